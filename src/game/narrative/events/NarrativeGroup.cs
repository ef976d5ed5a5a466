namespace Talewright;

/// <summary>Puts the conditions on its own object on every event below it.</summary>
public class NarrativeGroup : Behaviour
{
    protected override void OnWake()
    {
        var shared = Owner.GetAll<NarrativeCondition>();
        foreach (var narrative_event in Owner.GetAllInChildren<NarrativeEvent>())
            narrative_event.AddConditions(shared);
    }
}
