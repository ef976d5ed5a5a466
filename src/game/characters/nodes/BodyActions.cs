/*
 * Changes a character's body from action lists: attachments, the model, visibility, ragdoll, pose
 * bending, and what the hands and head aim for. These are instant steps whose base classes find
 * the character or its animator and skip the step when there is none, so the Run methods here
 * start from an existing subject. What a step needs beyond that, such as a target object or the
 * helper for attachments or hands, is checked here, and a missing one turns the step into nothing.
 */
using Loomwork.Core;

namespace Loomwork.Characters;

/// <summary>Fastens an object to a bone, or takes everything off that bone.</summary>
public sealed class ActionCharacterAttachment : CharacterAnimatorAction
{
    public enum AttachmentAction
    {
        Attach,
        Detach,
        Remove,
    }

    public AttachmentAction action;
    public BodyBone bone = BodyBone.RightHand;
    public TargetGameObject instance = new();
    public Space space = Space.Self;
    public Vector3 position;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;

    protected override void Run(CharacterAnimator animator, SceneObject? invoker)
    {
        var attachments = animator.GetCharacterAttachments();
        switch (action)
        {
            // The guard is part of the case: an Attach whose object cannot be found matches no
            // case, so nothing happens.
            case AttachmentAction.Attach when instance.GetGameObject(invoker) is { } source:
                attachments?.Attach(bone, source, position, Quaternion.FromEuler(rotation), space);
                break;
            case AttachmentAction.Detach:
                attachments?.Detach(bone);
                break;
            case AttachmentAction.Remove:
                attachments?.Remove(bone);
                break;
        }
    }
}

/// <summary>
/// Swaps the model for the given object, and keeps the current one when that object cannot be
/// found.
/// </summary>
public sealed class ActionCharacterModel : CharacterAnimatorAction
{
    public TargetGameObject model = new();

    protected override void Run(CharacterAnimator animator, SceneObject? invoker)
    {
        if (model.GetGameObject(invoker) is { } template)
        {
            animator.ChangeModel(template);
        }
    }
}

public sealed class ActionCharacterVisibility() : CharacterAnimatorAction(TargetCharacter.Target.Invoker)
{
    public bool visible = true;

    protected override void Run(CharacterAnimator animator, SceneObject? invoker) => animator.SetVisibility(visible);
}

public sealed class ActionCharacterRagdoll() : CharacterAction(TargetCharacter.Target.Player)
{
    public enum Operation
    {
        Ragdoll,
        Recover,
    }

    public Operation turnTo;

    /// <summary>Stands up by itself once it lies still.</summary>
    public bool autoRecover;

    /// <summary>
    /// Recover passes false for both, so an autoRecover left on has no effect there.
    /// </summary>
    protected override void Run(Character subject, SceneObject? invoker) =>
        subject.SetRagdoll(turnTo == Operation.Ragdoll, turnTo == Operation.Ragdoll && autoRecover);
}

/// <summary>Switches one kind of pose bending on or off.</summary>
public sealed class ActionCharacterIK() : CharacterAnimatorAction(TargetCharacter.Target.Player)
{
    public enum Section
    {
        Head,
        Hands,
        Feet,
    }

    public Section part;
    public bool enable;

    /// <summary>
    /// Sets just the flag of the chosen part; the other two keep their values, so switching all
    /// three off takes three steps.
    /// </summary>
    protected override void Run(CharacterAnimator animator, SceneObject? invoker)
    {
        switch (part)
        {
            case Section.Head:
                animator.useSmartHeadIK = enable;
                break;
            case Section.Hands:
                animator.useHandIK = enable;
                break;
            case Section.Feet:
                animator.useFootIK = enable;
                break;
        }
    }
}

public sealed class ActionCharacterHand : CharacterAnimatorAction
{
    public enum HandAction
    {
        Reach,
        LetGo,
    }

    public HandAction action;
    public CharacterHandIK.Limb hand;
    public TargetGameObject reachTarget = new();

    /// <summary>Seconds.</summary>
    public float duration = 0.5f;

    protected override void Run(CharacterAnimator animator, SceneObject? invoker)
    {
        // Letting go needs no target, so it is decided before one is looked up. Reaching for a
        // target that cannot be found gives the hand no new order.
        if (action == HandAction.LetGo)
        {
            animator.GetCharacterHandIK()?.LetGo(hand, duration);
        }
        else if (reachTarget.GetTransform(invoker) is { } target)
        {
            animator.GetCharacterHandIK()?.Reach(hand, target, duration);
        }
    }
}

/// <summary>
/// Turns the head toward an object or releases it. It builds on CharacterAction and not on the
/// animator variant, because the tracker is asked of the character itself.
/// </summary>
public sealed class ActionHeadTrack : CharacterAction
{
    public enum TRACK_STATE
    {
        TrackTarget,
        Untrack,
    }

    public TRACK_STATE trackState;
    public TargetGameObject trackTarget = new();

    /// <summary>Seconds that the head takes to come round.</summary>
    public float speed = 0.5f;

    protected override void Run(Character subject, SceneObject? invoker)
    {
        if (trackState == TRACK_STATE.Untrack)
        {
            // The speed plays no part here; it is handed over only when tracking starts.
            subject.GetHeadTracker()?.Untrack();
        }
        else if (trackTarget.GetTransform(invoker) is { } target)
        {
            subject.GetHeadTracker()?.Track(target, speed);
        }
    }
}
