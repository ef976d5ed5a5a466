/*
 * Relays a trigger's enter and leave events to subscribers, and answers position queries against
 * an axis-aligned box. The queries use the box stored at wake-up and so do not follow a zone that
 * moves later. The static lookups search the zones that have woken and are not yet destroyed.
 */
namespace Thornvale;

/// <summary>A box-shaped place in a scene. It keeps the box that its collider had at wake-up.</summary>
public class Zone : Behaviour, ITriggerEnter, ITriggerExit
{
    private static readonly Registry<Zone> zone_list = [];

    /// <summary>Raised for anything that enters, with no player when it is something else.</summary>
    public Action<PlayerCharacter?>? onEnter;
    public Action<PlayerCharacter?>? onExit;

    private Bounds bounds;
    private UniqueID? unique_id;

    public static Zone? GetNearest(Vector3 pos, float range = 999f) => zone_list.Nearest(pos, range);

    /// <summary>
    /// A zone without a UniqueID compares as null and is not found by any id.
    /// </summary>
    public static Zone? Get(string uid) => zone_list.Find(uid, static (zone, id) => zone.unique_id?.unique_id == id);

    public static List<Zone> GetAll() => zone_list;

    public void OnEnter(PlayerCharacter? player) => onEnter?.Invoke(player);

    public void OnExit(PlayerCharacter? player) => onExit?.Invoke(player);

    public void OnTriggerEntered(Collider other) => OnEnter(other.Sibling<PlayerCharacter>());

    public void OnTriggerLeft(Collider other) => OnExit(other.Sibling<PlayerCharacter>());

    /// <summary>
    /// Each axis has its own draw: with a minimum of 10 and a size of 4, a draw of 0.5 gives 12.
    /// </summary>
    public Vector3 PickRandomPosition() => bounds.Min + bounds.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>
    /// The comparisons are strict, so a point exactly on a face is outside.
    /// </summary>
    public bool IsInside(Vector3 position) =>
        IsInsideXZ(position) && position.Y > bounds.Min.Y && position.Y < bounds.Max.Y;

    public bool IsInsideXZ(Vector3 position) =>
        position.X > bounds.Min.X && position.X < bounds.Max.X && position.Z > bounds.Min.Z
        && position.Z < bounds.Max.Z;

    protected override void OnWake()
    {
        zone_list.Add(this);
        unique_id = Sibling<UniqueID>();
        // Without a collider the box is empty, and both inside tests fail for every position.
        bounds = Sibling<Collider>()?.Bounds ?? default;
    }

    protected override void OnDestroyed() => zone_list.Leave(this);
}
