/*
 * Looks up the scene loader and its manager asset, and starts background loads by name or number.
 * A failed lookup logs a warning and returns null, so callers must check.
 */
namespace Thornvale;

public static class ls_SceneLoaderUtils
{
    public static ls_SceneLoader? GetLoader =>
        WarnIfMissing(Scenes.Find<ls_SceneLoader>(), "Don't have any scene loader in this scene.");

    /// <summary>
    /// Searches on each read; ls_SceneLoaderManager keeps the result, and asks again only while it
    /// has none.
    /// </summary>
    public static ls_SceneLoaderManager? GetSceneLoaderManager => WarnIfMissing(
        Content.Find<ls_SceneLoaderManager>("SceneLoaderManager"),
        "Not found any scene loader manager in resources folder!");

    public static SceneChange LoadLevelAsync(string name) => Scenes.LoadInBackground(name);

    /// <summary>Scenes are numbered in the order of their names.</summary>
    public static SceneChange LoadLevelAsync(int index) =>
        LoadLevelAsync(Content.SceneNames.ElementAtOrDefault(index) ?? $"#{index}");

    private static T? WarnIfMissing<T>(T? found, string warning) where T : class
    {
        if (found == null)
            Log.Warning(warning);
        return found;
    }
}
