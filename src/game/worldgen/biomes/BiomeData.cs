namespace Thornvale.WorldGen;

/// <summary>A kind of land or water, and what is scattered on it.</summary>
public class BiomeData : DataAsset
{
    public string id = "";

    /// <summary>Its weight in the choice of each zone's biome.</summary>
    public float probability;

    /// <summary>May be given to the zone where the player starts.</summary>
    public bool starting_zone;

    public Material? global_material;

    /// <summary>The height of the floor and of what is scattered on it.</summary>
    public float elevation;

    public bool is_water;

    /// <summary>Placed in this order, so what needs room goes first.</summary>
    public BiomeSpawnData[] spawns = [];

    /// <summary>The floor's cell in a 16 by 16 palette texture, counted from the top left.</summary>
    public Vector2 color_index;

    public BiomeLook look = new();
}
