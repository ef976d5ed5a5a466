/*
 * Seats the player on a horse and checks steering by keys and clicks, getting off, the death of
 * the mount and the gait of a riderless horse. The constructor finds the horse's ride component
 * once, and the tests share it with the game. A ride starts with Use, after which player input
 * moves the horse and the rider stays at its ride root.
 */
namespace Thornvale.Tests.Player;

public sealed class RidingTests : IDisposable
{
    /// <summary>
    /// Wandering is off, so the horse moves only when a test makes it and the expected distances
    /// hold.
    /// </summary>
    private readonly Playtest game = Playtest.InYard(Menagerie.Place("horse", 3, 0, "AnimalWild: { wander: None }"));
    private readonly AnimalRide horse;

    public RidingTests() => horse = game.Nearest("horse").RequireSibling<AnimalRide>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_horse_is_ridden_by_keys_and_by_clicks_and_left_by_a_key()
    {
        game.Use(horse, "Ride");
        game.Hold(Key.W, seconds: 2);
        // After W is let go the horse needs time to stop, so the range includes the run-out.
        game.Run(1.5f);
        Assert.InRange(horse.Owner.Position.Z, 13, 18);
        Assert.False(horse.IsMoving());
        Assert.InRange(Vector3.Distance(game.Player.Owner.Position, horse.GetRideRoot()), 0, 0.01f);

        game.ClickGround(new(-3, 0, 18));
        game.RunUntil(() => Vector3.Distance(game.Player.GetPosition(), new(-3, 0, 18)) < 0.4f, seconds: 4);

        game.Press(Key.LeftControl);
        game.Run(1.5f);
        Assert.False(game.Player.IsRiding());
        Assert.True(game.Player.IsGrounded() && game.Player.IsMovementEnabled());
        Assert.Equal(0, game.Player.Owner.Position.Y, 0.11f);
    }

    [Fact]
    public void The_death_of_the_mount_sets_the_rider_down()
    {
        game.Use(horse, "Ride");
        horse.GetCharacter().Kill();
        game.Run(2);
        Assert.True(game.Player.IsGrounded() && game.Player.IsMovementEnabled());
    }

    [Fact]
    public void A_horse_at_liberty_walks_rather_than_gallops()
    {
        horse.RequireSibling<AnimalWild>().MoveToTarget(new(3, 0, 10), run: false);
        game.Run(2);
        Assert.Equal("walk", horse.Owner.GetInChildren<Animator>()!.StateName);
    }
}
