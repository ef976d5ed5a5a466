namespace Thornvale;

/// <summary>Fills the data registries and gives a game scene the shared objects that it lacks.</summary>
public class TheData : Behaviour
{
    private static TheData? _instance;

    public GameData data = null!;
    public AssetData assets = null!;

    /// <summary>Every game scene has one; it is found even before it has woken.</summary>
    public static TheData Get() => (_instance = _instance.IfExists() ?? Scenes.Find<TheData>())!;

    protected override void OnWake()
    {
        _instance = this;

        CraftData.Load();
        ItemData.Load();
        ConstructionData.Load();
        PlantData.Load();
        CharacterData.Load();
        SpawnData.Load();

        SceneObject? new_canvas = null;
        if (Scenes.Find<TheUI>() == null)
            new_canvas = (TheGame.IsMobile() ? assets.ui_canvas_mobile : assets.ui_canvas)?.Create();
        if (Scenes.Find<TheAudio>() == null)
            assets.audio_manager?.Create();
        if (new_canvas != null && Scenes.Find<ActionSelector>() == null)
            assets.action_selector?.Create(parent: new_canvas);
    }
}
