namespace Thornvale;

/// <summary>Holds the player on a ladder, and moves it up and down by the keys or toward a clicked height.</summary>
public class PlayerCharacterClimb : PlayerModule
{
    /// <summary>
    /// Seconds after getting on or off before the next change, so that one key press does not do both.
    /// </summary>
    private const float Settling = 0.5f;

    /// <summary>Speeds and distances under this count as none.</summary>
    private const float Slight = 0.1f;

    /// <summary>Units per second.</summary>
    public float climb_speed = 2f;

    /// <summary>The distance kept from the ladder's axis.</summary>
    public float climb_offset = 0.5f;

    private Ladder? climb_ladder;
    private bool climbing;
    private Vector3 move_vect;
    private Vector3 current_offset;
    private bool auto_move;
    private float auto_move_height;
    private float climb_timer;

    public void Climb(Ladder? ladder)
    {
        if (!ladder.Exists() || climbing || !character.IsMovementEnabled() || climb_timer <= Settling)
            return;

        Vector3 side = ladder.GetOffsetDir(Owner.Position);
        if (ladder.IsSideBlocked(side) && !ladder.IsSideBlocked(-side))
            side = -side;

        current_offset = side.Normalized * climb_offset;
        character.DisableMovement();
        SetLadder(ladder);
        HoldOn(ladder, 0);
        Owner.LookAt(Owner.Position - current_offset);
    }

    public void StopClimb()
    {
        if (!climbing)
            return;

        character.EnableMovement();
        SetLadder(null);
    }

    public void StopClimbTop()
    {
        if (!climb_ladder.Exists())
            return;

        Vector3 hop = Quaternion.LookAlong(-climb_ladder.GetOffsetDir(Owner.Position)) * climb_ladder.top_jump_offset;
        StopClimb();
        Owner.Position += hop;
    }

    public bool IsClimbing() => climbing;

    public bool IsMoving() => move_vect.Length() > Slight;

    protected override void OnFirstFrame() => PlayerControlsMouse.Get().onClickFloor += OnClickFloor;

    protected override void OnFrame()
    {
        climb_timer += Clock.Delta;
        if (!climb_ladder.Exists())
        {
            StopClimb();
            return;
        }

        PlayerControls? controls = character.Controls;
        move_vect = Vector3.Up * FindPace(controls?.GetMove() ?? Vector3.Zero) * climb_speed;
        HoldOn(climb_ladder, move_vect.Y * Clock.Delta);

        Bounds extent = climb_ladder.GetBounds();
        bool letsGo =
            climb_timer > Settling && controls != null && (controls.IsPressAction() || controls.IsPressJump());
        if (letsGo || (move_vect.Y < -Slight && (character.IsGrounded() || Owner.Position.Y < extent.Min.Y)))
            StopClimb();
        else if (move_vect.Y > Slight && Owner.Position.Y > extent.Max.Y)
            StopClimbTop();
    }

    /// <summary>From -1, down at full speed, to 1, up.</summary>
    private float FindPace(Vector3 keys)
    {
        if (keys.Length() > Slight)
        {
            auto_move = false;
            return keys.Z;
        }

        float left = auto_move_height - Owner.Position.Y;
        return auto_move && MathF.Abs(left) > Slight ? Maths.Side(left) : 0;
    }

    private void SetLadder(Ladder? ladder)
    {
        (climb_ladder, climbing) = (ladder, ladder != null);
        auto_move = false;
        climb_timer = 0;
        character.StopMove();
        character.FaceTorward(Owner.Position - current_offset);
    }

    private void HoldOn(Ladder ladder, float rise)
    {
        Owner.Position = ladder.Owner.Position with { Y = Owner.Position.Y + rise } + current_offset;
        character.FaceTorward(Owner.Position - current_offset);
    }

    /// <summary>
    /// Aims a unit past the click, so that a click on the floor above or below leads all the way there.
    /// </summary>
    private void OnClickFloor(Vector3 pos)
    {
        if (climbing)
            (auto_move, auto_move_height) = (true, pos.Y + MathF.Sign(pos.Y - Owner.Position.Y));
    }
}
