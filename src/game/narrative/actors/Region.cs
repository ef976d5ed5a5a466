/*
 * Tracks actors in a volume in two independent ways. Trigger callbacks keep a count, which drives
 * IsActivated and the enter and exit actions, while the position tests compare a point with the
 * box stored in OnWake and ignore the count. Both callbacks filter through Counted, so entries and
 * exits are tallied by one rule.
 */
namespace Talewright;

/// <summary>A named, invisible trigger volume. Its box is taken at wake-up and does not move afterwards.</summary>
public class Region : Behaviour, ITriggerEnter, ITriggerExit
{
    private static readonly Registry<Region> region_list = [];

    public string region_id = "";
    public bool player_only = true;

    /// <summary>Tried at every entry.</summary>
    public NarrativeEvent? trigger_event;

    public Action<Actor>? onEnterRegion;

    /// <summary>The last actor has left.</summary>
    public Action<Actor>? onExitRegion;

    private int nb_in_region;
    private Collider? collide;
    private Bounds bounds;

    public static Region? Get(string region_id) =>
        region_list.Find(region_id, static (region, id) => region.region_id == id);

    public static Region[] GetAll() => [.. region_list];

    public static Region? GetNearest(Vector3 pos, float range = 999f) => region_list.Nearest(pos, range);

    /// <summary>The region and the actor both exist, and the actor stands in it as seen from above.</summary>
    public static bool Holds(string region_id, Actor? actor) =>
        actor.Exists() && Get(region_id)?.IsInsideXZ(actor.Owner.Position) == true;

    public bool IsActivated() => nb_in_region > 0;

    /// <summary>
    /// The XY test covers height and the XZ test depth. Both are strict, so a point on a face is
    /// outside.
    /// </summary>
    public bool IsInside(Vector3 pos) => IsInsideXY(pos) && IsInsideXZ(pos);

    public bool IsInsideXY(Vector3 pos) => IsBetween(bounds.Min.XY, pos.XY, bounds.Max.XY);

    public bool IsInsideXZ(Vector3 pos) => IsBetween(bounds.Min.XZ, pos.XZ, bounds.Max.XZ);

    public Vector3 PickRandomPosition() => bounds.Min + bounds.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);

    public void OnTriggerEntered(Collider other)
    {
        // Only an actor that passes the filter raises the count. If an unmatched exit has taken it
        // to -1, the next entry brings it to 0 and fires nothing.
        if (Counted(other) is not { } actor || ++nb_in_region < 1)
            return;

        trigger_event.IfExists()?.TriggerIfConditionsMet(actor);
        onEnterRegion?.Invoke(actor);
    }

    public void OnTriggerLeft(Collider other)
    {
        // With two actors inside, the first to leave takes the count from 2 to 1 silently; the
        // second makes it 0 and fires.
        if (Counted(other) is { } actor && --nb_in_region == 0)
            onExitRegion?.Invoke(actor);
    }

    protected override void OnWake()
    {
        region_list.Add(this);
        Sibling<Visual>()?.Enabled = false;
        collide = Sibling<Collider>();
        // Without a collider the box is a single point, and the strict comparisons then find no
        // position inside.
        bounds = collide?.Bounds ?? Bounds.Around(Owner.Position, Vector3.Zero);
    }

    protected override void OnDestroyed() => region_list.Leave(this);

    private static bool IsBetween(Vector2 min, Vector2 point, Vector2 max) =>
        Vector2.LessThanAll(min, point) && Vector2.LessThanAll(point, max);

    private Actor? Counted(Collider other) =>
        other.Sibling<Actor>() is { } actor && (!player_only || actor.IsPlayer()) ? actor : null;
}
