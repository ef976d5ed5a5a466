namespace Thornvale.Art;

/// <summary>Everything the program can make, each as a recipe under its id.</summary>
public sealed class AssetList
{
    /// <summary>File contents by path within the asset folder.</summary>
    public SortedDictionary<string, Func<byte[]>> Files { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, Func<Model>> Models { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, Func<Picture>> Icons { get; } = new(StringComparer.Ordinal);

    public static AssetList FromAllSources()
    {
        var assets = new AssetList();
        foreach (var type in typeof(AssetList).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IAssetSource)))
                ((IAssetSource)Activator.CreateInstance(type)!).List(assets);
        }

        return assets;
    }

    /// <summary>Any file, such as <c>sounds/chop.wav</c>.</summary>
    public void File(string path, Func<byte[]> recipe)
    {
        if (!Files.TryAdd(path, recipe))
            throw new ArgumentException($"Two recipes make {path}.");
    }

    /// <summary>Makes <c>models/id.glb</c>.</summary>
    public void Model(string id, Func<Model> recipe)
    {
        File($"models/{id}.glb", () => GlbWriter.Write(recipe()));
        Models.Add(id, recipe);
    }

    /// <summary>Makes the models <c>id-1</c> to <c>id-count</c>, each from its number and dice of its own.</summary>
    public void Variants(string id, int count, Func<int, Dice, Model> recipe)
    {
        foreach (int number in Enumerable.Range(1, count))
            Model($"{id}-{number}", () => recipe(number, new Dice($"{id}-{number}")));
    }

    /// <summary>Makes <c>icons/id.png</c>, a portrait of the model.</summary>
    public void Icon(string id, Func<Model> recipe, View? view = null)
    {
        Picture Paint() => IconPainter.Paint(recipe().Flatten(), view ?? View.ThreeQuarter);
        File($"icons/{id}.png", () => Paint().ToPng());
        Icons.Add(id, Paint);
    }

    /// <summary>Makes a model and its icon under the same id.</summary>
    public void ModelWithIcon(string id, Func<Model> recipe, View? view = null)
    {
        Model(id, recipe);
        Icon(id, recipe, view);
    }
}
