/*
 * Works out a direction from the chosen source, asks the character to dash along it, and plays a
 * matching gesture if the dash was accepted. The direction comes from the current movement, a
 * target object or a position; the sidescroll choices drop one horizontal axis. The clip is chosen
 * afterwards, by the angle between that direction and the way the character faces.
 */
using Loomwork.Core;
using Loomwork.Variables;

namespace Loomwork.Characters;

/// <summary>Throws a character in a direction, playing the clip for the side it goes to.</summary>
public sealed class ActionCharacterDash : CharacterAction
{
    private const float FadeIn = 0.05f;
    private const float FadeOut = 0.5f;

    public enum Direction
    {
        CharacterMovement3D,
        TowardsTarget,
        TowardsPosition,
        MovementSidescrollXY,
        MovementSidescrollZY,
    }

    public Direction direction;
    public TargetGameObject target = new();
    public TargetPosition position = new();

    /// <summary>Units per second.</summary>
    public NumberProperty impulse = new(10);

    /// <summary>Seconds at full speed.</summary>
    public NumberProperty duration = new(0);

    /// <summary>How fast the speed dies away afterwards, per second.</summary>
    public float drag = 10;

    public MotionClip? dashClipForward;
    public MotionClip? dashClipBackward;
    public MotionClip? dashClipLeft;
    public MotionClip? dashClipRight;

    protected override void Run(Character subject, SceneObject? invoker)
    {
        var from = subject.Owner.Position;
        var movement = subject.characterLocomotion.GetMovementDirection();
        // A target that cannot be found counts as the character's own position, which gives a zero
        // direction.
        var way = direction switch
        {
            Direction.TowardsTarget => (target.GetTransform(invoker)?.Position ?? from) - from,
            Direction.TowardsPosition => position.GetPosition(invoker) - from,
            Direction.MovementSidescrollXY => movement with { Z = 0 },
            Direction.MovementSidescrollZY => movement with { X = 0 },
            _ => movement,
        };
        if (!subject.Dash(way.Normalized, impulse.GetValue(invoker), duration.GetValue(invoker), drag))
        {
            return;
        }

        // The angle runs from the dash direction to the forward axis, so swapping the arguments
        // would swap the left and right clips. Exactly 45 degrees still counts as forward, and
        // exactly 135 as backward.
        var clip = Vector3.SignedAngle(way, subject.Owner.Forward.Flat, Vector3.Up) switch
        {
            >= -45 and <= 45 => dashClipForward,
            > 45 and < 135 => dashClipLeft,
            > -135 and < -45 => dashClipRight,
            _ => dashClipBackward,
        };
        subject.GetCharacterAnimator()?.CrossFadeGesture(clip, 1, null, FadeIn, FadeOut);
    }
}
