/*
 * Turns steering input into movement in three styles: free direction, tank controls and turning on
 * the spot. SetDirection stores the input, which stays in force until the next call, and Update
 * applies it through Move. Each Update runs the base first and returns the means that it reports.
 */
using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

/// <summary>Moves in a given direction, turning on the way.</summary>
public sealed class LocomotionSystemDirectional : ILocomotionSystem
{
    private TargetRotation restingRotation;

    public Vector3 desiredDirection { get; private set; }

    public void SetDirection(Vector3 direction, TargetRotation rotation) =>
        (desiredDirection, restingRotation) = (direction, rotation);

    public override LOCOMOTION_SYSTEM Update()
    {
        var means = base.Update();
        // With no input there is no direction to face, so the character turns to its resting
        // rotation.
        var facing = desiredDirection == Vector3.Zero ? restingRotation.Facing : desiredDirection;
        // The limit stops a diagonal such as (1, 0, 1), of length about 1.41, from counting for
        // more than a straight push.
        Move(desiredDirection.Flat.Limited(1), CalculateSpeed(desiredDirection), UpdateRotation(facing));
        return means;
    }
}

/// <summary>Drives along the character's own axis and turns on the spot.</summary>
public sealed class LocomotionSystemTank : ILocomotionSystem
{
    private Vector3 desiredDirection;
    private float rotationY;

    public void SetDirection(Vector3 direction, float rotationY) =>
        (desiredDirection, this.rotationY) = (direction, rotationY);

    public override LOCOMOTION_SYSTEM Update()
    {
        var means = base.Update();
        // This is the turn for one frame: input 0.5, angular speed 300 and 0.02 seconds give 3.
        pivotSpeed = rotationY * characterLocomotion.angularSpeed * Clock.Delta;
        movementDirection = Body.Forward;
        Move(desiredDirection, CalculateSpeed(desiredDirection), Quaternion.FromYaw(pivotSpeed) * Body.Rotation);
        return means;
    }
}

/// <summary>Turns to a direction without leaving the spot.</summary>
public sealed class LocomotionSystemRotation : ILocomotionSystem
{
    public const float ERROR_MARGIN = 0.1f;

    private Vector3 desiredDirection;

    public void SetDirection(Vector3 direction) => desiredDirection = direction;

    public override LOCOMOTION_SYSTEM Update()
    {
        var means = base.Update();
        var rotation = UpdateRotation(desiredDirection);
        var ahead = Vector3.Dot(Body.Forward, desiredDirection);
        var aside = Vector3.Dot(Body.Right, desiredDirection);
        pivotSpeed = Math.Abs(ahead) < ERROR_MARGIN ? 0 : ahead < 0 ? Maths.Side(aside) : aside;
        // No travel is wanted, but Move still has to be called to hand over the rotation.
        Move(Vector3.Zero, 0, rotation);
        return means;
    }
}
