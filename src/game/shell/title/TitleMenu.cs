namespace Thornvale;

/// <summary>What the buttons of the title screen do.</summary>
public class TitleMenu : Behaviour
{
    /// <summary>Where a new game begins.</summary>
    public string firstScene = "world";

    /// <summary>Resumes the last save in the scene where it was made, or else starts a new game.</summary>
    public void Play()
    {
        PlayerData.LoadLast();
        string saved = PlayerData.Get().current_scene;
        bool resumes = ls_SceneLoaderManager.Instance?.GetSceneNames().Contains(saved) == true;
        ls_SceneLoaderUtils.GetLoader?.LoadLevel(resumes ? saved : firstScene);
    }

    /// <summary>A side scene goes without the loading screen, which only a generator could take down again.</summary>
    public void Visit(string scene) => Scenes.Load(scene);

    public void Quit() => App.RequestQuit();
}
