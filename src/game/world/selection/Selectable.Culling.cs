namespace Thornvale;

/// <summary>A script that is sometimes in the middle of something that must go on out of sight.</summary>
public interface IBusyAtTimes
{
    bool IsBusy { get; }
}

// Being switched off far from the camera.
public partial class Selectable
{
    private float range = 40f;

    /// <summary>It stays switched on this near to the camera's focus, times the game's distance multiplier.</summary>
    [Authored]
    public float active_range
    {
        get => range;
        set
        {
            range = value;
            if (!IsFiled)
                return;

            File(this);
            Touch();
        }
    }

    /// <summary>When culled, the object and its other scripts keep running.</summary>
    public bool always_run_scripts;

    /// <summary>
    /// When culled, they keep running only while one is busy. Far cheaper, for things there are many of.
    /// </summary>
    public bool run_while_busy;

    /// <summary>Never culled.</summary>
    public bool dont_optimize;

    private bool is_active = true;

    /// <summary>Culled, but with its scripts still finishing something.</summary>
    private bool is_lingering;

    public bool IsActive() => is_active && Enabled;

    public bool AreScriptsActive() => is_active || always_run_scripts || is_lingering;

    /// <summary>The culling switch.</summary>
    /// <param name="turn_off_gameobject">Switch the whole object, not just its scripts.</param>
    public void SetActive(bool visible, bool turn_off_gameobject = false)
    {
        if (visible != is_active && (visible || !dont_optimize))
            Switch(visible, turn_off_gameobject);
        else if (is_lingering)
            SwitchScripts(false, turn_off_gameobject);
    }

    private void Switch(bool visible, bool turn_off_gameobject)
    {
        // Placement has its own idea of which scripts run.
        if (Sibling<Buildable>()?.IsBuilding() == true)
            return;

        is_active = visible;
        Touch();
        is_hovered = false;
        Enabled = visible;
        ListAsActive(visible);
        if (!always_run_scripts)
            SwitchScripts(visible, turn_off_gameobject);
        else
            SwitchAnimators(visible);
    }

    private void SwitchScripts(bool visible, bool turn_off_gameobject)
    {
        SetLingering(!visible && run_while_busy && Sibling<IBusyAtTimes>()?.IsBusy == true);
        if (is_lingering)
            return;

        if (turn_off_gameobject)
        {
            Owner.SetActive(visible && !PlayerData.Get().IsObjectHidden(GetUID()));
            return;
        }

        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Behaviour script)
                script.Enabled = visible;
        }

        SwitchAnimators(visible);
    }

    private void SetLingering(bool lingering)
    {
        if (lingering == is_lingering)
            return;

        is_lingering = lingering;
        Touch();
        if (lingering)
            lingering_list.Add(this);
        else
            lingering_list.Remove(this);
    }

    /// <summary>Out of sight, a model need not move, even when its scripts go on.</summary>
    private void SwitchAnimators(bool visible)
    {
        List<Animator> animators = Scratch<Animator>.Rent();
        Owner.CollectInChildren(animators, includeInactive: true);
        foreach (Animator animator in animators)
            animator.Enabled = visible;

        Scratch<Animator>.Return(animators);
    }

    private void ListAsActive(bool listed)
    {
        if (listed)
        {
            active_list.Add(this);
            return;
        }

        // Walking a set takes as long as its largest size ever, and a new world starts with everything in it.
        active_list.Remove(this);
        if (active_list.Capacity > 8 * Math.Max(active_list.Count, 128))
            active_list.TrimExcess(2 * active_list.Count);
    }
}
