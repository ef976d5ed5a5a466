namespace Thornvale.Host;

/// <summary>A text, list or map from a content file, with the place where it was written.</summary>
public sealed class ContentNode : IShared
{
    private readonly string? text;
    private readonly ContentNode[]? items;
    private readonly OrderedDictionary<string, ContentNode>? entries;

    private ContentNode(
        string file, int line, string? text, ContentNode[]? items, OrderedDictionary<string, ContentNode>? entries)
    {
        (File, Line) = (file, line);
        (this.text, this.items, this.entries) = (text, items, entries);
    }

    public string File { get; }

    public int Line { get; }

    public bool IsText => text != null;

    public bool IsList => items != null;

    public bool IsMap => entries != null;

    /// <summary>Nothing was written, or <c>null</c>.</summary>
    public bool IsEmpty => !IsText && !IsList && !IsMap;

    /// <summary>A text written in quotes or as a block.</summary>
    public bool IsQuoted { get; private init; }

    public string Text => text ?? throw Error("expected a single value");

    /// <summary>A list's items. Anything else counts as a list of one, and nothing as a list of none.</summary>
    public IReadOnlyList<ContentNode> Items => items ?? (IsEmpty ? [] : [this]);

    /// <summary>A map's entries in the order written.</summary>
    public IReadOnlyDictionary<string, ContentNode> Entries =>
        entries ?? (IsEmpty ? new OrderedDictionary<string, ContentNode>() : throw Error("expected names with values"));

    public ContentNode? this[string key] => entries?.GetValueOrDefault(key);

    /// <summary>Reads this as any type that does not refer to scene objects.</summary>
    public T As<T>() => (T)As(typeof(T))!;

    public object? As(Type type) => ValueBinder.ReadAlone(this, type);

    public ContentException Error(string cause) => new($"{File}:{Line}: {cause}");

    /// <summary>The error for a name that does not exist, with the nearest one that does.</summary>
    public ContentException Unknown(string kind, string name, IEnumerable<string> valid) =>
        Error(valid.MinBy(candidate => EditDistance(name, candidate)) is { } nearest
            ? $"unknown {kind} \"{name}\"; the nearest is \"{nearest}\""
            : $"unknown {kind} \"{name}\"");

    /// <summary>
    /// The file that this text names in the build's assets, as "trees/birch" names models/trees/birch.glb.
    /// The first of the endings that exists is taken.
    /// </summary>
    public string AssetFile(string folder, params string[] endings)
    {
        string root = Path.Combine(GameFiles.AssetFolder, folder);
        return endings.Select(ending => GameFiles.InAssets(folder, Text + ending))
            .FirstOrDefault(System.IO.File.Exists)
            ?? throw Unknown(
                $"{string.Join(" or ", endings)} file", Text, endings.SelectMany(e => GameFiles.IdsIn(root, e)));
    }

    public override string ToString() => text ?? $"{File}:{Line}";

    public static ContentNode Of(string? text, string file, int line, bool quoted = false) =>
        new(file, line, text, null, null) { IsQuoted = quoted };

    public ContentNode With(string newText) => Of(newText, File, Line, IsQuoted);

    public ContentNode With(IEnumerable<ContentNode> newItems) => new(File, Line, null, [.. newItems], null);

    internal ContentNode With(IEnumerable<KeyValuePair<string, ContentNode>> newEntries) =>
        new(File, Line, null, null, new OrderedDictionary<string, ContentNode>(newEntries));

    /// <summary>This map with one entry added or replaced.</summary>
    public ContentNode And(string key, ContentNode value) =>
        With(Without(key).Entries.Append(KeyValuePair.Create(key, value)));

    /// <summary>A map whose only entry is this.</summary>
    public ContentNode Under(string key) => With([KeyValuePair.Create(key, this)]);

    public ContentNode Without(params string[] keys) => With(Entries.Where(entry => !keys.Contains(entry.Key)));

    private static int EditDistance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        foreach (char letter in a)
        {
            int diagonal = row[0]++;
            for (int j = 1; j <= b.Length; j++)
            {
                int change = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(change, Math.Min(row[j], row[j - 1]) + 1);
            }
        }

        return row[^1];
    }
}

/// <summary>A fault in a content file; the message gives file, line and cause.</summary>
public sealed class ContentException(string message) : Exception(message);
