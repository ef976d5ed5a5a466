/*
 * Plays gestures and layered states on the character's motion graph for callers that hold only the
 * animator. The graph is made in OnWake if a model is set by then, and it takes the layer as a
 * plain int, so the layer is cast on the way.
 */
namespace Loomwork.Characters;

// These pass on to the graph, and do nothing where there is none.
public abstract partial class CharacterAnimatorBase
{
    /// <summary>
    /// The speed stands second here but last in the graph's call. Several neighbouring arguments
    /// are floats, so a mixed-up order would still compile.
    /// </summary>
    public void PlayGesture(
        MotionClip? clip, float speed, BoneMask? avatarMask, float transitionIn, float transitionOut) =>
        characterAnimation?.PlayGesture(clip, avatarMask, transitionIn, transitionOut, speed);

    public void CrossFadeGesture(
        MotionClip? clip, float speed, BoneMask? avatarMask, float transitionIn, float transitionOut) =>
        characterAnimation?.CrossFadeGesture(clip, avatarMask, transitionIn, transitionOut, speed);

    public void CrossFadeGesture(
        MotionController? controller,
        float speed,
        BoneMask? avatarMask,
        float transitionIn,
        float transitionOut,
        PlayableGesture.Parameter[] parameters) =>
        characterAnimation?.CrossFadeGesture(controller, avatarMask, transitionIn, transitionOut, speed, parameters);

    public void StopGesture(float transitionOut) => characterAnimation?.StopGesture(transitionOut);

    /// <summary>
    /// The three overloads take seven, eight and six arguments, so the count alone tells them
    /// apart, even for a null source.
    /// </summary>
    public void SetState(
        CharacterState? state,
        BoneMask? avatarMask,
        float weight,
        float time,
        float speed,
        CharacterAnimation.Layer layer,
        PlayableGesture.Parameter[] parameters) =>
        characterAnimation?.SetState(state, avatarMask, weight, time, speed, (int)layer, parameters);

    public void SetState(
        MotionController? controller,
        BoneMask? avatarMask,
        float weight,
        float time,
        float speed,
        CharacterAnimation.Layer layer,
        bool syncTime,
        PlayableGesture.Parameter[] parameters) =>
        characterAnimation?.SetState(controller, avatarMask, weight, time, speed, (int)layer, syncTime, parameters);

    public void SetState(
        MotionClip? clip,
        BoneMask? avatarMask,
        float weight,
        float time,
        float speed,
        CharacterAnimation.Layer layer) =>
        characterAnimation?.SetState(clip, avatarMask, weight, time, speed, (int)layer);

    public void ResetState(float time, CharacterAnimation.Layer layer) =>
        characterAnimation?.ResetState(time, (int)layer);

    public void ChangeStateWeight(CharacterAnimation.Layer layer, float weight) =>
        characterAnimation?.ChangeStateWeight((int)layer, weight);

    /// <summary>
    /// Exchanges only the controller; a new model goes through ChangeModel, which gives the graph
    /// the animator as well.
    /// </summary>
    public void ResetControllerTopology(MotionController? controller) =>
        characterAnimation?.ChangeRuntimeController(controller);

    /// <summary>
    /// Also null where there is no graph.
    /// </summary>
    public CharacterState? GetState(CharacterAnimation.Layer layer) => characterAnimation?.GetState((int)layer);
}
