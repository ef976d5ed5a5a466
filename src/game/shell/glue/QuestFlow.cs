using Talewright;

namespace Thornvale;

/// <summary>The root of the story's objects. It stays hidden until the world has been built under them.</summary>
public class QuestFlow : Behaviour
{
    /// <summary>Once this quest has begun, the introduction is not shown again.</summary>
    public string firstQuestId = "";
    public SceneObject? rootDialog;

    protected override void OnWake()
    {
        Owner.SetActive(false);
        EventBus.Listen("FinishCreateWorld", OnFinishCreateWorld);
    }

    protected override void OnDestroyed() => EventBus.StopListening("FinishCreateWorld", OnFinishCreateWorld);

    private void OnFinishCreateWorld()
    {
        Owner.SetActive(true);
        if (NarrativeData.Get().IsQuestStarted(firstQuestId))
            rootDialog.IfExists()?.SetActive(false);
    }
}
