namespace Thornvale;

// Moving the game between files and scenes. Nothing is ever saved unasked.
public partial class TheGame
{
    /// <summary>Seconds of fading to black before a scene change.</summary>
    private const float TransitionDelay = 1f;

    /// <summary>Raised when a load has replaced the record.</summary>
    public static Action? afterLoad;

    /// <summary>Raised when a new game has made its record.</summary>
    public static Action? afterNewGame;

    /// <summary>Raised with the name of the scene about to be entered.</summary>
    public static Action<string>? beforeChangeScene;

    /// <summary>Raised with the save name before the record is written.</summary>
    public Action<string>? beforeSave;

    private bool scene_transition;

    public static void Load() => Load(PlayerData.GetLastSave());

    /// <summary>Loads a save and goes to its scene. When it cannot be read, a new game starts in this scene.</summary>
    /// <returns>Whether the save was loaded.</returns>
    public static bool Load(string filename)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;

        PlayerData.Unload();
        if (PlayerData.Load(filename) is not { } save)
        {
            NewGame(filename, SceneNav.GetCurrentScene());
            return false;
        }

        if (!SceneNav.DoSceneExist(save.current_scene))
        {
            save.current_scene = SceneNav.GetCurrentScene();
            save.current_entry_index = 0;
        }

        afterLoad?.Invoke();
        SceneNav.GoTo(save.current_scene);
        return true;
    }

    public static void NewGame() => NewGame(PlayerData.GetLastSave(), SceneNav.GetCurrentScene());

    /// <summary>Starts afresh. A file of that name stays until the next save.</summary>
    public static bool NewGame(string filename, string scene)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;

        PlayerData.NewGame(filename);
        afterNewGame?.Invoke();
        SceneNav.GoTo(scene);
        return true;
    }

    public static void DeleteGame(string filename) => PlayerData.Delete(filename);

    /// <summary>Changes scene at once; the players arrive at the exit zone of that index.</summary>
    public static void GoToScene(string scene, int entry_index = 0)
    {
        if (string.IsNullOrEmpty(scene))
            return;

        if (PlayerData.player_data is { } save)
        {
            save.current_scene = scene;
            save.current_entry_index = entry_index;
        }

        beforeChangeScene?.Invoke(scene);
        SceneNav.GoTo(scene);
    }

    /// <inheritdoc cref="Save(string)"/>
    public bool Save() => Save(PlayerData.Get().filename);

    /// <returns>Whether the file was written.</returns>
    public bool Save(string filename)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;

        foreach (PlayerCharacter player in PlayerCharacter.GetAll())
            player.Data.position = player.Owner.Position;

        PlayerData save = PlayerData.Get();
        save.current_scene = SceneNav.GetCurrentScene();
        save.current_entry_index = -1;

        // The story's file goes with the game's: alone, either would tell of rewards that the other has not seen.
        return SaveBatch.Run(() =>
        {
            beforeSave?.Invoke(filename);
            return PlayerData.Save(filename, save);
        });
    }

    /// <summary>Fades to black and changes scene. Only the first request in a scene counts.</summary>
    public void TransitionToScene(string scene, int entry_index)
    {
        if (scene_transition)
            return;

        if (!SceneNav.DoSceneExist(scene))
        {
            Log.Info("Scene don't exist: " + scene);
            return;
        }

        scene_transition = true;
        BlackPanel.Get().IfExists()?.Show(false);
        After(TransitionDelay, () => GoToScene(scene, entry_index));
    }
}
