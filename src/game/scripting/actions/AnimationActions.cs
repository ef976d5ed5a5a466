/*
 * Sets animator parameters and layer weights, and plays, pauses or stops timelines and videos,
 * each within one call of Run. The timeline and video actions share Playback and hand their
 * target's three methods to PlaybackCommands.Apply, which calls one of them. Where the target is
 * missing, these actions do nothing.
 */
namespace Loomwork.Core;

public sealed class ActionAnimate : InstantAction
{
    public TargetGameObject animator = new();
    public string parameterName = "Parameter Name";
    public ParameterKind parameterType = ParameterKind.Trigger;
    public int parameterInteger = 1;
    public float parameterFloat = 1;
    public bool parameterBool = true;

    protected override void Run(SceneObject? invoker)
    {
        var found = animator.GetComponent<Animator>(invoker);
        // Only the field that matches the kind is used; a trigger is fired by name and carries no
        // value. A kind outside the enum changes nothing.
        switch (parameterType)
        {
            case ParameterKind.Float:
                found?.Set(parameterName, parameterFloat);
                break;
            case ParameterKind.Int:
                found?.Set(parameterName, parameterInteger);
                break;
            case ParameterKind.Bool:
                found?.Set(parameterName, parameterBool);
                break;
            case ParameterKind.Trigger:
                found?.Fire(parameterName);
                break;
        }
    }
}

public sealed class ActionAnimatorLayer : InstantAction
{
    public Animator? animator;
    public int layerIndex = 1;
    public float weight;

    protected override void Run(SceneObject? invoker) => animator.IfExists()?.SetLayerWeight(layerIndex, weight);
}

public enum Playback { Play, Pause, Stop }

/// <summary>
/// The switch only picks a delegate, and the parentheses after it make the call, so exactly one of
/// the three runs.
/// </summary>
internal static class PlaybackCommands
{
    /// <summary>Gives the command to whatever plays; a value out of range stops it.</summary>
    public static void Apply(this Playback operation, Action play, Action pause, Action stop) =>
        (operation switch
        {
            Playback.Play => play,
            Playback.Pause => pause,
            _ => stop,
        })();
}

[Shorthand(nameof(director))]
public sealed class ActionTimeline : InstantAction
{
    public TimelinePlayer? director;
    public Playback operation;

    protected override void Run(SceneObject? invoker)
    {
        // All three delegates are bound to the director before Apply chooses, so it must exist
        // whichever command is set.
        if (director.Exists())
            operation.Apply(director.Play, director.Pause, director.Stop);
    }
}

[Shorthand(nameof(videoPlayer))]
public sealed class ActionVideoPlay : InstantAction
{
    public VideoPlayer? videoPlayer;
    public Playback option;

    protected override void Run(SceneObject? invoker)
    {
        if (videoPlayer.IfExists() is { } video)
            option.Apply(video.Play, video.Pause, video.Stop);
    }
}
