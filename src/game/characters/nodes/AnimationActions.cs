/*
 * Drives a character's animator from action lists: states on layers, the base controller, and
 * gestures. Apart from playing a gesture, the steps are instant and rely on their base class to
 * find the animator and to skip the step when there is none. Playing a gesture finds the animator
 * itself, because it can also hold the list for the length of the clip and has to reach the same
 * animator again when stopped.
 */
using Loomwork.Core;
using Loomwork.Variables;

namespace Loomwork.Characters;

/// <summary>Puts a state on a layer, or clears the layer.</summary>
public sealed class ActionCharacterState() : CharacterAnimatorAction(TargetCharacter.Target.Player)
{
    public enum StateAction
    {
        Change,
        Reset,
    }

    public enum StateInput
    {
        StateAsset,
        AnimationClip,
    }

    public StateAction action;
    public CharacterAnimation.Layer layer;
    public BoneMask? avatarMask;
    public StateInput state;
    public CharacterState? stateAsset;
    public MotionClip? stateClip;
    public float weight = 1;
    public float transitionTime = 0.25f;
    public float speed = 1;

    protected override void Run(CharacterAnimator animator, SceneObject? invoker)
    {
        // Reset looks only at the layer and the transition time; the state, mask, weight and speed
        // are ignored.
        if (action == StateAction.Reset)
        {
            animator.ResetState(transitionTime, layer);
        }
        else if (state == StateInput.StateAsset)
        {
            animator.SetState(stateAsset, avatarMask, weight, transitionTime, speed, layer, []);
        }
        else
        {
            animator.SetState(stateClip, avatarMask, weight, transitionTime, speed, layer);
        }
    }
}

public sealed class ActionCharacterStateWeight() : CharacterAnimatorAction(TargetCharacter.Target.Player)
{
    public CharacterAnimation.Layer layer;
    public float weight = 1;

    protected override void Run(CharacterAnimator animator, SceneObject? invoker) =>
        animator.ChangeStateWeight(layer, weight);
}

/// <summary>Exchanges the base controller, which also drops all states and gestures.</summary>
public sealed class ActionCharacterDefaultState() : CharacterAnimatorAction(TargetCharacter.Target.Player)
{
    public CharacterState? state;

    protected override void Run(CharacterAnimator animator, SceneObject? invoker)
    {
        // An empty state leaves the current controller alone, along with its states and gestures.
        if (state != null)
        {
            animator.ResetControllerTopology(state.GetRuntimeAnimatorController());
        }
    }
}

public sealed class ActionCharacterGesture : TimedAction
{
    public TargetCharacter character = new();
    public MotionClip? clip;
    public BoneMask? avatarMask;
    public NumberProperty speed = new(1);
    public float fadeIn = 0.1f;
    public float fadeOut = 0.1f;
    public bool waitTillComplete;

    /// <summary>
    /// Found in InstantExecute and kept for Stop, which gets no invoker to look it up with.
    /// </summary>
    private CharacterAnimator? animator;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        animator = character.GetCharacter(target)?.GetCharacterAnimator();
        animator?.CrossFadeGesture(clip, speed.GetValue(target), avatarMask, fadeIn, fadeOut);
        // True means there is nothing to wait for. Run relies on this check, since it reads the
        // clip's length without a null test.
        return !waitTillComplete || animator == null || clip == null;
    }

    public override void Stop()
    {
        base.Stop();
        animator.IfExists()?.StopGesture(fadeOut);
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // Playback speed shortens the wait: a 3 second clip at speed 2 holds the list for 1.5
        // seconds.
        yield return Pause(clip!.Length / speed.GetValue(invoker));
    }
}

public sealed class ActionCharacterStopGesture : CharacterAnimatorAction
{
    public float transition = 0.2f;

    protected override void Run(CharacterAnimator animator, SceneObject? invoker) => animator.StopGesture(transition);
}
