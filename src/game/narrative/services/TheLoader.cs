namespace Talewright;

/// <summary>Completes a scene with the story's interface, and makes every speaker and quest known.</summary>
public class TheLoader : Behaviour
{
    public Template? ui_canvas;
    public Template? audio_manager;

    /// <summary>Brings pointer events to objects in the world; the canvas has them anyway.</summary>
    public Template? event_system;
    public Template? chat_bubble;

    public string actors_folder = "Actors";
    public string quests_folder = "Quests";

    protected override void OnWake()
    {
        CreateUnlessPresent<TheUI>(ui_canvas);
        CreateUnlessPresent<TheAudio>(audio_manager);
        CreateUnlessPresent<ColliderPicker>(event_system);
        CreateUnlessPresent<ChatBubbleFX>(chat_bubble);
        Array.ForEach(Content.All<ActorData>(actors_folder), ActorData.Load);
        Array.ForEach(Content.All<QuestData>(quests_folder), QuestData.Load);
    }

    private static void CreateUnlessPresent<T>(Template? template) where T : Component
    {
        if (Scenes.Find<T>() == null)
            template?.Create();
    }
}
