namespace Talewright;

/// <summary>
/// A quest that starts when the player stands in one region and completes in another. Subclasses can add to that.
/// </summary>
public class QuestAutoData : QuestData
{
    public string region_start = "";

    /// <summary>Without one the quest completes as soon as it has started.</summary>
    public string region_end = "";

    public virtual void OnLoad() { }

    /// <summary>Runs in every frame in which the quest is active and no event runs.</summary>
    public virtual void Update() { }

    public virtual void OnStart() { }

    public virtual void OnComplete() { }

    public virtual void OnFail() { }

    public virtual void OnCancel() { }

    public virtual bool AreStartConditionsMet(Actor? player) =>
        !string.IsNullOrWhiteSpace(region_start) && Region.Holds(region_start, player);

    public virtual bool AreConditionsMet(Actor? player) =>
        string.IsNullOrWhiteSpace(region_end) || Region.Holds(region_end, player);
}
