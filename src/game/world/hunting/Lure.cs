/*
 * Keeps the lures that are awake in a shared list, so that a position can be matched to one of
 * them.
 */
namespace Thornvale;

/// <summary>Draws wild animals that wander within its range.</summary>
public class Lure : Behaviour
{
    private const float Anywhere = 999f;

    private static readonly Registry<Lure> lure_list = [];

    public float range = 10f;

    /// <summary>
    /// Each lure's own range decides here, not the caller's: of lures 8 and 20 away with ranges 5
    /// and 30, the farther is returned.
    /// </summary>
    public static Lure? GetNearestInRange(Vector3 pos) =>
        lure_list.Nearest(pos, Anywhere, pos, static (lure, from) =>
            Vector3.Distance(lure.Owner.Position, from) < lure.range);

    public static Lure? GetNearest(Vector3 pos, float range = Anywhere) => lure_list.Nearest(pos, range);

    public static List<Lure> GetAll() => lure_list;

    public void Kill() => RequireSibling<Selectable>().Destroy();

    protected override void OnWake() => lure_list.Add(this);

    protected override void OnDestroyed() => lure_list.Leave(this);
}
