namespace Thornvale.Art;

/// <summary>A family of assets. Every class that implements this is found and asked for its list.</summary>
public interface IAssetSource
{
    /// <summary>Names the assets and gives a recipe for each. Recipes run later, on any thread.</summary>
    void List(AssetList assets);
}
