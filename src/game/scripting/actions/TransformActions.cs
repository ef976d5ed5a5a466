/*
 * Places, turns, scales and parents objects, at once or over time. ActionLookAt and
 * ActionTransform write the result in a single call. The eased steps share EasedTransformAction:
 * Run notes the start, asks the subclass's EndOf once for the end, and then blends between the two
 * through the chosen curve. A subclass returns null for the part it leaves alone, such as the
 * position in a pure rotation.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

public sealed class ActionLookAt : ObjectAction
{
    public TargetPosition lookAtPosition = new();

    /// <summary>Pitch, yaw and roll: each that is not 0 here is levelled afterwards.</summary>
    public Vector3 freezeRotation = new(1, 0, 1);

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // Turns the object fully first; the axes to be levelled are cleared from the result below.
        item.LookAt(lookAtPosition.GetPosition(invoker));
        // Equals gives a mask for each axis, set where freezeRotation is 0. With the default (1,
        // 0, 1) the yaw is kept while pitch and roll become 0. The angles are local, so level
        // means level with the parent.
        var free = Vector3.Equals(freezeRotation, Vector3.Zero);
        item.LocalRotation =
            Quaternion.FromEuler(Vector3.ConditionalSelect(free, item.LocalRotation.Euler, Vector3.Zero));
    }
}

/// <summary>Sets parent, position, rotation and scale at once, in that order.</summary>
public sealed class ActionTransform : ObjectAction
{
    public PARENT changeParent;
    public TargetGameObject newParent = new();
    public bool changePosition;
    public RELATIVE positionRelativity = RELATIVE.Global;
    public TargetPosition position = new();
    public bool changeRotation;
    public RELATIVE rotationRelativity = RELATIVE.Global;
    public Vector3 rotation;
    public bool changeScale;
    public Vector3 scale = Vector3.One;

    /// <summary>
    /// The base class has already created target when this runs, so only its kind is changed, which
    /// makes the player the default.
    /// </summary>
    public ActionTransform() => target.target = TargetGameObject.Target.Player;

    public enum PARENT { DontChange, ChangeParent, ClearParent }

    public enum RELATIVE { Local, Global }

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // The parent comes first because local values below are measured against it, so they refer
        // to the new parent. When ChangeParent finds no object, the old parent stays.
        if (changeParent == PARENT.ClearParent)
            item.SetParent(null);
        else if (changeParent == PARENT.ChangeParent && newParent.GetGameObject(invoker) is { } parent)
            item.SetParent(parent);

        // Global places the object in the world whatever its parent is; Local takes the same
        // numbers as an offset in the parent's space.
        if (changePosition && positionRelativity == RELATIVE.Global)
            item.Position = position.GetPosition(invoker);
        else if (changePosition)
            item.LocalPosition = position.GetPosition(invoker);

        if (changeRotation && rotationRelativity == RELATIVE.Global)
            item.Rotation = Quaternion.FromEuler(rotation);
        else if (changeRotation)
            item.LocalRotation = Quaternion.FromEuler(rotation);

        if (changeScale)
            item.LocalScale = scale;
    }

    /// <summary>
    /// Choose sets changeParent to ChangeParent when newParent is given, and the pairs turn on the
    /// flag that belongs to a given value. Clearing the parent has no value to give it away, so
    /// changeParent must be written out for that.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.SwitchOn(
        ShortForms.Choose(node, nameof(changeParent), (nameof(newParent), PARENT.ChangeParent)),
        (nameof(position), nameof(changePosition)),
        (nameof(rotation), nameof(changeRotation)),
        (nameof(scale), nameof(changeScale)));
}

/// <summary>Moves or turns an object over time. When stopped it leaves the object where it is.</summary>
public abstract class EasedTransformAction : TimedAction
{
    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public NumberProperty duration = new(1);
    public Easing.EaseType easing = Easing.EaseType.QuadInOut;

    /// <summary>Where the object ends up; what is none stays as it is.</summary>
    protected abstract (Vector3? Position, Quaternion? Rotation) EndOf(SceneObject item, SceneObject? invoker);

    /// <summary>None for a point on the object itself.</summary>
    protected static Quaternion? Facing(SceneObject item, Vector3 point) =>
        (point - item.Position).Normalized == Vector3.Zero ? null : Quaternion.LookAlong(point - item.Position);

    protected sealed override IEnumerator Run(SceneObject? invoker)
    {
        if (target.GetGameObject(invoker) is not { } item)
            yield break;

        // Start and end are fixed before the first frame, so a destination that moves afterwards
        // is not followed.
        var (fromPosition, fromRotation) = (item.Position, item.Rotation);
        var (toPosition, toRotation) = EndOf(item, invoker);
        yield return Animate(item, duration.GetValue(invoker), progress =>
        {
            // Unclamped, since some curves overshoot.
            float eased = Easing.GetEase(easing, 0, 1, progress);
            // A part that is null is not written at all, rather than written back unchanged, so
            // something else can still move or turn the object during the animation.
            if (toPosition is { } position)
                item.Position = Vector3.Lerp(fromPosition, position, eased);
            if (toRotation is { } rotation)
                item.Rotation = Quaternion.Slerp(fromRotation, rotation, eased);
        });
    }
}

public sealed class ActionTransformMove : EasedTransformAction
{
    public TargetPosition moveTo = new();

    /// <summary>With <see cref="Space.Self"/> a fixed point is taken in the object's own axes.</summary>
    public Space space;

    public bool rotate = true;

    /// <summary>What it turns to face; the invoker here stands for where it is going.</summary>
    public TargetPosition lookAt = new(TargetPosition.Target.Invoker);

    protected override (Vector3?, Quaternion?) EndOf(SceneObject item, SceneObject? invoker)
    {
        // With a fixed point and Space.Self, an unturned, unscaled object at (5, 0, 0) that is
        // given (0, 0, 2) goes to (5, 0, 2). The other kinds of target are used as GetPosition
        // returns them.
        var end = moveTo.GetPosition(invoker);
        if (moveTo.target == TargetPosition.Target.Position && space == Space.Self)
            end = item.PointToWorld(end);

        // The facing is worked out from where the object stands before it moves. If it is already
        // at the point there is no direction to face, so Facing gives null and the rotation is
        // left alone.
        var faced = lookAt.target == TargetPosition.Target.Invoker ? end : lookAt.GetPosition(invoker);
        return (end, rotate ? Facing(item, faced) : null);
    }
}

public sealed class ActionTransformRotate : EasedTransformAction
{
    /// <summary>With <see cref="Space.Self"/> it turns by the angles, else to them.</summary>
    public Space space = Space.Self;

    public Vector3 rotation;

    /// <summary>
    /// Multiplying on the right applies the angles in the object's own axes; starting from the
    /// identity makes them the final world rotation. The end is an attitude and not a count of
    /// turns, so a yaw of 370 ends at the same facing as 10.
    /// </summary>
    protected override (Vector3?, Quaternion?) EndOf(SceneObject item, SceneObject? invoker) =>
        (null, (space == Space.Self ? item.Rotation : Quaternion.Identity) * Quaternion.FromEuler(rotation));
}

public sealed class ActionTransformRotateTowards : EasedTransformAction
{
    public TargetPosition lookAt = new(TargetPosition.Target.Invoker);

    /// <summary>
    /// Turns on the spot: the null position leaves the object where it is.
    /// </summary>
    protected override (Vector3?, Quaternion?) EndOf(SceneObject item, SceneObject? invoker) =>
        (null, Facing(item, lookAt.GetPosition(invoker)));
}
