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
