/*
 * Turns a configured choice of target into a point and a rotation when asked. GetPosition and
 * GetRotation switch on the target separately, and a kind without an arm of its own falls through
 * to the variable lookup in either. Player, camera, transform and invoker go through the inherited
 * OffsetFrom, while Position gives its stored point with no offset.
 */
using Loomwork.Core.Hooks;
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>A place in the world. Whatever is missing, the invoker included, reads as the origin, unrotated.</summary>
public sealed class TargetPosition(TargetPosition.Target target) : PointTarget
{
    public Target target = target;
    public Vector3 targetPosition;

    public TargetPosition() : this(Target.Position) { }

    public enum Target { Player, Camera, Invoker, Transform, Position, LocalVariable, GlobalVariable, ListVariable }

    protected override IVariableLocator? Variable => target switch
    {
        Target.LocalVariable => local,
        Target.GlobalVariable => global,
        Target.ListVariable => list,
        _ => null,
    };

    /// <summary>
    /// Where OffsetFrom gives null, Player, Camera and Transform read as the origin, but Invoker
    /// gives the bare offset, as if the invoker stood at the origin. The invoker's offset is taken
    /// in world space whatever offsetSpace says.
    /// </summary>
    public Vector3 GetPosition(SceneObject? invoker, Space offsetSpace = Space.World) => target switch
    {
        Target.Player => OffsetFrom(HookPlayer.Instance?.Owner, offsetSpace) ?? Vector3.Zero,
        Target.Camera => OffsetFrom(HookCamera.Instance?.Owner, offsetSpace) ?? Vector3.Zero,
        Target.Transform => OffsetFrom(targetTransform, offsetSpace) ?? Vector3.Zero,
        Target.Invoker => OffsetFrom(invoker, Space.World) ?? offset,
        Target.Position => targetPosition,
        _ => PointInVariable(invoker),
    };

    /// <summary>The subject's rotation where it has one, else the invoker's.</summary>
    public Quaternion GetRotation(SceneObject? invoker)
    {
        var subject = target switch
        {
            Target.Player => HookPlayer.Instance?.Owner,
            Target.Transform => targetTransform.IfExists(),
            _ => ObjectInVariable(invoker),
        };
        // The fallback swaps whole objects before the rotation is read; with neither object the
        // result is Identity.
        return (subject ?? invoker.IfExists())?.Rotation ?? Quaternion.Identity;
    }

    public override string ToString() => target switch
    {
        Target.Player or Target.Invoker => target.ToString(),
        Target.Transform => targetTransform.IfExists()?.Name ?? "(none)",
        Target.Position => targetPosition.ToString(),
        _ => Variable?.ToString() ?? "(unknown)",
    };

    [Longhand]
    private static ContentNode SpellOut(ContentNode node) =>
        SpellOut(node, Target.Transform, Target.Position, nameof(targetPosition));
}
