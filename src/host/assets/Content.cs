namespace Thornvale.Host;

/// <summary>
/// The data assets, templates and scenes under content/, each known by its path without the ending, in any case.
/// Bad content throws a <see cref="ContentException"/>. The format is described in docs/content.md.
/// </summary>
public static class Content
{
    private const string SceneFolder = "scenes/";

    private static readonly Dictionary<string, object> Loaded = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The names of the files in content/scenes/: the only scenes that can be loaded.</summary>
    public static IEnumerable<string> SceneNames =>
        ContentFiles.Ids.Where(id => IsScene(id) && !IsAbstract(id)).Select(id => id[SceneFolder.Length..]);

    /// <summary>Every file that can be loaded: all but those that exist only to be extended.</summary>
    public static IEnumerable<string> Ids => ContentFiles.Ids.Where(id => !IsAbstract(id));

    /// <summary>A <see cref="DataAsset"/> or <see cref="Template"/> that must exist.</summary>
    public static T Load<T>(string id) where T : class, IShared =>
        (T)Load(typeof(T), ContentNode.Of(id, "code", 0));

    /// <summary>The asset or template at that path when there is one of that type.</summary>
    public static T? Find<T>(string id) where T : class, IShared =>
        ContentFiles.Find(id) is { } known && !IsAbstract(known) && typeof(T).IsAssignableFrom(TypeOf(known))
            ? Load<T>(known)
            : null;

    /// <summary>Every asset of a type or its subtypes, in a folder or anywhere, in the order of their paths.</summary>
    public static T[] All<T>(string folder = "") where T : class, IShared
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. ContentFiles.Ids
            .Where(id => id.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Select(Find<T>)
            .OfType<T>()];
    }

    /// <summary>Adds or replaces a file from text, for a test's fixtures.</summary>
    public static void Define(string id, string yaml)
    {
        ContentFiles.Define(id, yaml);
        Loaded.Remove(id);
    }

    /// <summary>Loads any file without waking it: an asset, a template, or a scene as the list of its roots.</summary>
    public static object Inspect(string id) =>
        IsScene(id) ? BuildScene(id[SceneFolder.Length..]) : Load(typeof(object), ContentNode.Of(id, "code", 0));

    internal static List<SceneObject> BuildScene(string name) =>
        ObjectBuilder.BuildScene(Inheritance.ExpandFile(SceneFolder + name));

    internal static object Load(Type wanted, ContentNode reference)
    {
        string id = ContentFiles.Require(reference);
        if (IsAbstract(id))
            throw reference.Error($"{id} is abstract: it can only be extended");
        if (!wanted.IsAssignableFrom(TypeOf(id)))
            throw reference.Error($"{id} is a {TypeOf(id).Name}, where a {wanted.Name} is needed");
        if (Loaded.TryGetValue(id, out object? known))
            return known;

        // It is listed before it is filled in, so that files can refer to each other.
        var source = Inheritance.ExpandFile(id);
        try
        {
            return TypeOf(id) == typeof(Template)
                ? ObjectBuilder.BuildTemplate(id[(id.LastIndexOf('/') + 1)..], source, made => Loaded[id] = made)
                : ValueBinder.BuildAsset(TypeOf(id), source, made => (Loaded[id], made.AssetPath) = (made, id));
        }
        catch (ContentException)
        {
            Loaded.Remove(id);
            throw;
        }
    }

    private static bool IsScene(string id) => id.StartsWith(SceneFolder, StringComparison.Ordinal);

    private static bool IsAbstract(string id) => ContentFiles.Read(id)["abstract"]?.As<bool>() ?? false;

    private static Type TypeOf(string id) =>
        IsScene(id) ? typeof(Scene)
        : Inheritance.Inherited(ContentFiles.Read(id), "asset") is { } name
            ? ContentTypes.Require(name, typeof(DataAsset))
        : typeof(Template);
}
