namespace Thornvale;

/// <summary>An arrow or stone in flight. It passes through all but what it can hurt.</summary>
public class Projectile : Behaviour, ITriggerEnter
{
    /// <summary>The launcher overwrites this with its weapon's damage.</summary>
    public int damage = 1;

    /// <summary>Units per second.</summary>
    public float speed = 10f;

    /// <summary>Seconds until it vanishes.</summary>
    public float duration = 10f;

    /// <summary>The downward change of its direction per second.</summary>
    public float gravity = 0.2f;

    public SoundClip? shoot_sound;

    [Runtime]
    public Vector3 dir;

    [Runtime]
    public PlayerCharacter? shooter;

    private Vector3 curve_dir;
    private float curve_dist;
    private float timer;
    private bool has_hit;

    /// <summary>Leaves in another direction and bends into its own, to meet the camera's line of sight.</summary>
    public void SetInitialCurve(Vector3 direction, float distance = 10f) =>
        (curve_dir, curve_dist) = (direction, 1.25f * distance);

    public void OnTriggerEntered(Collider other)
    {
        if (has_hit || other.Sibling<Destructible>() is not { } target || !target.CanAttackRanged())
            return;

        has_hit = true;
        target.TakeDamage(shooter, damage);
        Owner.DestroyLater();
    }

    protected override void OnFirstFrame() => TheAudio.Play("projectile", shoot_sound);

    protected override void OnFrame()
    {
        bool curving = curve_dist > 0.01f && timer * speed < curve_dist;
        var heading = curving ? Vector3.Mix(curve_dir, dir, timer * speed / curve_dist) : dir;
        Owner.Position += heading * speed * Clock.Delta;
        if (!curving)
            heading = dir += Vector3.Down * gravity * Clock.Delta;
        Owner.Rotation = Quaternion.LookAlong(heading);

        timer += Clock.Delta;
        if (timer > duration)
            Owner.DestroyLater();
    }
}
