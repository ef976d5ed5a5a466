/*
 * Tests what a SceneCamera and a DrawList make of a scene in a HeadlessHost. The constructor sets
 * one camera 10 up and 10 back, pitched 45 degrees, so that it looks at the origin; the tests then
 * add objects and call Collect. Collect refills the one shared list and returns it, so results
 * must be checked before the next call, and list may be read directly after it. xUnit builds a new
 * instance for each test case, so no host, list or camera carries over.
 */
namespace Thornvale.Host.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly DrawList list = new();
    private readonly SceneCamera camera;

    public RenderingTests()
    {
        camera = host.Create("{ position: [0, 10, -10], rotation: [45, 0, 0], components: { SceneCamera: {} } }")
            .Require<SceneCamera>();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        camera.Orthographic = orthographic;
        var point = new Vector3(3, 0, 2);
        Vector3 pixel = camera.WorldToScreen(point);
        Ray ray = camera.ScreenToRay(pixel.XY);
        Vector4 clip = Vector4.Transform(new Vector4(point, 1), camera.ViewProjection);

        // The camera looks at the origin, so a point to its right and farther off lands right of
        // and above the centre; pixel Y therefore grows upwards.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        // The point has height 0, so the ray through its pixel has to meet the ground plane at the
        // point itself.
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        Assert.True(Vector3.Distance(point, ray.At(distance)) < 0.001f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(pixel)) < 0.001f);
        // Dividing by W gives -1 to 1, which is shifted to 0 to 1 and scaled to pixels: 0 becomes
        // half the screen. The tolerance is a tenth of a pixel.
        Assert.True(Vector2.Distance(pixel.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size) < 0.1f);
    }

    [Fact]
    public void OnlyWhatIsInViewIsDrawnAndLikeThingsShareABatch()
    {
        SceneObject[] boxes = [Box(new(0, 0, 0)), Box(new(2, 0, 0)), Box(new(300, 0, 0))];
        // A material of its own must not split the batch, because the colour travels with the
        // instance as its Tint.
        boxes[1].Require<MeshVisual>().OwnMaterial().Color = Color.Red;
        Assert.Equal(2, Assert.Single(Collect().Solid).InstanceCount);
        // Sorting by green makes the check independent of instance order: white has full green,
        // red has none.
        Assert.Equal(
            [Color.White, Color.Red],
            list.Instances.ToArray().Select(i => i.Tint).OrderByDescending(c => c.G));

        boxes[2].Position = new Vector3(-2, 0, 0);
        Assert.Equal(3, Assert.Single(Collect().Solid).InstanceCount);

        // The three boxes now vanish in three different ways: inactive, destroyed, and on a layer
        // that the camera does not show.
        boxes[0].SetActive(false);
        boxes[1].DestroyNow();
        // The inner assignment yields Water, so one statement moves the box to that layer and
        // takes the layer from the camera.
        camera.VisibleLayers = LayerMask.All.Without(boxes[2].Layer = Layers.Water);
        Assert.Empty(Collect().Solid);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(-90, 0)]
    public void ATowerOutOfViewIsDrawnOnlyWhenItsShadowFallsIntoIt(float sunYaw, int shadows)
    {
        // Yaw 90 turns forward to +X, so the shadow of the tower at x = -22 falls towards the
        // view; with -90 it falls away from it.
        host.Create($"{{ rotation: [30, {sunYaw}, 0], components: {{ Light: {{ kind: Sun }} }} }}");
        Box(new(-22, 4, 0)).LocalScale = new Vector3(1, 8, 1);

        // This must come first: it fills the list whose Shadows are read next, and shows that the
        // tower itself is out of view.
        Assert.Empty(Collect().Solid);
        Assert.Equal(shadows, list.Shadows.Count);
    }

    [Fact]
    public void OnlyATreeBeforeTheSubjectIsOpened()
    {
        camera.Subject = new SceneObject("Walker");
        // The camera stands at z = -10 and the walker at the origin, so this tree is behind the
        // walker; the one at z = -3 is in between.
        host.Create("model: trees/oak-1", new Vector3(0, 0, 12));
        Assert.Empty(Collect().Blended);

        host.Create("model: trees/oak-1", new Vector3(0, 0, -3));
        Assert.Contains(Collect().Blended, batch => batch.Style.Peephole);
    }

    [Theory]
    [InlineData("trees/apple-tree", true)]
    [InlineData("shrubs/berry-bush", false)]
    public void AThingOpensOrStaysShutWithAllThatHangsOnIt(string model, bool opens)
    {
        // Beside the line of sight: the crown reaches into the window, and not every bunch of apples does.
        camera.Subject = new SceneObject("Walker");
        SceneObject thing = host.Create($"model: {model}", new Vector3(3, 0, -4));
        Collect();
        // Parts are matched with batches by mesh. Either every part has a peephole batch or none
        // has, so the choice is made for the whole thing, not part by part.
        Assert.All(thing.GetAllInChildren<MeshVisual>(), part =>
            Assert.Equal(opens, list.Blended.Any(batch => batch.Mesh == part.Mesh && batch.Style.Peephole)));
    }

    [Fact]
    public void ACopiedFigureFollowsItsOwnBonesAndKeepsItsHands()
    {
        SceneObject figure = host.Create("model: figures/player", new Vector3(2, 0, 0));
        Bounds rest = Posed();
        Assert.InRange(rest.Max.Y, 1.6f, 2.1f);
        Assert.Equal(2, rest.Center.X, 0.1f);
        // The figure is not turned, so its right is +X and the right hand must lie beyond its
        // middle at x = 2; a mirrored figure would fail.
        Assert.True(figure.Descendant("RightHand")!.Position.X > 2);

        // Lifting the head bone by 1 must lift the highest vertex by 1, which holds only if the
        // streamed vertices follow this copy's bones.
        figure.Descendant("Head")!.Position += Vector3.Up;
        Assert.Equal(rest.Max.Y + 1, Posed().Max.Y, 0.01f);

        Bounds Posed() => Bounds.Of([.. Collect().Stream.ToArray().Select(vertex => vertex.Position)]);
    }

    [Fact]
    public void FacesRunClockwiseSeenFromWhereTheirNormalsPoint()
    {
        foreach (Mesh mesh in (Mesh[])[Mesh.Cube, Model.Load("rocks/boulder-1").Meshes[0]])
        {
            // With +X right, +Y up and +Z forward, the cross product of two edges in corner order
            // points to the side from which the corners run clockwise. Corners (0,0,0), (0,0,1),
            // (1,0,0) give (0,1,0), so their normal must point up.
            Assert.All(mesh.Unfold().Chunk(3), corners => Assert.True(0 < Vector3.Dot(
                corners[0].Normal,
                Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position))));
        }
    }

    [Fact]
    public void ABurstEndsAndAStreamGoesOnWithoutAllocating()
    {
        SceneObject burst = host.Create("components: { Particles: { loop: false, velocity: [0, 1, 0] } }");
        host.Run(0.5f);
        Assert.Single(Collect().Blended);
        host.Run(1);
        Assert.Empty(Collect().Blended);

        // Looping revives the ended burst; the box and the figure add solid and streamed geometry,
        // so the measured pass covers these too.
        burst.Require<Particles>().Loop = true;
        Box(Vector3.Zero);
        host.Create("model: figures/player");
        // This pass also warms up: buffers may grow here, before the allocation count is taken for
        // the next one.
        Assert.Single(Collect().Blended);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private SceneObject Box(Vector3 place) => host.Create("components: { MeshVisual: { mesh: cube } }", place);

    private DrawList Collect()
    {
        list.Collect(camera, 1024);
        return list;
    }
}
