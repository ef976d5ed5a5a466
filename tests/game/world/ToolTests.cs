/*
 * Checks the physics and navigation helpers directly, by calling them with chosen points in a yard
 * that holds one crate. The Playtest is a field, so each test case gets a new one, and no frames
 * need to run between a call and its checks.
 */
namespace Thornvale.Tests.World;

public sealed class ToolTests : IDisposable
{
    private static readonly LayerMask Floor = LayerMask.Of(Layers.Floor);

    /// <summary>
    /// The crate spans x from 4 to 6 and its top is at y = 2.
    /// </summary>
    private readonly Playtest game =
        Playtest.InYard("Crate: { position: [5, 1, 0], components: { BoxCollider: { size: 2 } } }");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_body_half_over_a_ledge_is_grounded_but_never_on_itself()
    {
        var crate = Scenes.FindAll<BoxCollider>().Single(box => box.Owner.Name == "Crate").Owner;
        // The point is 0.2 past the crate's edge, so a single ray straight down would miss the
        // top. The same probe made for the crate itself must ignore its own collider.
        var overLedge = new Vector3(6.2f, 2.5f, 0);
        Assert.True(PhysicsTool.DetectGround(game.Player.Owner, overLedge, 0.6f, 0.4f, -1, out float height, out _));
        Assert.Equal(2, height, 0.02f);
        Assert.False(PhysicsTool.DetectGround(crate, overLedge, 0.6f, 0.4f, -1, out _, out _));
    }

    [Theory]
    [InlineData(5, false, 2)]
    [InlineData(8, true, 0)]
    public void Ground_is_found_only_where_nothing_covers_it(float x, bool found, float height)
    {
        Assert.Equal(found, PhysicsTool.FindGroundPosition(new(x, 0, 0), 5, Floor, out var point));
        // At x = 5 the crate covers the floor: the search fails, yet the point still reports the
        // crate's top at 2.
        Assert.Equal(height, point.Y, 0.01f);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(100, false)]
    public void A_path_request_is_answered_at_once_and_succeeds_only_if_it_arrives(float x, bool arrives)
    {
        NavMeshToolPath? answer = null;
        NavMeshTool.CalculatePath(Vector3.Zero, new(x, 0, 0), NavMeshTool.WalkableArea, path => answer = path);
        // No frame runs after the request, so the callback must have been called inside
        // CalculatePath. An unreachable goal still counts as completed, but without success.
        Assert.Equal((true, arrives), (answer?.completed, answer?.success));
    }
}
