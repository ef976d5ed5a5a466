namespace Prototype;

/// <summary>Walks away from an armed player, and dies of one blow.</summary>
public class Sheep : Behaviour
{
    public PlayerController Player = null!;

    /// <summary>An armed player nearer than this frightens it.</summary>
    public float EnemyDistanceRun = 4f;

    /// <summary>A blow from nearer than this hits it.</summary>
    public float HitDistance = 1.7f;

    /// <summary>Shown once it is dead.</summary>
    public SceneObject[] ItemsDeadState = [];

    private NavAgent agent = null!;
    private Animator animator = null!;

    public bool IsDead { get; private set; }

    protected override void OnWake() => (agent, animator) = (RequireSibling<NavAgent>(), RequireSibling<Animator>());

    protected override void OnFrame()
    {
        animator.Set("walk", agent.HasPath);
        var away = (Owner.Position - Player.Owner.Position).Flat;
        if (IsDead || !Player.IsArmed || away.Length() >= EnemyDistanceRun)
            return;

        if (away.Length() < HitDistance && Vector3.Dot(away, Player.Owner.Forward) > 0 && Player.IsAttacking)
            Die();
        else if (!agent.HasPath)
            agent.GoTo(Owner.Position + away.Normalized * EnemyDistanceRun);
    }

    private void Die()
    {
        IsDead = true;
        agent.Stop();
        animator.Fire("die");
        foreach (var item in ItemsDeadState)
            item.SetActive(true);
    }
}
