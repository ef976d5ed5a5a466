/*
 * Takes a player with a tamed fox over a lake in a generated wilderness, and checks floating, swim
 * events, the pet's way round and a load in mid-water. The constructor scans the floor for the
 * first straight crossing, sets the player on its south bank and tames a fox just behind. The
 * tests swim north by holding W, and the two banks tell where they start and when they have
 * landed.
 */
namespace Thornvale.Tests.Player;

public sealed class SwimmingTests : IDisposable
{
    private readonly Playtest game = Playtest.InWilderness(seed: 3);
    private readonly List<bool> changes = [];
    private readonly Vector3 southBank;
    private readonly Vector3 northBank;

    public SwimmingTests()
    {
        (southBank, northBank) = Crossings().First();
        // Subscribed before the player is moved to the bank, so the list holds the swim changes
        // from the very start.
        game.Player.Swimming!.onSwim += changes.Add;
        game.Player.Owner.Position = southBank;
        var fox = Character.Create(CharacterData.Get("fox")!, southBank + Vector3.Back)!;
        fox.RequireSibling<Pet>().TamePet(game.Player);
        game.Run(2);
    }

    private Character Fox => Character.GetByUID(game.Player.Data.pets.Keys.Single())!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_swims_across_a_lake_of_several_volumes_and_a_pet_comes_round_by_land()
    {
        InputFeed.Press(Key.W);
        game.RunUntil(game.Player.IsSwimming);
        game.Run(3);
        // The jump key must not lift a swimmer: 0.2 seconds later the height is still SwimHeight.
        game.Press(Key.LeftControl);
        game.Run(0.2f);
        Assert.Equal(PlayerCharacterSwim.SwimHeight, game.Player.Owner.Position.Y, 0.05f);

        game.RunUntil(() => game.Player.Owner.Position.Z > northBank.Z, seconds: 60);
        // One entry and one exit only, so passing from one water volume into the next must not
        // raise the event.
        Assert.Equal([true, false], changes);
        Assert.Equal(0, game.Player.Owner.Position.Y, 0.03f);

        InputFeed.Release(Key.W);
        game.RunUntil(() => game.DistanceTo(Fox) < 4, seconds: 90);
    }

    [Fact]
    public void A_swimmer_is_still_afloat_after_a_load_with_the_pet_on_the_bank_and_a_click_leads_ashore()
    {
        game.Hold(Key.W, seconds: 2.5f);
        game.SaveAndRestart();
        Assert.True(game.Player.IsSwimming());
        Assert.Equal(0, Fox.Owner.Position.Y, 0.05f);

        var inland = southBank + Vector3.Back;
        game.Player.MoveTo(inland);
        game.RunUntil(() => !game.Player.IsAutoMove());
        Assert.InRange(Vector3.Distance(game.Player.Owner.Position, inland), 0, 0.4f);
    }

    /// <summary>Straight ways north from open land over more than one lake bed to open land.</summary>
    private static IEnumerable<(Vector3, Vector3)> Crossings()
    {
        for (int x = -150; x < 150; x += 3)
        {
            HashSet<Collider> beds = [];
            Vector3? lastLand = null;
            for (int z = -150; z < 150; z++)
            {
                Physics.Cast(new(x, 1, z), Vector3.Down, 5, out RayHit floor, LayerMask.Of(Layers.Floor));
                if (floor.Point.Y < -1)
                {
                    beds.Add(floor.Collider);
                    continue;
                }

                // Land at z 10, two beds from 11 to 30 and land at 31 give a start at z 8 and an
                // end at z 32. A column that begins in water has no bank yet and yields nothing
                // there.
                if (beds.Count > 1 && lastLand is { } bank && IsOpen(bank) && IsOpen(floor.Point))
                    yield return (bank + Vector3.Back * 2, floor.Point + Vector3.Forward);
                beds.Clear();
                lastLand = floor.Point;
            }
        }

        static bool IsOpen(Vector3 spot) => Physics.OverlapSphere(spot, 4, [], LayerMask.Of(Layers.Default)) == 0;
    }
}
