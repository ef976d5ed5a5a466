/*
 * Reads layers from content as names or as numbers from 0 to 31, and packs sets of them into one
 * integer where bit n stands for layer n. LayerMask.Read passes each item through Layers.Read and
 * joins the results in Of.
 */
namespace Thornvale.Host;

/// <summary>The named layers that objects can be on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Player = 8;
    public const int Floor = 9;
    public const int Animal = 10;
    public const int WaterObstacle = 14;

    private static readonly IReadOnlyDictionary<string, int> Numbers = new Dictionary<string, int>
    {
        ["Default"] = Default,
        ["Ignore Raycast"] = IgnoreRaycast,
        ["Water"] = Water,
        ["UI"] = UI,
        ["Player"] = Player,
        ["Floor"] = Floor,
        ["Animal"] = Animal,
        ["Water Obstacle"] = WaterObstacle,
    };

    /// <summary>
    /// A number out of range, such as 40, is then looked up as a name and ends in the error.
    /// </summary>
    internal static int Read(ContentNode node) =>
        int.TryParse(node.Text, out int layer) && layer is >= 0 and < 32 ? layer
        : Numbers.TryGetValue(node.Text, out layer) ? layer
        : throw node.Unknown("layer", node.Text, Numbers.Keys);
}

/// <summary>A set of layers. In content: "all", one layer, or a list of layers by name or number.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    /// <summary>Every layer but the one that rays ignore.</summary>
    public static LayerMask Raycastable => All.Without(Layers.IgnoreRaycast);

    /// <summary>
    /// The integer is taken as bits, not as a layer: 4 means layer 2, while Of(4) means layer 4.
    /// </summary>
    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    /// <summary>
    /// Layers 8 and 9 give 256 | 512 = 768; no layers give a mask that contains nothing.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// An int shift uses only the low five bits of its count, so layer 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    [ContentReader]
    private static LayerMask Read(ContentNode node) =>
        node is { IsText: true, Text: "all" } ? All : Of([.. node.Items.Select(Layers.Read)]);
}
