namespace Thornvale;

public enum WanderBehavior
{
    None = 0,

    /// <summary>Stays around its starting point.</summary>
    WanderNear = 10,

    /// <summary>Roams on from wherever it is.</summary>
    WanderFar = 20,
}

public partial class AnimalWild
{
    private const float FullLureInterest = 8f;

    public WanderBehavior wander = WanderBehavior.WanderNear;
    public float wander_range = 10f;

    /// <summary>Seconds between strolls, give or take one.</summary>
    public float wander_interval = 10f;

    private Vector3 wander_target;

    /// <summary>How widely it still circles a lure. Every stroll halves it, until it starts over.</summary>
    private float lure_interest = FullLureInterest;

    private void Wander()
    {
        if (state_timer > wander_interval && wander != WanderBehavior.None)
        {
            state_timer = Rng.Range(-1f, 1f);
            FindWanderTarget();
            character.MoveTo(wander_target);
        }

        if (character.IsStuck())
            character.Stop();
    }

    private void FindWanderTarget()
    {
        Vector3 position = Owner.Position;
        float distance = Rng.Range(0f, wander_range);
        Vector3 center = wander == WanderBehavior.WanderFar ? position : start_pos;
        if (Lure.GetNearestInRange(position)?.Owner.Position is { } bait)
        {
            center = lure_interest < FullLureInterest / 2 ? bait : position + (bait - position).Flat / 2;
            distance = Maths.Clamp(lure_interest, 1, wander_range);
        }

        wander_target = center + Rng.GroundDirection() * distance;
        lure_interest = lure_interest / 2 > 0.2f ? lure_interest / 2 : FullLureInterest;
    }
}
