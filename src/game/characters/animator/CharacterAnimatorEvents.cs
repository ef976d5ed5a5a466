/*
 * Receives clip events on the model and relays them to its character: steps go out through onStep,
 * and constraints go to the locomotion until their time is up.
 */
using Loomwork.Core;
using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

/// <summary>Turns the events of a model's clips into footsteps and spells of constrained movement.</summary>
public class CharacterAnimatorEvents : Behaviour
{
    // Of two blended gaits only the stronger is heard.
    private const float LeastStepWeight = 0.4f;

    /// <summary>
    /// Assigned by CharacterAnimator when it adds this component; while it is null, events are
    /// ignored.
    /// </summary>
    public Character? character;

    public void Event_KeepPosition(float timeout) => Constrain(ANIM_CONSTRAINT.KEEP_POSITION, timeout);

    public void Event_KeepMovement(float timeout) => Constrain(ANIM_CONSTRAINT.KEEP_MOVEMENT, timeout);

    public void Event_BothSteps(ClipEvent step) => Step(STEP.Any, step);

    public void Event_LeftStep(ClipEvent step) => Step(STEP.Left, step);

    public void Event_RightStep(ClipEvent step) => Step(STEP.Right, step);

    private void Step(STEP foot, ClipEvent step)
    {
        // Gaits blended at 0.7 and 0.3 give one footstep, not two.
        if (step.Weight >= LeastStepWeight)
        {
            character?.onStep.Raise(foot);
        }
    }

    private void Constrain(ANIM_CONSTRAINT constraint, float timeout)
    {
        if (character?.characterLocomotion is { } locomotion)
        {
            // The locomotion is held in a local, so the timer releases the same object that was
            // constrained.
            locomotion.SetAnimatorConstraint(constraint);
            CoroutinesManager.Instance?.After(timeout, () => locomotion.SetAnimatorConstraint(ANIM_CONSTRAINT.NONE));
        }
    }
}
