/*
 * Steers characters from action lists: what they face, whom they follow, stopping, mounting,
 * teleporting, turning, and the player's input type. The character steps mainly pass a setting or
 * an order to the character's locomotion. Teleporting and turning are timed and wait along the
 * way, so they check afterwards that the character still exists. The input step works on the
 * player from the hook instead of a chosen character.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;
using static Loomwork.Characters.PlayerCharacter;

namespace Loomwork.Characters;

/// <summary>Chooses what a character turns toward.</summary>
public sealed class ActionCharacterDirection : CharacterAction
{
    public CharacterLocomotion.FACE_DIRECTION direction;
    public TargetPosition directionTarget = new(TargetPosition.Target.Transform);

    protected override void Run(Character subject, SceneObject? invoker)
    {
        subject.characterLocomotion.faceDirection = direction;
        // The stored target is replaced only in this mode; the other modes leave it as it was.
        if (direction == CharacterLocomotion.FACE_DIRECTION.Target)
        {
            // The locomotion would take the character itself for the invoker.
            subject.characterLocomotion.faceDirectionTarget = directionTarget.target == TargetPosition.Target.Invoker
                ? new TargetPosition(TargetPosition.Target.Transform)
                {
                    targetTransform = invoker,
                    offset = directionTarget.offset,
                }
                : directionTarget;
        }
    }
}

public sealed class ActionCharacterFollow : CharacterAction
{
    public enum ActionType
    {
        Follow,
        StopFollow,
    }

    public ActionType actionType;
    public TargetGameObject followTarget = new();

    /// <summary>It stops this near.</summary>
    public float followMinRadius = 2;

    /// <summary>It sets off again this far away.</summary>
    public float followMaxRadius = 4;

    /// <summary>
    /// Stopping is expressed as a null target, so a Follow whose target cannot be found makes the
    /// same call.
    /// </summary>
    protected override void Run(Character subject, SceneObject? invoker) => subject.characterLocomotion.FollowTarget(
        actionType == ActionType.Follow ? followTarget.GetTransform(invoker) : null, followMinRadius, followMaxRadius);
}

/// <summary>
/// Stops the character with an order to move in no direction, rather than with a separate stop
/// command.
/// </summary>
public sealed class ActionCharacterStopMoving() : CharacterAction(TargetCharacter.Target.Player)
{
    protected override void Run(Character subject, SceneObject? invoker) =>
        subject.characterLocomotion.SetDirectionalDirection(Vector3.Zero);
}

/// <summary>Takes a character out of its own control and out of collisions, so that something can carry it.</summary>
public sealed class ActionCharacterMount() : CharacterAction(TargetCharacter.Target.Player)
{
    public bool mounted = true;

    /// <summary>
    /// Both switches get the same value, so running the step again with mounted off enables the
    /// character and its controller together.
    /// </summary>
    protected override void Run(Character subject, SceneObject? invoker) =>
        subject.Enabled = subject.characterLocomotion.characterController.Enabled = !mounted;
}

public sealed class ActionCharacterTeleport : TimedAction
{
    public TargetCharacter character = new(TargetCharacter.Target.Player);
    public TargetPosition position = new();

    /// <summary>Also takes the place's rotation.</summary>
    public bool rotate;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (character.GetCharacter(invoker) is not { } subject)
        {
            yield break;
        }

        // The character can vanish during this wait, hence the second check after it. The place is
        // also read after the wait, so a moving target counts where it is by then.
        yield return null;
        var locomotion = subject.IfExists()?.characterLocomotion;
        if (rotate)
        {
            locomotion?.Teleport(position.GetPosition(invoker), position.GetRotation(invoker));
        }
        else
        {
            locomotion?.Teleport(position.GetPosition(invoker));
        }
    }
}

/// <summary>Takes control of a character for a while, to turn it on the spot.</summary>
public sealed class ActionCharacterRotateTowards : TimedAction
{
    public TargetCharacter character = new();
    public TargetPosition target = new();

    /// <summary>Seconds.</summary>
    public float duration = 0.5f;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (character.GetCharacter(invoker) is not { characterLocomotion: var locomotion } subject)
        {
            yield break;
        }

        // Remembered so that a character which was already not controllable stays so afterwards.
        var wasControllable = locomotion.isControllable;
        locomotion.SetIsControllable(false);
        // Dropping the height keeps the turn level, even when the target is above or below.
        locomotion.SetRotation((target.GetPosition(invoker) - subject.Owner.Position).Flat.Normalized);
        // The wait ends by time and not when the turn is done, so a short duration can give
        // control back in mid-turn.
        yield return Pause(duration);
        subject.IfExists()?.characterLocomotion.SetIsControllable(wasControllable);
    }
}

/// <summary>Changes the way the player steers.</summary>
public sealed class ActionPlayerMovementInput : InstantAction
{
    public INPUT_TYPE inputType = INPUT_TYPE.Directional;
    public MOUSE_BUTTON mouseButton;
    public bool invertAxis;

    protected override void Run(SceneObject? invoker)
    {
        if (HookPlayer.Instance?.Get<PlayerCharacter>() is not { } player)
        {
            return;
        }

        player.inputType = inputType;
        // Only the setting that belongs to the new input type is written. Directional input, for
        // instance, changes neither mouseButtonMove nor invertAxis.
        if (inputType is INPUT_TYPE.PointAndClick or INPUT_TYPE.FollowPointer)
        {
            player.mouseButtonMove = mouseButton;
        }
        else if (inputType is INPUT_TYPE.SideScrollX or INPUT_TYPE.SideScrollZ)
        {
            player.invertAxis = invertAxis;
        }
    }
}
