namespace Thornvale.Host;

/// <summary>
/// The walkable ground, worked out from the solid colliders that have no body, as they stand when it is built. It has
/// one storey: where floors lie above each other, the lowest with headroom counts.
/// </summary>
public sealed class NavSurface : Behaviour
{
    /// <summary>Builds itself at its first frame; for scenes that are laid out by hand.</summary>
    public bool BuildOnStart;

    /// <summary>The distance that paths keep from obstacles. Keep it at least the size of a cell.</summary>
    public float WalkerRadius = 0.5f;

    public float WalkerHeight = 1.8f;

    /// <summary>Anything higher is an obstacle.</summary>
    public float StepHeight = 0.25f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float SlopeLimit = 45;

    /// <summary>Solids on other layers are only ever in the way, however flat their tops.</summary>
    public LayerMask WalkableLayers = LayerMask.All.Without(Layers.WaterObstacle);

    public float CellSize = 0.5f;

    public void Build()
    {
        Piece[] solids = [.. Scenes.FindAll<Collider>()
            .Where(collider => collider is { IsRunning: true, IsTrigger: false, SetsOffTriggers: false })
            .SelectMany(collider => collider.Pieces)];
        Navigation.Use(this, solids.Length == 0 ? null : new NavGridBuilder(this).Build(solids));
    }

    protected override void OnFirstFrame()
    {
        if (BuildOnStart)
            Build();
    }

    protected override void OnDestroyed() => Navigation.Forget(this);
}
