using Loomwork.Core;
using Loomwork.Localization;

namespace Loomwork.Messages;

/// <summary>Shows a text for a while, and can speak it.</summary>
[Shorthand(nameof(message))]
public abstract class MessageAction : TimedAction
{
    public SoundClip? audioClip;
    public LocString message = new();
    public Color color = Color.White;

    /// <summary>Seconds.</summary>
    public float time = 2;

    protected IEnumerator SpeakAndWait()
    {
        if (audioClip != null)
            AudioManager.Instance?.PlayVoice(audioClip, mixerGroup: DatabaseGeneral.Load().voiceAudioMixer);
        yield return Pause(time);
        if (audioClip != null)
            AudioManager.Instance?.StopVoice(audioClip);
    }
}

/// <summary>A message that hangs over an object.</summary>
public sealed class ActionFloatingMessage : MessageAction
{
    public TargetGameObject target = new();
    public Vector3 offset = new(0, 2, 0);

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (target.GetGameObject(invoker) is not { } item)
            yield break;

        FloatingMessageManager.Show(message.GetText(), color, item, offset, time);
        yield return SpeakAndWait();
    }
}

/// <summary>A message in the one line on the screen.</summary>
public sealed class ActionSimpleMessageShow : MessageAction
{
    protected override IEnumerator Run(SceneObject? invoker)
    {
        var line = SimpleMessageManager.Instance;
        line?.ShowText(message.GetText(), color);
        int shown = line?.MessagesShown ?? 0;
        yield return SpeakAndWait();

        // Another list may have taken the line over in the meantime.
        if (line.Exists() && line.MessagesShown == shown)
            line.HideText();
    }
}
