/*
 * Answers which selectable is nearest to a point, or which bears a given id, by walking
 * active_list. The nearest queries share one scan and differ in their test and in how distance is
 * measured. Waking adds an object to both lists and destruction removes it, while culling changes
 * active_list alone, so the answers depend on the latest culling.
 */
namespace Thornvale;

// Finding selectables. The nearest queries scan only those that culling has left switched on.
public partial class Selectable
{
    private const float Anywhere = 999f;

    // A surface is everywhere underfoot, so it counts as this much farther and does not shadow what stands on it.
    private const float SurfaceInteractPenalty = 2f;
    private const float SurfaceGroupPenalty = 1f;

    private static readonly Registry<Selectable> selectable_list = [];
    private static readonly HashSet<Selectable> active_list = [];

    public static List<Selectable> GetAll() => selectable_list;

    /// <summary>
    /// The live set, not a copy: switching a culled selectable on while walking it adds to the set
    /// and breaks the enumeration.
    /// </summary>
    public static HashSet<Selectable> GetAllActive() => active_list;

    public static Selectable? GetNearest(Vector3 pos, float range = Anywhere) =>
        Nearest(pos, range, null, 0, static (select, _) => select.MatchConditions());

    public static Selectable? GetNearestHover(Vector3 pos, float range = Anywhere) =>
        Nearest(pos, range, null, 0, static (select, _) => select.is_hovered);

    public static Selectable? GetNearestAutoInteract(Vector3 pos, float range = Anywhere) =>
        Nearest(pos, range, SurfaceInteractPenalty, 0, static (select, _) => select.CanAutoInteract());

    public static Selectable? GetNearestGroup(GroupData? group, Vector3 pos, float range = Anywhere) =>
        Nearest(pos, range, SurfaceGroupPenalty, group, static (select, wanted) => select.HasGroup(wanted));

    public static Selectable? GetNearestGroup(GroupData[] groups, Vector3 pos, float range = Anywhere) =>
        Nearest(pos, range, SurfaceGroupPenalty, groups, static (select, wanted) => select.HasGroup(wanted));

    /// <summary>The nearest, by position, that passes a test.</summary>
    public static Selectable? GetNearestWhere<T>(
        Vector3 pos, float range, T argument, Func<Selectable, T, bool> accepts) =>
        Nearest(pos, range, null, argument, accepts);

    public static Selectable? GetByUID(string? uid)
    {
        // GetUID gives an empty string for objects without an id, so an empty uid would match the
        // first of those.
        if (string.IsNullOrEmpty(uid))
            return null;

        foreach (Selectable select in active_list)
        {
            if (select.GetUID() == uid)
                return select;
        }

        return null;
    }

    /// <param name="surface_penalty">Given, distances are to the interaction point and not to the position.</param>
    private static Selectable? Nearest<T>(
        Vector3 pos, float range, float? surface_penalty, T argument, Func<Selectable, T, bool> accepts)
    {
        Selectable? nearest = null;
        foreach (Selectable select in active_list)
        {
            // Membership follows culling alone; an object switched off another way, as
            // UniqueID.Hide does, is still in the set.
            if (!select.Enabled || !select.Owner.IsActive)
                continue;

            float distance = surface_penalty is { } penalty
                ? select.InteractDistance(pos, penalty)
                : Vector3.Distance(pos, select.Owner.Position);
            // The range shrinks to the best distance so far, so the test runs only on closer
            // candidates, and of two equally near the first met stays.
            if (distance < range && accepts(select, argument))
                (nearest, range) = (select, distance);
        }

        return nearest;
    }

    /// <summary>
    /// The penalty counts against the range too: with 2, a surface 0.5 away measures 2.5, so it
    /// loses to an object at 2.2 and is not found within 2.
    /// </summary>
    private float InteractDistance(Vector3 pos, float surface_penalty) =>
        Vector3.Distance(pos, GetClosestInteractPoint(pos))
        + (type == SelectableType.InteractSurface ? surface_penalty : 0f);
}
