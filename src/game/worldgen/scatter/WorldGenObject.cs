namespace Thornvale.WorldGen;

public enum WorldGenObjectType
{
    Default = 0,

    /// <summary>Never within <c>edge_dist</c> of its zone's border.</summary>
    AvoidEdge = 10,

    /// <summary>Always within <c>edge_dist</c> of its zone's border.</summary>
    NearEdge = 12,
}

/// <summary>The room that a template needs when it is scattered.</summary>
public class WorldGenObject : Component
{
    /// <summary>The radius kept from every object of the zone, and from its border.</summary>
    public float size = 1f;

    /// <summary>The radius kept from the objects of its own group.</summary>
    public float size_group = 1f;

    public WorldGenObjectType type;
    public float edge_dist;
}
