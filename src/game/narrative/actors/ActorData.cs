namespace Talewright;

/// <summary>Who a speaker is and how it is shown.</summary>
public class ActorData : DataAsset
{
    /// <summary>The key of its relation value and of its lines in the history.</summary>
    public string actor_id = "";
    public bool is_player;

    public string title = "";
    public Sprite? portrait;
    public MotionController? animation;

    /// <summary>Show a speech bubble over it while it speaks.</summary>
    public bool show_bubble;
    public Vector3 bubble_offset;
    public float bubble_size = 1f;

    /// <summary>Events that every actor with this data brings into its scene.</summary>
    public Template? load_dialogue;

    /// <summary>Makes the speaker known to the scene's manager.</summary>
    public static void Load(ActorData data)
    {
        if (NarrativeManager.Find() is { } manager && !manager.actor_list.Contains(data))
            manager.actor_list.Add(data);
    }

    public static ActorData? Get(string actor_id) => GetAll().Find(actor => actor.actor_id == actor_id);

    public static List<ActorData> GetAll() => NarrativeManager.Get()?.actor_list ?? [];

    public string GetTitle() => NarrativeTool.Translate(title);
}
