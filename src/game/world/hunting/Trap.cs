namespace Thornvale;

/// <summary>
/// Springs on a creature that walks into its trigger, and stays sprung until the player sets it again.
/// </summary>
public class Trap : Behaviour, ITriggerEnter
{
    /// <summary>Seconds after being made or set in which it cannot spring.</summary>
    private const float ArmingTime = 2f;
    private const float Earshot = 20f;

    public int damage = 50;

    /// <summary>Only creatures of this group spring it; without one, any.</summary>
    public GroupData? target_group;

    /// <summary>Shown while it is set.</summary>
    public SceneObject? active_model;

    /// <summary>Shown while it is sprung.</summary>
    public SceneObject? triggered_model;

    public SoundClip? trigger_audio;

    private bool triggered;
    private float trigger_timer;

    public bool IsActive() => !triggered;

    public void Trigger(Character? triggerer)
    {
        if (triggered || trigger_timer <= ArmingTime || IsBeingPlaced(this) || IsBeingPlaced(triggerer))
            return;

        SetTriggered(true);
        if (Sibling<Selectable>()?.IsNearCamera(Earshot) == true)
            TheAudio.Play("item", trigger_audio);

        if (Sibling<Construction>() is { data.durability_type: DurabilityType.UsageCount, SaveData: { } record })
            record.durability -= 1f;

        triggerer.IfExists()?.Sibling<Destructible>()?.TakeDamage(damage);
    }

    public void Activate()
    {
        if (!triggered)
            return;

        SetTriggered(false);
        trigger_timer = 0f;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Sibling<Character>() is { } creature && (target_group == null || creature.HasGroup(target_group)))
            Trigger(creature);
    }

    protected override void OnFirstFrame() => SetTriggered(false);

    protected override void OnFrame() => trigger_timer += Clock.Delta;

    private static bool IsBeingPlaced(Component? part) => part?.Sibling<Buildable>()?.IsBuilding() == true;

    private void SetTriggered(bool sprung)
    {
        triggered = sprung;
        active_model?.SetActive(!sprung);
        triggered_model?.SetActive(sprung);
    }
}
