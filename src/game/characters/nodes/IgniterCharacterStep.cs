/*
 * Subscribes to a character's step event on the first frame and runs the trigger when the foot
 * matches, until it is destroyed.
 */
using Loomwork.Core;
using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

/// <summary>Fires on a character's footsteps, with the character as the invoker.</summary>
public sealed class IgniterCharacterStep : Igniter
{
    public TargetCharacter character = new(TargetCharacter.Target.Player);
    public STEP step;

    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the same character that OnFirstFrame found.
    /// </summary>
    private Character? walker;

    protected override void OnFirstFrame()
    {
        walker = character.GetCharacter(Owner);
        walker?.onStep.Raised += OnStep;
    }

    protected override void OnDestroyed() => walker?.onStep.Raised -= OnStep;

    private void OnStep(STEP foot)
    {
        if (foot == step || foot == STEP.Any || step == STEP.Any)
        {
            ExecuteTrigger(walker!.Owner);
        }
    }
}
