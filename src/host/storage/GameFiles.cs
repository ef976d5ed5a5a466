namespace Thornvale.Host;

/// <summary>Where the game's read-only files lie: the hand-written content and the assets made by the build.</summary>
public static class GameFiles
{
    /// <summary>The nearest folder at or above the program that holds <c>content/</c>.</summary>
    public static string Root { get; } = FindRoot();

    public static string ContentFolder { get; } = Path.Combine(Root, "content");

    public static string AssetFolder { get; } = Path.Combine(Root, "artifacts", "assets");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content")))
                return folder.FullName;
        }

        return AppContext.BaseDirectory;
    }
}
