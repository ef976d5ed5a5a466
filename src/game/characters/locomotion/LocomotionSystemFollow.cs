using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

/// <summary>Sets off when its target gets far away, and stops once it is near again.</summary>
public sealed class LocomotionSystemFollow : LocomotionSystemTravel
{
    // How far the target may move before a new path is looked for.
    private const float RepathDistance = 0.5f;

    private bool isFollowing;
    private SceneObject? targetTransform;
    private float minRadius;
    private float maxRadius;

    public void SetFollow(SceneObject? target, float minRadius, float maxRadius) =>
        (targetTransform, this.minRadius, this.maxRadius) = (target, minRadius, maxRadius);

    public override LOCOMOTION_SYSTEM Update()
    {
        base.Update();
        var wasFollowing = isFollowing;
        isFollowing = targetTransform.Exists()
            && Vector3.Distance(targetTransform.Position, Body.Position) > (wasFollowing ? minRadius : maxRadius);
        if (!isFollowing)
        {
            return Stand(Vector3.Zero);
        }

        if (!wasFollowing || Vector3.Distance(targetTransform!.Position, targetPosition) > RepathDistance)
        {
            HeadFor(targetTransform!.Position);
        }

        return Travel(1, Vector3.Zero);
    }
}
