namespace Thornvale.Art;

/// <summary>Brings a folder into step with a list of assets.</summary>
public static class AssetFolder
{
    private static readonly string[] Kinds = ["models", "icons", "ui", "sounds"];

    /// <summary>Runs every recipe. Returns false if one failed; the others are still written.</summary>
    public static bool Make(AssetList assets, string folder)
    {
        Directory.CreateDirectory(folder);
        RemoveStale(assets, folder);

        int failures = 0;
        Parallel.ForEach(assets.Files, asset =>
        {
            try
            {
                WriteIfChanged(Path.Combine(folder, asset.Key), asset.Value());
            }
            catch (Exception exception)
            {
                Interlocked.Increment(ref failures);

                // In the form that build tools show as an error.
                Console.Error.WriteLine($"{asset.Key}: error ART1: {exception}");
            }
        });
        return failures == 0;
    }

    // Only our own subfolders are swept, so that a mistyped target costs nobody their files.
    private static void RemoveStale(AssetList assets, string folder)
    {
        foreach (string kind in Kinds.Select(kind => Path.Combine(folder, kind)).Where(Directory.Exists))
        {
            foreach (string file in Directory.GetFiles(kind, "*", SearchOption.AllDirectories))
            {
                if (!assets.Files.ContainsKey(Path.GetRelativePath(folder, file).Replace('\\', '/')))
                    File.Delete(file);
            }
        }
    }

    private static void WriteIfChanged(string path, byte[] contents)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(contents))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
    }
}
