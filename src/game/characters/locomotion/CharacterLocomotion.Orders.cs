namespace Loomwork.Characters;

// Each order puts the system that can carry it out in charge.
public sealed partial class CharacterLocomotion
{
    public Vector3 GetMovementDirection() => currentLocomotionSystem.movementDirection;

    public Vector3 GetAimDirection() => currentLocomotionSystem.aimDirection;

    /// <param name="rotation">A facing to take while there is no direction to move in.</param>
    public void SetDirectionalDirection(Vector3 direction, ILocomotionSystem.TargetRotation rotation = default) =>
        Use<LocomotionSystemDirectional>().SetDirection(direction, rotation);

    /// <param name="rotationY">The turn, from -1 (left) to 1.</param>
    public void SetTankDirection(Vector3 direction, float rotationY) =>
        Use<LocomotionSystemTank>().SetDirection(direction, rotationY);

    public void SetRotation(Vector3 direction) => Use<LocomotionSystemRotation>().SetDirection(direction);

    /// <summary>Goes to the first thing that the ray meets other than the character itself.</summary>
    public void SetTarget(
        Ray ray,
        LayerMask layerMask,
        ILocomotionSystem.TargetRotation rotation = default,
        float stopThreshold = 0,
        Action? callback = null)
    {
        if (CastPast(character.Owner, ray, float.PositiveInfinity, layerMask) is { } hit)
        {
            SetTarget(hit.Point, rotation, stopThreshold, callback);
        }
    }

    public void SetTarget(
        Vector3 position,
        ILocomotionSystem.TargetRotation rotation = default,
        float stopThreshold = 0,
        Action? callback = null) =>
        Use<LocomotionSystemTarget>().SetTarget(position, rotation, stopThreshold, callback);

    /// <summary>No target stops the following.</summary>
    public void FollowTarget(SceneObject? target, float minRadius, float maxRadius) =>
        Use<LocomotionSystemFollow>().SetFollow(target, minRadius, maxRadius);

    public void Stop(ILocomotionSystem.TargetRotation rotation = default, Action? callback = null) =>
        SetTarget(character.Owner.Position, rotation, 0, callback);

    public void Dash(Vector3 direction, float impulse, float duration, float drag) =>
        Use<LocomotionSystemDirectional>().Dash(direction * impulse, duration, drag);

    public void RootMovement(
        float impulse, float duration, float gravityInfluence, Curve forward, Curve sides, Curve vertical) =>
        Use<LocomotionSystemDirectional>().RootMovement(
            new RootMove(impulse, duration, gravityInfluence, forward, sides, vertical));

    public void Teleport(Vector3 position)
    {
        // A ragdoll's model has left the character, which would be drawn straight back to it.
        if (character.GetCharacterAnimator()?.animator?.Owner is { Parent: null } model)
        {
            model.Position += position - character.Owner.Position;
        }

        character.Owner.Position = position;
        currentLocomotionSystem.OnTeleported();
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Teleport(position);
        character.Owner.Rotation = rotation;
        SetDirectionalDirection(Vector3.Zero);
        currentLocomotionSystem.movementDirection = character.Owner.Forward;
    }

    /// <summary>The nearest hit that is no part of <paramref name="self"/>.</summary>
    internal static RayHit? CastPast(SceneObject self, Ray ray, float distance, LayerMask layers)
    {
        var hitBuffer = Scratch<RayHit>.Rent();
        Physics.CastAll(ray.Origin, ray.Direction, distance, hitBuffer, layers);
        RayHit? nearest = null;
        for (var i = 0; i < hitBuffer.Count && nearest == null; i++)
        {
            nearest = hitBuffer[i].Collider.Owner.IsWithin(self) ? null : hitBuffer[i];
        }

        Scratch<RayHit>.Return(hitBuffer);
        return nearest;
    }

    private T Use<T>() where T : ILocomotionSystem, new()
    {
        if (currentLocomotionSystem is not T system)
        {
            currentLocomotionSystem.OnDestroy();
            system = new T();
            system.Setup(this, currentLocomotionSystem);
            currentLocomotionSystem = system;
        }

        return system;
    }
}
