namespace Thornvale;

/// <summary>The one place where the game reads scene names and asks for scene loads.</summary>
public static class SceneNav
{
    public static string GetCurrentScene() => Scenes.Active.Name;

    public static bool IsCurrent(string scene) => scene == GetCurrentScene();

    public static bool DoSceneExist(string scene) => Scenes.IsKnown(scene);

    public static void GoTo(string scene) => Scenes.Load(scene);

    public static void RestartLevel() => GoTo(GetCurrentScene());
}
