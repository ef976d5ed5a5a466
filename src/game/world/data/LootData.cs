namespace Thornvale;

/// <summary>A chance of some of an item.</summary>
public class LootData : SData
{
    public ItemData? item;
    public int quantity = 1;

    /// <summary>0 to 1.</summary>
    public float probability = 1f;

    /// <summary>Tries the chance: the item when it comes off, else none.</summary>
    public ItemData? Roll() => Rng.Value <= probability ? item : null;
}
