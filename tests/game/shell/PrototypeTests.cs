/*
 * Plays the prototype scene through keys, clicks and drags and reads the outcome from its objects.
 * Each test starts at the title and enters the scene in the constructor, so its body begins with a
 * live GameManager. Take and StandAt place the player directly instead of walking there, then let
 * the game run so that physics and triggers catch up.
 */
using Prototype;
using Key = Thornvale.Host.Key;

namespace Thornvale.Tests.Shell;

public sealed class PrototypeTests : IDisposable
{
    private readonly Playtest game = Playtest.AtTitle();

    public PrototypeTests() => Visit();

    /// <summary>
    /// Looked up at each use, because the instance is null once the scene is left and a kept player
    /// would not outlast a reload.
    /// </summary>
    private static PlayerController Player => GameManager.Instance!.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Things_are_picked_up_stacked_eaten_held_and_dropped()
    {
        var axe = Take("Axe");
        Take("Apple1");
        var apple = Take("Apple2");
        // The axe fills the first slot, the two apples share the second, and the third stays
        // empty.
        Assert.Equal([1, 2, 0], Player.Inventory.Slots.Take(3).Select(slot => slot.Count));
        Assert.True(Player.IsArmed && axe.IsWithin(Player.Hand));

        // Food has to drop first, or eating could not be seen to raise it to 100. Digit2 means
        // slot index 1, whose count goes from 2 to 1 while the axe stays in hand.
        game.RunUntil(() => Player.Food < 98);
        game.Press(Key.Digit2);
        Assert.Equal((100, 1, true), (Player.Food, Player.Inventory.Slots[1].Count, Player.IsArmed));

        var spot = Player.Owner.Position.Flat + new Vector3(2, 0, -1);
        game.Drag(HeadlessHost.PointOn(HeadlessHost.FindWidget("Slot1")), SceneCamera.Main!.WorldToScreen(spot).XY);
        Assert.True(apple.IsActive && Vector3.Distance(spot, apple.Position) < 0.1f);

        game.Press(Key.R);
        Player.TakeDamage(10);
        game.Run(0.4f);
        Assert.Equal((100, false, null, null), (Player.Health, Player.IsArmed, axe.Parent, axe.Get<Body>()));
        Assert.Equal(0, axe.Position.Y, 0.01f);
        Assert.All(Player.Inventory.Slots, slot => Assert.Equal(0, slot.Count));
    }

    [Fact]
    public void A_sheep_shuns_only_the_armed_and_dies_of_a_blow()
    {
        var sheep = Scenes.FindNamed("Sheep2")!.Require<Sheep>();
        var pasture = sheep.Owner.Position;
        // An unarmed player one unit away must not move the sheep at all, hence the exact
        // comparison. With the axe, two units are near enough to drive it off along Z.
        StandAt(pasture + Vector3.Back);
        game.Run(1);
        Assert.Equal(pasture, sheep.Owner.Position);

        Take("Axe");
        StandAt(pasture + Vector3.Back * 2);
        game.Run(1);
        Assert.True(sheep.Owner.Position.Z > pasture.Z + 1);

        // The sheep has run since, so the player is put behind it again before the blow.
        StandAt(sheep.Owner.Position + Vector3.Back);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => sheep.IsDead, seconds: 1);
        Assert.True(sheep.ItemsDeadState[0].IsActive);
    }

    [Fact]
    public void The_flying_stone_carries_the_player_over_the_brambles_to_the_gem()
    {
        var ferry = Scenes.FindNamed("Ferry")!;
        StandAt(ferry.Position + Vector3.Up * 0.4f);
        game.RunUntil(() => ferry.Position.X > 5.2f);
        Assert.Equal(ferry.Position.X, Player.Owner.Position.X, 0.3f);

        // The jump, the 0.35 seconds to the side and the landing must end within reach of the gem.
        // Full health shows that the brambles were not touched on the way.
        game.Press(Key.Space);
        game.Hold(Key.D, 0.35f);
        game.Run(0.5f);
        game.Press(Key.F);
        Assert.Equal(100, Player.Health);
        Assert.NotNull(Scenes.FindNamed("Won"));
    }

    [Fact]
    public void Brambles_kill_and_both_ways_out_leave_nothing_behind()
    {
        var brambles = Scenes.FindNamed("Brambles")!.Position;
        StandAt(brambles);
        game.Run(1);
        // Moving away includes 0.1 seconds of play, so hurt is read after contact has ended, and a
        // further second must take nothing more.
        StandAt(Vector3.Zero);
        int hurt = Player.Health;
        game.Run(1);
        Assert.InRange(hurt, 85, 92);
        Assert.Equal(hurt, Player.Health);

        StandAt(brambles);
        game.RunUntil(() => Player.IsDead, seconds: 20);
        game.ClickWidget("Lost/Again");
        game.Step(2);
        Assert.Equal(100, Player.Health);

        game.Press(Key.Escape);
        game.Run(1);
        Assert.Null(GameManager.Instance);
        // Coming back to the title must not leave a second loader beside the one already there.
        Assert.Single(Scenes.FindAll<ls_SceneLoader>());
        Visit();
        Assert.True(Player.Exists());
    }

    [Fact]
    public void The_view_swings_round_only_by_what_the_middle_button_drags()
    {
        var view = Scenes.FindAll<PlayerFollow>().Single().Owner;
        game.MoveMouse(new Vector2(400, 300));
        var before = view.Rotation;

        // Put at a spot and pressed there at once: the move came before the press.
        InputFeed.MoveMouse(new Vector2(900, 300));
        InputFeed.Press(Key.MouseMiddle);
        game.Step();
        Assert.True(Quaternion.Angle(before, view.Rotation) < 0.1f);

        // The button is still down, so these 50 pixels count, whereas the 500 before the press did
        // not.
        game.MoveMouse(new Vector2(950, 300));
        Assert.True(Quaternion.Angle(before, view.Rotation) > 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_button_and_the_gateway_lead_into_the_vale(bool byButton)
    {
        if (byButton)
            game.ClickWidget("Onward");
        else
            StandAt(Scenes.FindNamed("Gateway")!.Position);

        game.AwaitWorld();
        Assert.Null(GameManager.Instance);
    }

    private void Visit()
    {
        game.ClickWidget("More/Prototype");
        game.Run(0.2f);
    }

    /// <summary>
    /// Drops the player from just above the place, so that the body does not start inside the
    /// ground, and gives it 0.1 seconds to settle.
    /// </summary>
    private void StandAt(Vector3 place)
    {
        Player.Owner.Position = place + Vector3.Up * 0.05f;
        game.Run(0.1f);
    }

    private SceneObject Take(string name)
    {
        var item = Scenes.FindNamed(name)!;
        StandAt(item.Position.Flat);
        game.Press(Key.F);
        return item;
    }
}
