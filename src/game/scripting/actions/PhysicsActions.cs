/*
 * Pushes bodies, sets their physical values, or blasts the ones near a point. The first two act on
 * the target's own Body and skip an object without one; the blast finds its bodies through the
 * colliders around a centre.
 */
namespace Loomwork.Core;

public sealed class ActionPhysics : ObjectAction
{
    public Vector3 force;
    public PushKind forceMode = PushKind.Impulse;
    public Space spaceMode = Space.Self;

    /// <summary>
    /// With Space.Self the force turns with the object: (0, 0, 10) pushes along the object's own Z
    /// axis, whichever way it faces.
    /// </summary>
    protected override void Apply(SceneObject item, SceneObject? invoker) =>
        item.Get<Body>()?.Push(spaceMode == Space.Self ? item.DirectionToWorld(force) : force, forceMode);
}

public sealed class ActionRigidbody : ObjectAction
{
    public float mass = 1;
    public bool useGravity = true;
    public bool isKinematic = true;

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // There are no change flags here, so all three values are overwritten on every run,
        // defaults included.
        if (item.Get<Body>() is { } body)
            (body.Mass, body.UseGravity, body.IsKinematic) = (mass, useGravity, isKinematic);
    }
}

/// <summary>Throws bodies outwards: once for each of their colliders within the radius.</summary>
public sealed class ActionExplosion : InstantAction
{
    /// <summary>Bursts at this action's own object rather than at <see cref="position"/>.</summary>
    public bool useActionPosition = true;

    public TargetPosition position = new(TargetPosition.Target.Invoker);
    public float radius = 5;
    public float force = 10;

    protected override void Run(SceneObject? invoker)
    {
        // The same centre serves for the search and for the push, so bodies are thrown away from
        // the point they were found around.
        var centre = useActionPosition ? Owner.Position : position.GetPosition(invoker);
        List<Collider> caught = [];
        Physics.OverlapSphere(centre, radius, caught, Physics.AllLayers);
        // The Body is looked for beside the collider; a collider without one is skipped.
        foreach (var collider in caught)
            collider.Sibling<Body>()?.Blast(force, centre, radius);
    }
}
