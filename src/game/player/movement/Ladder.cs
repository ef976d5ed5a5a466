namespace Thornvale;

/// <summary>Something the player climbs when using it. Its collider's bounds give its foot and its top.</summary>
public class Ladder : Behaviour
{
    /// <summary>The hop over the top, as the climber sees it: x to the right, y up, z past the ladder.</summary>
    public Vector3 top_jump_offset;

    private Collider collide = null!;
    private bool front_blocked;
    private bool back_blocked;

    public void ClimbLadder(PlayerCharacter character) => character.Climbing?.Climb(this);

    public Bounds GetBounds() => collide.Bounds;

    /// <summary>How far in front of the ladder, or behind it, a point lies.</summary>
    public Vector3 GetOffsetDir(Vector3 pos) => (pos - Owner.Position).Along(Owner.Forward);

    public bool IsSideBlocked(Vector3 dir) => Vector3.Dot(dir, Owner.Forward) > 0 ? front_blocked : back_blocked;

    public bool IsFrontBlocked() => front_blocked;

    public bool IsBackBlocked() => back_blocked;

    protected override void OnWake()
    {
        collide = Owner.GetInChildren<Collider>() ?? RequireSibling<Collider>();
        RequireSibling<Selectable>().onUse += ClimbLadder;
    }

    protected override void OnFirstFrame()
    {
        MeasureSides();

        // One that the player builds has its first frame under the pointer, not where it will stand.
        Sibling<Buildable>()?.onBuild += MeasureSides;
    }

    private void MeasureSides() =>
        (front_blocked, back_blocked) = (IsBlocked(Owner.Forward), IsBlocked(-Owner.Forward));

    /// <summary>Whoever happens to stand there is no wall.</summary>
    private bool IsBlocked(Vector3 side) => PhysicsTool.RaycastCollisionLayer(
        Owner.Position + Vector3.Up * 0.5f, side, LayerMask.All.Without(Layers.Player).Without(Layers.Animal), out _);
}
