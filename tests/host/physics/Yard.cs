/*
 * Builds the shapes, floors and walkers that the physics and navigation tests share, along with
 * two components that record what happens to them. At creates a bare object, and the other
 * builders add colliders to it and return the component, from which a test reaches the object
 * through Owner. Walker drives a body and logs its positions, while Witness logs trigger and
 * contact events as words.
 */
namespace Thornvale.Host.Tests;

/// <summary>Things to build a physics test from.</summary>
internal static class Yard
{
    public static SceneObject At(Vector3 position, int layer =
        0) => new("thing") { Position = position, Layer = layer };

    public static BoxCollider Box(Vector3 center, Vector3 size, bool trigger = false, int layer = 0) =>
        At(center, layer).Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, trigger));

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor(float size = 100) => Box(new(0, -1, 0), new(size, 2, size), layer: Layers.Floor);

    /// <summary>A slab that rises toward +z from height 0 at the given point.</summary>
    public static void Ramp(Vector3 foot, float degrees)
    {
        var ramp = Box(foot, new(6, 1, 10));
        // Shifts the box so that the front edge of its top lies on the owner's origin. The
        // rotation then turns it about the foot, and at 30 degrees the far end of the 10-unit
        // slope rises to 5.
        ramp.Center = new(0, -0.5f, 5);
        ramp.Owner.Rotation = Quaternion.FromEuler(-degrees, 0, 0);
    }

    /// <summary>A convex piece of floor from height -10 up to 0.</summary>
    public static MeshCollider Prism(params Vector2[] outline)
    {
        int n = outline.Length;
        // The top points have indices 0 to n - 1 and the bottom ones n to 2n - 1. Each cap is a
        // fan from its first point, with the bottom wound the other way to face down. For n = 4
        // and i = 1 this gives 0, 1, 2 and 4, 6, 5. A fan needs a convex outline, listed clockwise
        // as seen from above for the top to face up.
        var caps = Enumerable.Range(1, n - 2).SelectMany(i => new[] { 0, i, i + 1, n, n + i + 1, n + i });
        // Two triangles for each edge; the remainder joins the last point to the first.
        var sides = Enumerable.Range(0, n)
            .SelectMany(i => new[] { i, n + i, (i + 1) % n, (i + 1) % n, n + i, n + (i + 1) % n });
        var mesh = new Mesh
        {
            Positions = [.. outline.Select(p => p.OnGround), .. outline.Select(p => p.OnGround with { Y = -10 })],
            Triangles = [.. caps, .. sides],
        };
        return At(Vector3.Zero, Layers.Floor).Add<MeshCollider>(prism => (prism.Mesh, prism.Convex) = (mesh, true));
    }

    public static Walker Walker(Vector3 feet, Vector3 velocity = default)
    {
        var thing = At(feet, Layers.Player);
        // Half the height of 1.8 is 0.9, so the capsule's lowest point is at the feet position.
        thing.Add<CapsuleCollider>(capsule =>
            (capsule.Center, capsule.Radius, capsule.Height) = (new(0, 0.9f, 0), 0.35f, 1.8f));
        // Without gravity it sinks only if its velocity points down, and it cannot tip or turn
        // when pushed.
        thing.Add<Body>(body => (body.UseGravity, body.FreezeTilt, body.FreezeTurn) = (false, true, true));
        return thing.Add<Walker>(walker => walker.Velocity = velocity);
    }

    /// <summary>
    /// The tolerance is for the whole distance, not per axis. A NaN makes the comparison false and
    /// so fails the test.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");
}

/// <summary>Drives its body as the game's walkers do, and keeps a diary.</summary>
internal sealed class Walker : Behaviour
{
    public Vector3 Velocity;

    /// <summary>
    /// The large capacity keeps Add from allocating during tests that count memory.
    /// </summary>
    public List<Vector3> Trail { get; } = new(10_000);

    protected override void OnPhysicsStep()
    {
        // Taken before this step moves the body, so the last entry is one step behind the final
        // position.
        Trail.Add(Owner.Position);
        // Set anew on each step, which overrides what collisions did to the body's speed.
        RequireSibling<Body>().Velocity = Velocity;
    }
}

internal sealed class Witness : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit, IContactBegin, IContactEnd
{
    private readonly List<string> heard = [];

    /// <summary>What was heard, without repeats of "stay".</summary>
    public string Story => string.Join(' ', heard);

    public void OnTriggerEntered(Collider other) => heard.Add("enter");

    public void OnTriggerStayed(Collider other)
    {
        // Relies on an earlier entry, normally "enter": with an empty list the index would throw.
        if (heard[^1] != "stay")
            heard.Add("stay");
    }

    public void OnTriggerLeft(Collider other) => heard.Add("exit");

    public void OnContactBegan(Collider other) => heard.Add("bump");

    public void OnContactEnded(Collider other) => heard.Add("part");
}
