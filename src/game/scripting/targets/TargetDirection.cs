/*
 * Turns a node's field into a direction for a given invoker. The current direction is the
 * invoker's forward; the other kinds are first resolved to a point, taken from the player, the
 * camera, an object, a fixed point or a variable, and then measured from the invoker's position.
 */
using Loomwork.Core.Hooks;
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>A direction from the invoker. A missing invoker stands at the origin, unrotated.</summary>
public sealed class TargetDirection(TargetDirection.Target target) : PointTarget
{
    public Target target = target;
    /// <summary>
    /// Used as it stands: offset applies to the player, camera and object kinds only.
    /// </summary>
    public Vector3 targetPoint;

    public TargetDirection() : this(Target.CurrentDirection) { }

    public enum Target
    {
        Player, Camera, CurrentDirection, Transform, Point, LocalVariable, GlobalVariable, ListVariable,
    }

    protected override IVariableLocator? Variable => target switch
    {
        Target.LocalVariable => local,
        Target.GlobalVariable => global,
        Target.ListVariable => list,
        _ => null,
    };

    /// <summary>Of length 1, or zero when there is nothing to point at.</summary>
    public Vector3 GetDirection(SceneObject? invoker, Space offsetSpace = Space.World)
    {
        if (target == Target.CurrentDirection)
            return invoker.IfExists()?.Forward.Normalized ?? Vector3.Forward;

        // Null means that the player, camera or object is missing. A variable never gives null:
        // without a usable value it counts as the origin.
        var point = target switch
        {
            Target.Player => OffsetFrom(HookPlayer.Instance?.Owner, offsetSpace),
            Target.Camera => OffsetFrom(HookCamera.Instance?.Owner, offsetSpace),
            Target.Transform => OffsetFrom(targetTransform, offsetSpace),
            Target.Point => targetPoint,
            _ => PointInVariable(invoker),
        };
        // From an invoker at (1, 0, 0) to a point at (4, 0, 4) the difference is (3, 0, 4), of
        // length 5, so the result is (0.6, 0, 0.8).
        return point is { } to ? (to - (invoker.IfExists()?.Position ?? Vector3.Zero)).Normalized : Vector3.Zero;
    }

    public override string ToString() => target switch
    {
        Target.Player or Target.Camera => target.ToString(),
        Target.CurrentDirection => "Current Direction",
        Target.Transform => targetTransform.IfExists()?.Name ?? "(none)",
        Target.Point => targetPoint.ToString(),
        _ => Variable?.ToString() ?? "(unknown)",
    };

    [Longhand]
    private static ContentNode SpellOut(ContentNode node) =>
        SpellOut(node, Target.Transform, Target.Point, nameof(targetPoint));
}
