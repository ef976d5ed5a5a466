/*
 * Ties each entry of a rig's pose to the property it moves. Slot.For picks the kind of slot from
 * the property name, and its constructor reads the present value as Rest, which later writes do
 * not alter. Rig fills a pose from Rest, lets clips and blends change it, then hands each value to
 * Write.
 */
namespace Thornvale.Host;

/// <summary>One animated property of one object.</summary>
internal abstract class Slot(SceneObject? target, Vector4 rest)
{
    public SceneObject? Target => target;
    public Vector4 Rest => rest;

    /// <summary>None when there is no such object or property below <paramref name="root"/>.</summary>
    public static Slot? For(SceneObject root, string name, string property)
    {
        // Tested before the lookup, since a curve belongs to no object and its name need not match
        // one.
        if (property == Channel.Curve)
        {
            return new CurveSlot();
        }

        if ((name == "" ? root : root.Descendant(name)) is not { } target)
        {
            return null;
        }

        return property switch
        {
            Channel.Position => new PositionSlot(target),
            Channel.Rotation => new RotationSlot(target),
            Channel.Scale => new ScaleSlot(target),
            Channel.Active => new ActiveSlot(target),
            _ => MemberSlot.For(target, property),
        };
    }

    public abstract void Write(Vector4 value);
}

internal sealed class PositionSlot(SceneObject target) : Slot(target, target.LocalPosition.AsVector4())
{
    public override void Write(Vector4 value) => Target!.LocalPosition = value.AsVector3();
}

/// <summary>
/// Rig.Blend checks for this type to take the shorter way round and normalize the result.
/// </summary>
internal sealed class RotationSlot(SceneObject target) : Slot(target, target.LocalRotation.AsVector4())
{
    public override void Write(Vector4 value) => Target!.LocalRotation = value.AsQuaternion();
}

internal sealed class ScaleSlot(SceneObject target) : Slot(target, target.LocalScale.AsVector4())
{
    public override void Write(Vector4 value) => Target!.LocalScale = value.AsVector3();
}

internal sealed class ActiveSlot(SceneObject target) : Slot(target, new Vector4(target.ActiveSelf ? 1 : 0))
{
    public override void Write(Vector4 value) => Target!.SetActive(value.X >= 0.5f);
}

/// <summary>
/// Having no target, a curve is never covered by a BoneMask, so masked blends leave it as it was.
/// </summary>
internal sealed class CurveSlot() : Slot(null, Vector4.Zero)
{
    public float Value { get; private set; }

    public override void Write(Vector4 value) => Value = value.X;
}
