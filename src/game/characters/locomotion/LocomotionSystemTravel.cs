/*
 * Carries a character toward a point, either on the navigation agent's route or in a straight line
 * over the ground. HeadFor stores the point and picks the way; a subclass's Update then calls
 * Travel or Stand and returns the means it gets. Both ways share usingNavmesh, which also decides
 * how the remaining distance is measured.
 */
using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

/// <summary>
/// The base of the systems that go somewhere: by the navigation agent where there is a path, else straight.
/// </summary>
public abstract class LocomotionSystemTravel : ILocomotionSystem
{
    protected Vector3 targetPosition;

    /// <summary>
    /// True only after GoTo accepted the point, so the agent is used without a null check while it
    /// holds; Stand clears it.
    /// </summary>
    private bool usingNavmesh;

    protected float RemainingDistance =>
        usingNavmesh
            ? characterLocomotion.navmeshAgent!.RemainingDistance
            : (targetPosition - Body.Position).Flat.Length();

    public override void OnTeleported() => HeadFor(targetPosition);

    public override LOCOMOTION_SYSTEM Update()
    {
        if (usingNavmesh)
        {
            Body.Position = characterLocomotion.navmeshAgent!.Position;
        }

        return base.Update();
    }

    protected void HeadFor(Vector3 position)
    {
        targetPosition = position;
        usingNavmesh = characterLocomotion.navmeshAgent?.GoTo(position) ?? false;
    }

    /// <param name="pace">The share of the full speed.</param>
    /// <param name="facing">Where to turn; zero for the way ahead.</param>
    protected LOCOMOTION_SYSTEM Travel(float pace, Vector3 facing)
    {
        var agent = characterLocomotion.navmeshAgent;
        var direction = (usingNavmesh ? agent!.Velocity : targetPosition - Body.Position).Flat.Normalized;
        var speed = CalculateSpeed(direction) * pace;
        var rotation = UpdateRotation(facing == Vector3.Zero ? direction : facing);
        if (!usingNavmesh)
        {
            // Capping at the distance left per frame time keeps the step from overshooting: 0.1
            // units left in a 0.02 second frame allows a speed of 5 at most.
            Move(direction, Math.Min(speed, RemainingDistance / Clock.Delta), rotation);
            return LOCOMOTION_SYSTEM.CharacterController;
        }

        var held = characterLocomotion.animatorConstraint == ANIM_CONSTRAINT.KEEP_POSITION;
        agent!.Speed = held ? 0 : speed;
        // An agent at rest has no velocity to read a direction from, so the last one is kept.
        movementDirection = direction == Vector3.Zero ? movementDirection : direction;
        Body.Rotation = held ? Body.Rotation : rotation;
        return LOCOMOTION_SYSTEM.NavigationMeshAgent;
    }

    protected LOCOMOTION_SYSTEM Stand(Vector3 facing)
    {
        usingNavmesh = false;
        characterLocomotion.navmeshAgent?.Stop();
        Move(Vector3.Zero, 0, UpdateRotation(facing));
        return LOCOMOTION_SYSTEM.CharacterController;
    }
}
