namespace Thornvale;

/// <summary>Holds a chest's lid open while its storage panel is shown.</summary>
public class ChestAnim : Behaviour
{
    private const float OpenDegrees = -90f;
    private const float Speed = 10f;

    public SceneObject chest_lid = null!;
    public SceneObject? chest_lid_outline;
    public SoundClip? open_audio;

    private Quaternion start_rot;
    private bool was_open;
    private Selectable select = null!;

    protected override void OnFirstFrame()
    {
        select = RequireSibling<Selectable>();
        start_rot = chest_lid.LocalRotation;
    }

    protected override void OnFrame()
    {
        // A chest that is still being placed has no id, just like a panel that shows nothing.
        bool open = select.GetUID() != "" && ItemSlotPanel.Get(select.GetUID())?.IsVisible() == true;
        if (open && !was_open)
            TheAudio.Play("item", open_audio);

        was_open = open;
        Quaternion target = open ? Quaternion.FromEuler(OpenDegrees, 0f, 0f) * start_rot : start_rot;
        Swing(chest_lid, target);
        Swing(chest_lid_outline, target);
    }

    private static void Swing(SceneObject? lid, Quaternion target) =>
        lid?.LocalRotation = Quaternion.Mix(lid.LocalRotation, target, Speed * Clock.Delta);
}
