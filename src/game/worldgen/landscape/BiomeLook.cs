namespace Thornvale.WorldGen;

/// <summary>How a biome is dressed. None of it can be touched, and none of it changes what a seed scatters.</summary>
public class BiomeLook
{
    public Color ground = Color.White;

    /// <summary>Lies over the ground in broad drifts.</summary>
    public Color drifts = Color.White;

    /// <summary>Shows through in small worn patches.</summary>
    public Color patches = Color.White;

    /// <summary>The ground beside a lake.</summary>
    public Color shore = Color.White;

    public CoverKind[] cover = [];

    /// <summary>Stand where the biome meets the world's edge: 12 m wide, facing +z.</summary>
    public Model[] cliffs = [];
}

/// <summary>A kind of grass, flower or pebble.</summary>
public class CoverKind
{
    public Model[] models = [];

    /// <summary>How many grow on a square metre, where they grow at all.</summary>
    public float density = 0.1f;

    /// <summary>Roughly the share of the ground that its beds take up.</summary>
    public float share = 1f;

    public float scale = 1f;

    /// <summary>It grows between these distances from the waterline; land counts as negative.</summary>
    public Vector2 offshore = new(float.MinValue, -3f);
}
