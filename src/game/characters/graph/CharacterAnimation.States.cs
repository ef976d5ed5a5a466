/*
 * Adds looping states to the chain and takes them off again, layer by layer. The SetState
 * overloads wrap a clip, an asset or a controller in a PlayableState, and Place links it into the
 * graph and into the states list at matching positions. Both run from the highest layer, nearest
 * the output, to the lowest, with the newest state of a layer first. Nothing is removed here: a
 * replaced or reset state stays listed until Update finds it finished.
 */
namespace Loomwork.Characters;

public sealed partial class CharacterAnimation
{
    public void SetState(MotionClip? clip, BoneMask? avatarMask, float weight, float transition, float speed, int layer)
    {
        if (clip != null)
        {
            Place(new PlayableStateClip(graph, clip, avatarMask, layer, transition, speed, weight), transition);
        }
    }

    public void SetState(
        CharacterState? state,
        BoneMask? avatarMask,
        float weight,
        float transition,
        float speed,
        int layer,
        PlayableGesture.Parameter[] parameters)
    {
        // An asset whose chosen controller is missing is ignored before the state is built, so its
        // enter clip does not play either.
        if (state?.GetRuntimeAnimatorController() is { } controller)
        {
            Place(
                new PlayableStateCharacter(
                    this, state, controller, avatarMask, layer, transition, speed, weight, parameters),
                transition);
        }
    }

    public void SetState(
        MotionController? controller,
        BoneMask? avatarMask,
        float weight,
        float transition,
        float speed,
        int layer,
        bool syncTime,
        PlayableGesture.Parameter[] parameters)
    {
        if (controller != null)
        {
            var inStepWith = syncTime ? runtimeControllerPlayable : null;
            Place(
                new PlayableStateRTC(
                    graph, controller, avatarMask, layer, transition, speed, weight, inStepWith, parameters),
                transition);
        }
    }

    /// <summary>Leaves every state of a layer, fading out over <paramref name="time"/> seconds.</summary>
    public void ResetState(float time, int layer)
    {
        foreach (var state in states.Where(state => state.Layer == layer))
        {
            // The exit clip goes into the gestures list, so the states list does not change under
            // this loop. A state that is merely replaced gets no such call.
            state.OnExitState();
            state.Stop(time);
        }
    }

    public void ChangeStateWeight(int layer, float weight)
    {
        foreach (var state in states.Where(state => state.Layer == layer))
        {
            state.SetWeight(weight);
        }
    }

    /// <summary>The asset of the layer's oldest state, which during a change is the one being left.</summary>
    public CharacterState? GetState(int layer) => states.FindLast(state => state.Layer == layer)?.CharacterState;

    /// <summary>The asset of the layer's newest state, which it settles on; none while it fades to nothing.</summary>
    public CharacterState? GetCurrentState(int layer) =>
        states.Find(state => state.Layer == layer) is { IsStopping: false } state ? state.CharacterState : null;

    private void Place(PlayableState state, float transition)
    {
        // With layers 2, 1, 0 listed, a new state on layer 1 finds index 1 and goes in there,
        // giving 2, new 1, old 1, 0.
        var index = states.FindIndex(other => other.Layer <= state.Layer);
        if (index >= 0)
        {
            var previous = states[index];
            if (previous.Layer == state.Layer)
            {
                // The old state must keep playing beneath the new one until that has faded in, or
                // the layers below would show through.
                previous.StretchDuration(transition);
            }

            state.PlaceAfter(previous);
        }
        else if (states.Count > 0)
        {
            // Every listed state is on a higher layer, so the new one goes upstream of the last
            // and ends the list.
            state.PlaceBefore(states[^1]);
        }
        else
        {
            state.PlaceBetween(mixerStatesInput, mixerStatesOutput);
        }

        states.Insert(index >= 0 ? index : states.Count, state);
    }
}
