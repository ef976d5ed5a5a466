/*
 * Gives the looping links of the chain their weight and their end. Update runs once a frame, moves
 * the weight towards its target, and answers true when the caller should remove the link. A state
 * ends in one of two ways: StretchDuration lets a replaced one run on for a set time at its
 * present weight, while Stop fades it to zero. The derived classes differ in the content they
 * play, and the one made from a CharacterState also plays the asset's enter and exit clips.
 */
namespace Loomwork.Characters;

/// <summary>A looping movement on a layer, which stays until it is replaced or stopped.</summary>
public abstract class PlayableState(
    MotionNode content, BoneMask? avatarMask, int layer, float time, float speed, float weight)
    : PlayableBase(content, avatarMask, fadeIn: time, fadeOut: 0, speed, weight)
{
    private bool isDisposing;
    private float currentWeight;

    public int Layer => layer;

    public MotionClip? AnimationClip => (Input1 as ClipNode)?.Clip;

    public CharacterState? CharacterState { get; protected init; }

    /// <summary>Fading out for good, not just making way for a replacement.</summary>
    public bool IsStopping => isDisposing;

    /// <summary>
    /// Sets only the target. Update climbs to a higher one at the fade-in rate, but drops to a
    /// lower one at once, since fadeOut is 0 until Stop sets it.
    /// </summary>
    public void SetWeight(float weight) => this.weight = weight;

    /// <summary>Ends the state some seconds from now, once its replacement has faded in.</summary>
    public void StretchDuration(float freezeTime)
    {
        // At time 4 with a transition of 0.25 the state ends at 4.25. Speed goes back to 1 so that
        // this span is in seconds; at speed 2 it would pass in half the time.
        Input1.Duration = Input1.Time + freezeTime;
        Input1.Speed = 1;
    }

    public override void Stop(float fadeOut)
    {
        base.Stop(fadeOut);
        isDisposing = true;
        weight = 0;
    }

    public override bool Update()
    {
        if (Input1.IsDone)
        {
            Stop(0);
            return true;
        }

        // The sign gives the direction: with a fade-in of 0.25 and a frame of 0.05 seconds the
        // weight rises by 0.2, and with an equal fade-out it falls by 0.2. Zero seconds means no
        // fade, so the target is taken directly, which also avoids a division by zero.
        var seconds = currentWeight < weight ? fadeIn : -fadeOut;
        currentWeight = seconds == 0 ? weight : currentWeight + Clock.Delta / seconds;
        // A step can carry currentWeight past 0 or 1, so only the clamped value reaches the mixer.
        mixer.Weight = Maths.Clamp01(currentWeight);
        return isDisposing && currentWeight <= 0;
    }

    public virtual void OnExitState()
    {
    }
}

public sealed class PlayableStateClip(
    MotionGraph graph, MotionClip clip, BoneMask? avatarMask, int layer, float time, float speed, float weight)
    : PlayableState(new ClipNode(graph, clip, loops: true), avatarMask, layer, time, speed, weight);

public class PlayableStateRTC : PlayableState
{
    /// <param name="inStepWith">The controller whose time the state takes over; without one it starts at 0.</param>
    public PlayableStateRTC(
        MotionGraph graph,
        MotionController controller,
        BoneMask? avatarMask,
        int layer,
        float time,
        float speed,
        float weight,
        ControllerNode? inStepWith,
        PlayableGesture.Parameter[] parameters)
        : base(Play(graph, controller, parameters), avatarMask, layer, time, speed, weight)
    {
        if (inStepWith != null)
        {
            ((ControllerNode)Input1).CatchUpWith(inStepWith);
        }
    }
}

public sealed class PlayableStateCharacter : PlayableStateRTC
{
    private readonly CharacterAnimation character;

    /// <summary>
    /// Passes the base controller as the one to keep in step with, so a state made from an asset
    /// takes over its time.
    /// </summary>
    public PlayableStateCharacter(
        CharacterAnimation character,
        CharacterState state,
        MotionController controller,
        BoneMask? avatarMask,
        int layer,
        float time,
        float speed,
        float weight,
        PlayableGesture.Parameter[] parameters)
        : base(character.Graph, controller, avatarMask, layer, time, speed, weight, character.BaseNode, parameters)
    {
        this.character = character;
        CharacterState = state;
        // Starts the enter clip as a gesture, which plays over the states while this one fades in.
        state.StartState(character);
    }

    public override void OnExitState() => CharacterState?.ExitState(character);
}
