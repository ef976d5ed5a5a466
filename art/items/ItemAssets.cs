namespace Thornvale.Art;

/// <summary>The files that an item needs.</summary>
public static class ItemAssets
{
    /// <summary>Makes the icon, and the model that lies in the world.</summary>
    /// <param name="size">The model's longest side. Small things are larger than life, to be seen from above.</param>
    public static void Item(this AssetList assets, string id, float size, Func<Shape> recipe, View? view = null) =>
        assets.ModelWithIcon($"items/{id}", () => recipe().Fit(size).Grounded(), view);

    /// <summary>For a thing modelled upright: its icon stands, and its model in the world lies on its side.</summary>
    public static void UprightItem(this AssetList assets, string id, Func<Shape> recipe, View? view = null)
    {
        assets.Icon($"items/{id}", () => recipe(), view ?? View.Tool);
        assets.Model($"items/{id}", () => recipe().Roll(90).Grounded());
    }

    /// <summary>Also makes <c>held/id</c>: grip at the origin, shaft along +y, working edge towards +z.</summary>
    public static void HeldItem(this AssetList assets, string id, Func<Shape> recipe, View? view = null)
    {
        assets.UprightItem(id, recipe, view);
        assets.Model($"held/{id}", () => recipe());
    }
}
