namespace Thornvale.Host;

/// <summary>Where the game's read-only files lie: the hand-written content and the assets made by the build.</summary>
public static class GameFiles
{
    /// <summary>The nearest folder at or above the program that holds <c>content/</c>.</summary>
    public static string Root { get; } = FindRoot();

    public static string ContentFolder { get; } = Path.Combine(Root, "content");

    public static string AssetFolder { get; } = Path.Combine(Root, "artifacts", "assets");

    /// <summary>
    /// The files with an ending in and below a folder, as paths with forward slashes and without the ending.
    /// </summary>
    public static IEnumerable<string> IdsIn(string folder, string ending) =>
        !Directory.Exists(folder) ? [] : Directory.EnumerateFiles(folder, "*" + ending, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)[..^ending.Length].Replace('\\', '/'));

    /// <summary>
    /// The file that a name with its ending gives in a folder of the assets, or none when the name, which may come
    /// from a file the user can change, would lead out of that folder.
    /// </summary>
    public static string? InAssets(string folder, string name)
    {
        if (name.Contains('\0'))
            return null;

        string root = Path.GetFullPath(Path.Combine(AssetFolder, folder));
        string path = Path.GetFullPath(name, root);
        return path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal) ? path : null;
    }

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
