/*
 * Works out how fast a character may go and which way it turns. UpdateRotation asks WantedFacing
 * for a direction, stores it as aimDirection and returns a limited turn toward it, which the
 * caller has to apply. WantedFacing may hand back the stored aimDirection, so the last facing
 * holds while the pointer gives none.
 */
using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

public abstract partial class ILocomotionSystem
{
    public const string AXIS_MOUSE_X = "Mouse X";
    public const string AXIS_MOUSE_Y = "Mouse Y";

    private const float LeastPointerMotion = 0.05f;

    private bool IsOverridden => characterLocomotion.overrideFaceDirection != OVERRIDE_FACE_DIRECTION.None;

    /// <summary>
    /// The cast works because both enums list the same facings in the same order from zero; None,
    /// at -1, must not reach it.
    /// </summary>
    private FACE_DIRECTION FaceDirection =>
        IsOverridden ? (FACE_DIRECTION)characterLocomotion.overrideFaceDirection : characterLocomotion.faceDirection;

    /// <summary>Units per second. A character that has yet to turn to its way goes slower.</summary>
    protected float CalculateSpeed(Vector3 direction)
    {
        var speed = characterLocomotion.canRun ? characterLocomotion.runSpeed : characterLocomotion.runSpeed / 2;
        if (FaceDirection != FACE_DIRECTION.MovementDirection || direction == Vector3.Zero)
        {
            return speed;
        }

        // Facing 45 degrees off its way, a character keeps 0.75 of its speed; from 90 degrees on
        // it stays at half.
        return speed * Math.Max(0.5f, 1 - Quaternion.Angle(Body.Rotation, Quaternion.LookAlong(direction)) / 180);
    }

    /// <summary>The rotation after this frame's turn toward whatever the character is set to face.</summary>
    protected Quaternion UpdateRotation(Vector3 direction)
    {
        aimDirection = WantedFacing(direction).Flat.Normalized;
        var rotation = aimDirection == Vector3.Zero
            ? Body.Rotation
            : Quaternion.Approach(
                Body.Rotation, Quaternion.LookAlong(aimDirection), characterLocomotion.angularSpeed * Clock.Delta);
        // Degrees turned in this frame, not per second. Measured before the body takes the new
        // rotation, or it would be zero.
        pivotSpeed = Vector3.SignedAngle(Body.Forward, rotation * Vector3.Forward, Vector3.Up);
        return rotation;
    }

    private Vector3 WantedFacing(Vector3 direction)
    {
        if (FaceDirection == FACE_DIRECTION.Target)
        {
            var target = IsOverridden
                ? characterLocomotion.overrideFaceDirectionTarget
                : characterLocomotion.faceDirectionTarget;
            return target.GetPosition(Body) - Body.Position;
        }

        // The facings below need a camera; without one the character faces the way it moves.
        if (FaceDirection == FACE_DIRECTION.MovementDirection || FindCamera() is not { } camera)
        {
            return direction;
        }

        if (FaceDirection == FACE_DIRECTION.CameraDirection)
        {
            return camera.Owner.Forward;
        }

        if (FaceDirection == FACE_DIRECTION.GroundPlaneCursor)
        {
            var ray = camera.ScreenToRay(Mouse.Position);
            return ray.HitsPlane(Body.Position, Vector3.Up, out var distance)
                ? ray.At(distance) - Body.Position
                : aimDirection;
        }

        // Just the camera's yaw turns the pointer motion, so its tilt does not matter. Motion of
        // 0.05 or less keeps the last aim.
        var motion = new Vector2(Axes.Read(AXIS_MOUSE_X), Axes.Read(AXIS_MOUSE_Y));
        return motion.Length() > LeastPointerMotion
            ? Quaternion.FromYaw(camera.Owner.Rotation.Euler.Y) * motion.OnGround
            : aimDirection;
    }
}
