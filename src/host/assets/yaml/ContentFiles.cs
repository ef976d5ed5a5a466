/*
 * Maps content ids to documents that are parsed when first read and then kept. Scan lists the
 * files without opening them, and Find, Require and Read look ids up without regard to case.
 * Define switches every lookup to a copy of the table that includes the fixture.
 */
namespace Thornvale.Host;

/// <summary>The parsed files of content/, with a test's fixtures laid over them.</summary>
internal static class ContentFiles
{
    [KeptForProcess]
    private static readonly SortedDictionary<string, Document> OnDisk = Scan();

    /// <summary>
    /// Null until the first Define. The copy shares the Document objects with OnDisk, so files
    /// already parsed are not parsed again.
    /// </summary>
    private static SortedDictionary<string, Document>? withFixtures;

    public static IEnumerable<string> Ids => Documents.Keys;

    private static SortedDictionary<string, Document> Documents => withFixtures ?? OnDisk;

    /// <summary>The id as the file spells it, or none.</summary>
    public static string? Find(string id) => Documents.GetValueOrDefault(id)?.Id;

    public static string Require(ContentNode reference) =>
        Find(reference.Text) ?? throw reference.Unknown("file", reference.Text, Ids);

    /// <summary>
    /// Throws on an unknown id, so callers should get theirs from Find or Require.
    /// </summary>
    public static ContentNode Read(string id) => Documents[id].Root.Value;

    /// <summary>Parses every file ahead of its use. Any thread may call it.</summary>
    public static void ReadAll()
    {
        // Lazy lets one thread parse while others wait for its result. A faulty file throws here.
        foreach (Document document in OnDisk.Values)
            _ = document.Root.Value;
    }

    /// <summary>
    /// A fixture replaces a file whose id differs only in case, and Find then returns the fixture's
    /// spelling.
    /// </summary>
    public static void Define(string id, string yaml) =>
        (withFixtures ??= new(OnDisk, OnDisk.Comparer))[id] = new Document(id, () => yaml);

    private static SortedDictionary<string, Document> Scan()
    {
        var documents = new SortedDictionary<string, Document>(StringComparer.OrdinalIgnoreCase);
        foreach (string id in GameFiles.IdsIn(GameFiles.ContentFolder, ".yaml"))
            documents[id] =
                new Document(id, () => File.ReadAllText(Path.Combine(GameFiles.ContentFolder, id + ".yaml")));
        return documents;
    }

    private sealed class Document(string id, Func<string> readText)
    {
        public string Id => id;

        public Lazy<ContentNode> Root { get; } =
            new(() => new YamlReader($"content/{id}.yaml", readText()).ReadDocument());
    }
}
