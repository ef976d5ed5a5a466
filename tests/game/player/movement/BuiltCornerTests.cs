namespace Thornvale.Tests.Player;

/// <summary>
/// A workbench beside the fire and a chest a body-width from the bench leave a nook that is open only to the west.
/// They are built after the walkable surface was worked out, as a player's first camp is.
/// </summary>
public sealed class BuiltCornerTests : IDisposable
{
    private const float HalfSecond = 0.5f;

    private static readonly Vector3 Mouth = new(-2.5f, 0, 3.75f);

    private readonly Playtest game = Playtest.InYard();

    public BuiltCornerTests()
    {
        Build("workbench", new(0, 0, 3));
        Build("campfire", new(1.5f, 0, 3.3f));
        Build("chest", new(0.2f, 0, 4.425f));
        game.Run(0.2f);
    }

    private SceneObject Me => game.Player.Owner;

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_the_nook_the_walls_hold_and_the_open_side_walks_out_as_on_open_ground()
    {
        float openGround = Walk(Key.A).Length();

        Me.Position = Mouth;
        game.Run(0.2f);
        game.Hold(Key.D, seconds: 2);
        var back = Me.Position;
        Assert.InRange(back.X, 0.5f, 0.7f);

        foreach (var wall in new[] { Key.W, Key.S, Key.D })
            Assert.True(Walk(wall).Length() < 0.03f, $"{wall} moved the player into what stands there.");

        // Within a physics step, since where the clock stands between steps decides what is shown.
        Assert.Equal(openGround, Walk(Key.A).Length(), 0.1f);
        Me.Position = back;
        game.Run(HalfSecond);
        InputFeed.Press(Key.W);
        var slid = Walk(Key.A);
        InputFeed.Release(Key.W);
        Assert.True(slid.X < -0.7f * openGround, $"W with A slid only {slid} along the chest.");
    }

    [Theory]
    [InlineData(0.6f, 3.75f)]
    [InlineData(-3f, 3.75f)]
    [InlineData(-3f, 4.8f)]
    public void A_walk_through_the_nook_that_cannot_get_on_ends_by_the_stuck_rule(float x, float z)
    {
        Me.Position = new(x, 0, z);
        game.Run(HalfSecond);
        game.ClickGround(new(3.5f, 0, 3.75f));
        Assert.True(game.Player.IsAutoMove());

        game.RunUntil(() => !game.Player.IsAutoMove(), seconds: 2);
        Assert.True(Me.Position.X < 1, $"The walk ended at {Me.Position}, past the fire.");
        Assert.True(Walk(Key.A).Length() > 1, "The keys did not take over after the walk.");
    }

    private static void Build(string id, Vector3 at) => Construction.Create(ConstructionData.Get(id)!, at);

    /// <summary>Holds a key from rest for half a second, and tells how far that took the player.</summary>
    private Vector3 Walk(Key key)
    {
        game.Run(HalfSecond);
        var from = Me.Position;
        game.Hold(key, HalfSecond);
        return Me.Position - from;
    }
}
