namespace Thornvale.Host;

public class Button : Control, IClickListener
{
    // One for all buttons, and kept through loads: a click often switches its own button off.
    private static SoundSource? speaker;

    public SoundClip? sound;

    public SceneEvent onClick = new();

    /// <summary>How loud every button is.</summary>
    public static float SoundVolume { get; set; } = 0.8f;

    /// <summary>Does what a click does, unless the button cannot be used now.</summary>
    public void Click()
    {
        if (!CanInteract)
            return;

        if (sound != null)
            Play(sound);
        onClick.Raise();
    }

    public override void OnSubmit() => Click();

    void IClickListener.OnPointerClicked(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Click();
    }

    private static void Play(SoundClip clip)
    {
        if (!speaker.Exists())
        {
            speaker = new SceneObject("Button sounds").Add<SoundSource>();
            Scenes.Keep(speaker.Owner);
        }

        (speaker.Clip, speaker.Volume) = (clip, SoundVolume);
        speaker.Play();
    }
}
