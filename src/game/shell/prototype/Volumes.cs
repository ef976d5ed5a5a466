namespace Prototype;

/// <summary>A trigger volume that hurts the player inside it.</summary>
public class DamageSource : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds between two hurts.</summary>
    public float DamageRepeatRate = 0.1f;

    public int DamageAmount = 1;

    /// <summary>When off, it hurts once at each entry.</summary>
    public bool Repeating = true;

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        if (other.Sibling<PlayerController>() is { } player)
            StartRoutine(Hurt(player));
    }

    void ITriggerExit.OnTriggerLeft(Collider other)
    {
        if (other.Sibling<PlayerController>() != null)
            StopRoutines();
    }

    private IEnumerator Hurt(PlayerController player)
    {
        do
        {
            player.TakeDamage(DamageAmount);
            yield return Wait.Seconds(DamageRepeatRate);
        }
        while (Repeating);
    }
}

/// <summary>
/// Goes round its positions. Its first collider is the deck, and a trigger above it notices the player.
/// </summary>
public class MovingPlatform : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>Feet this far below the deck still count as standing on it.</summary>
    private const float Tolerance = 0.1f;

    public float Speed = 1.5f;
    public Vector3[] Positions = [];

    private PlayerController? nearby;
    private int next;

    void ITriggerEnter.OnTriggerEntered(Collider other) => nearby = other.Sibling<PlayerController>() ?? nearby;

    void ITriggerExit.OnTriggerLeft(Collider other)
    {
        if (other.Owner == nearby?.Owner)
            nearby = null;
    }

    protected override void OnFrame()
    {
        if (Positions.Length == 0)
            return;

        bool carries = nearby?.Owner.Position.Y > RequireSibling<Collider>().Bounds.Max.Y - Tolerance;
        var from = Owner.Position;
        Owner.Position = Vector3.Approach(from, Positions[next], Speed * Clock.Delta);
        if (carries)
            nearby?.Carry(Owner.Position - from);
        if (Vector3.Distance(Owner.Position, Positions[next]) < Maths.Tiny)
            next = (next + 1) % Positions.Length;
    }
}
