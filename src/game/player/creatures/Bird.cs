namespace Thornvale;

public enum BirdState
{
    Sit = 0,
    Fly = 2,
    FlyDown = 4,
    Alerted = 5,
    Dead = 10,
}

/// <summary>
/// The will of a bird: it perches, flies off when startled or restless, and comes down again near its home.
/// </summary>
public class Bird : CreatureMind<BirdState>, IBusyAtTimes
{
    /// <summary>How far above its home it vanishes from view.</summary>
    private const float FlyHeight = 20f;

    /// <summary>How far above and below its home it looks for ground.</summary>
    private const float LandingReach = 50f;

    /// <summary>Half the side of the square in which it picks its next spot.</summary>
    public float wander_radius = 10f;

    /// <summary>Seconds in the air.</summary>
    public float fly_duration = 20f;

    /// <summary>Seconds on the ground.</summary>
    public float sit_duration = 20f;

    public float detect_range = 5f;

    /// <summary>The whole cone in which it sees players, in degrees.</summary>
    public float detect_angle = 360f;

    /// <summary>Within this a player is noticed whatever the angle.</summary>
    public float detect_360_range = 1f;

    /// <summary>Seconds from a fright to the take-off.</summary>
    public float reaction_time = 0.2f;

    public Animator sit_model = null!;
    public Animator fly_model = null!;

    private Vector3 start_pos;
    private Vector3 target_pos;

    bool IBusyAtTimes.IsBusy => state != BirdState.Sit;

    public void FlyAway()
    {
        FindFlyPosition(Owner.Position, wander_radius, out target_pos);
        TakeWing(BirdState.Fly);
    }

    /// <summary>Heads down, if the spot it picks is open ground.</summary>
    public void StopFly()
    {
        state_timer = 0;
        if (!FindGroundPosition(start_pos, wander_radius, out Vector3 ground))
            return;

        target_pos = ground;
        TakeWing(BirdState.FlyDown);
    }

    public void Land()
    {
        state = BirdState.Sit;
        state_timer = Rng.Range(-1f, 1f);
        ShowModel(flying: false);
        character.EnableColliders(true);
    }

    public void StopMoving()
    {
        target_pos = Owner.Position;
        state_timer = 0;
        character.Stop();
    }

    public void DetectThreat()
    {
        if (!SeesPlayer() && !SensesHunter())
            return;

        state = BirdState.Alerted;
        StopMoving();
    }

    public bool FindFlyPosition(Vector3 pos, float radius, out Vector3 point)
    {
        point = Scatter(pos, radius) with { Y = start_pos.Y + FlyHeight };
        return true;
    }

    public bool FindGroundPosition(Vector3 pos, float radius, out Vector3 point) =>
        PhysicsTool.FindGroundPosition(Scatter(pos, radius), LandingReach, character.ground_layer, out point);

    protected override void OnWake()
    {
        base.OnWake();
        start_pos = target_pos = Owner.Position;
        destruct.onDeath += OnDeath;
        state_timer = 99;
        update_timer = Rng.Range(-1f, 1f);
        character.FaceAnywhere();
    }

    protected override void OnFirstFrame()
    {
        StopFly();

        // Saved in flight and with nowhere to land yet, it must not perch on thin air.
        if (state == BirdState.Sit && Owner.Position.Y > start_pos.Y + 1)
            FlyAway();
    }

    protected override void OnFrame()
    {
        if (TheGame.Get().IsPaused())
            return;

        state_timer += Clock.Delta;
        switch (state)
        {
            case BirdState.Sit when state_timer > sit_duration:
            case BirdState.Alerted when state_timer > reaction_time:
                FlyAway();
                break;
            case BirdState.Fly when state_timer > fly_duration:
                StopFly();
                break;
            case BirdState.Fly when character.HasReachedMoveTarget():
                fly_model.Owner.SetActive(false);
                break;
            case BirdState.FlyDown when character.HasReachedMoveTarget():
                Land();
                break;
        }

        if (IsTimeToThink() && state == BirdState.Sit)
            DetectThreat();
    }

    private static Vector3 Scatter(Vector3 center, float radius) =>
        center + new Vector3(Rng.Range(-radius, radius), 0, Rng.Range(-radius, radius));

    private void TakeWing(BirdState flight)
    {
        ChangeState(flight);
        ShowModel(flying: true);
        character.MoveTo(target_pos);
        character.EnableColliders(false);
    }

    private void ShowModel(bool flying)
    {
        sit_model.Owner.SetActive(!flying);
        fly_model.Owner.SetActive(flying);
    }

    private bool SeesPlayer()
    {
        foreach (PlayerCharacter player in PlayerCharacter.GetAll())
        {
            if (DistanceTo(player.Owner) < detect_range && IsInView(player.Owner, detect_angle, detect_360_range))
                return true;
        }

        return false;
    }

    private bool SensesHunter()
    {
        foreach (Selectable other in Selectable.GetAllActive())
        {
            if (other.GetCharacter()?.IsThreatTo(destruct) == true && DistanceTo(other.Owner) < detect_range)
                return true;
        }

        return false;
    }

    private void OnDeath()
    {
        StopMoving();
        ChangeState(BirdState.Dead);
        ShowModel(flying: false);
        sit_model.Fire("Death");
    }
}
