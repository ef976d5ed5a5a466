namespace Thornvale;

/// <summary>What lets a loaded scene in.</summary>
public enum SceneSkipType
{
    /// <summary>The loader decides; when it has none either, any key.</summary>
    None = 0,
    Button = 1,
    Instant = 2,

    /// <summary>As soon as it is loaded, without waiting for the fade to black.</summary>
    InstantComplete = 3,
    AnyKey = 4,
}

public enum LoadingType
{
    /// <summary>The progress shown is that of the load.</summary>
    Async = 0,

    /// <summary>The progress shown is that of a timer.</summary>
    Fake = 1,
}

/// <summary>A scene as the loading screen presents it.</summary>
public class ls_SceneLoaderInfo
{
    public string SceneName = "Scene Name";
    public string DisplayName = "Display Name";
    public string Description = "";
    public SceneSkipType SkipType = SceneSkipType.InstantComplete;
    public LoadingType LoadingType = LoadingType.Async;

    /// <summary>In seconds.</summary>
    public float FakeLoadingTime = 2f;

    public Sprite[] Backgrounds = [];
}

/// <summary>The scenes that the loader knows, and the tips that it shows meanwhile.</summary>
public class ls_SceneLoaderManager : DataAsset
{
    private static ls_SceneLoaderManager? _instance;

    public List<ls_SceneLoaderInfo> sceneList = [];
    public List<string> tipsList = [];

    public static ls_SceneLoaderManager? Instance => _instance ??= ls_SceneLoaderUtils.GetSceneLoaderManager;

    public bool HasTips => tipsList.Count > 0;

    /// <summary>Loads the list and its pictures a frame later, so that they do not hold up the first screen.</summary>
    public static IEnumerator AsyncLoadData()
    {
        if (_instance != null)
            yield break;

        yield return null;
        _instance ??= ls_SceneLoaderUtils.GetSceneLoaderManager;
    }

    public string[] GetSceneNames() => [.. sceneList.Select(entry => entry.SceneName)];

    public ls_SceneLoaderInfo? GetSceneInfo(string name)
    {
        var found = sceneList.Find(entry => entry.SceneName == name);
        if (found == null)
            Log.Info("Not found any scene with this name: " + name);
        return found;
    }
}
