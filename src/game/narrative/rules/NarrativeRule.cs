using Thornvale;

namespace Talewright;

/// <summary>What conditions and effects share: the arguments from which each kind takes those it needs.</summary>
public abstract class NarrativeRule : Behaviour
{
    /// <summary>A saved value, region, tag, quest counter or rolled value, by kind.</summary>
    public string target_id = "";
    public SceneObject? value_object;

    /// <summary>A speaker, quest, item or craftable, by kind.</summary>
    public DataAsset? value_data;
    public int value_int;
    public float value_float;
    public string value_string = "";
    public AttributeType value_attribute;

    protected static NarrativeData Record => NarrativeData.Get();

    protected SceneObject? Target => value_object.IfExists();

    protected QuestData? Quest => value_data as QuestData;

    protected abstract CustomRule? Custom { get; }

    protected static PlayerCharacter? PlayerOf(Actor? actor) => actor.IfExists()?.Sibling<PlayerCharacter>();

    protected override void OnFirstFrame()
    {
        if (value_data is ActorData speaker)
            ActorData.Load(speaker);
        if (Quest != null)
            QuestData.Load(Quest);
        Custom?.StartOnce();
    }
}
