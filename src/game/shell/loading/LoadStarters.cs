namespace Thornvale;

/// <summary>Loads a scene behind the loading screen when its widget is clicked.</summary>
public class ls_ButtonSceneLoad : Behaviour, IClickListener
{
    public bool byName = true;
    public string sceneName = "";

    /// <summary>A place in the scene list, for when no name is used.</summary>
    public int sceneID;

    public void LoadScene()
    {
        string? name = byName && sceneName.Length > 0
            ? sceneName
            : ls_SceneLoaderManager.Instance?.sceneList.ElementAtOrDefault(sceneID)?.SceneName;
        ls_SceneLoaderUtils.GetLoader?.LoadLevel(name ?? $"#{sceneID}");
    }

    void IClickListener.OnPointerClicked(PointerEvent pointer) => LoadScene();
}

/// <summary>Loads a scene behind the loading screen when anything enters its trigger.</summary>
public class ls_TriggerLoad : Behaviour, ITriggerEnter
{
    public string SceneName = "";

    void ITriggerEnter.OnTriggerEntered(Collider other) => ls_SceneLoaderUtils.GetLoader?.LoadLevel(SceneName);
}
