namespace Thornvale;

/// <summary>A panel that fades through its object's group, and switches the object off once it is gone.</summary>
public class UIPanel : Behaviour
{
    private const float Gone = 0.01f;

    /// <summary>Alpha per second; below 0.01 the panel shows and hides at once.</summary>
    public float display_speed = 4f;

    public SoundClip? show_sound;
    public SoundClip? hide_sound;

    public SceneEvent onShow = new();
    public SceneEvent onHide = new();

    private bool visible;

    /// <summary>The HUD that this panel lies on, if any.</summary>
    protected PlayerUI? parent_ui { get; private set; }

    private FadeGroup canvas_group => field ??= RequireSibling<FadeGroup>();

    public virtual void Toggle(bool instant = false)
    {
        if (visible)
            Hide(instant);
        else
            Show(instant);
    }

    public virtual void Show(bool instant = false)
    {
        // Activating comes first: a panel that only now wakes starts out hidden.
        Owner.SetActive(true);
        Switch(true, instant, show_sound);
        onShow.Raise();
    }

    public virtual void Hide(bool instant = false)
    {
        Switch(false, instant, hide_sound);
        onHide.Raise();
    }

    public void SetVisible(bool visi)
    {
        if (visi != visible)
            Toggle();
    }

    public virtual void AfterHide() => Owner.SetActive(false);

    public bool IsVisible() => visible;

    public bool IsFullyVisible() => visible && GetAlpha() > 1f - Gone;

    public float GetAlpha() => canvas_group.Alpha;

    /// <summary>The player of the HUD above, or the first player for a panel that lies on none.</summary>
    public virtual PlayerCharacter? GetPlayer() =>
        parent_ui != null ? parent_ui.GetPlayer() : PlayerCharacter.GetFirst();

    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    protected static T? OfPlayer<T>(Registry<T> panels, int player_id) where T : UIPanel =>
        panels.Find(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    protected override void OnWake()
    {
        parent_ui = Owner.Parent?.GetInParents<PlayerUI>();
        canvas_group.Alpha = 0f;
        visible = false;
    }

    protected override void OnFrame()
    {
        canvas_group.Alpha += (visible ? display_speed : -display_speed) * Clock.Delta;
        if (!visible && canvas_group.Alpha < Gone)
            AfterHide();
    }

    private void Switch(bool show, bool instant, SoundClip? sound)
    {
        if (show != visible && sound != null)
            TheAudio.Play(TheUI.SoundChannel, sound);

        visible = show;
        if (instant || display_speed < Gone)
            canvas_group.Alpha = show ? 1f : 0f;
    }
}
