namespace Talewright;

/// <summary>Something that is said.</summary>
public class DialogueMessage : Behaviour
{
    public ActorData? actor;

    /// <summary>May quote saved values, as in "[i:coins]".</summary>
    public string text = "";
    public SoundClip? audio_clip;

    /// <summary>The trigger to fire on the portrait's animator.</summary>
    public string anim = "";

    /// <summary>The seconds that an in-game message stays.</summary>
    public float duration = 4f;

    /// <summary>Seconds of silence after it.</summary>
    public float pause;

    public Action? onStart;
    public Action? onEnd;

    public string GetText() => NarrativeTool.ReplaceCodes(NarrativeTool.Translate(text));
}
