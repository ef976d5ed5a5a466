/*
 * OnFrame walks, looks for things in reach and then lets a living player use them; AfterFrame adds
 * the movement collected by Carry. Damage, healing, eating and the Starve routine all pass through
 * Change, which clamps the value, updates its bar and announces death. Death comes when either
 * health or food reaches 0, and Change then refuses further changes, so healing cannot revive.
 */
using Keys = Thornvale.Host.Key;

namespace Prototype;

/// <summary>The prototype's player: walking, health and hunger.</summary>
public partial class PlayerController : Behaviour
{
    /// <summary>Keeps a walker pressed to the ground, in units per second.</summary>
    private const float GroundHold = 2f;

    public float Gravity = 20f;
    public float Speed = 5f;

    /// <summary>In degrees per second.</summary>
    public float RotationSpeed = 240f;

    public float JumpSpeed = 7f;

    /// <summary>The authored values are also the most that healing and eating can reach.</summary>
    public int Health = 100, Food = 100;

    /// <summary>Seconds in which one point of food is used up.</summary>
    public float HungerRate = 0.5f;

    public HUD Hud = null!;
    public SceneEvent PlayerDied = new();

    private CapsuleController controller = null!;
    private Animator animator = null!;
    private HealthBar healthBar = null!;
    private HealthBar foodBar = null!;
    /// <summary>
    /// Vertical speed in units per second, upwards positive, kept from frame to frame.
    /// </summary>
    private float rise;
    private Vector3 externalMovement;

    public bool IsDead => Health <= 0 || Food <= 0;

    public void TakeDamage(int amount)
    {
        if (!IsThrowing)
            Change(ref Health, -amount, healthBar);
    }

    public void Rehab(int amount) => Change(ref Health, amount, healthBar);

    public void Eat(int amount) => Change(ref Food, amount, foodBar);

    public void Talk() => animator.Fire("tr_talk");

    /// <summary>Adds the move of what the player stands on; it is made after this frame's own.</summary>
    public void Carry(Vector3 movement) => externalMovement += movement;

    /// <summary>
    /// The bars come before Starve because Change takes its limits from them, and Health and Food
    /// still hold their authored values here.
    /// </summary>
    protected override void OnFirstFrame()
    {
        controller = RequireSibling<CapsuleController>();
        animator = RequireSibling<Animator>();
        healthBar = FindBar("Bars_Panel/HealthBar", Health);
        foodBar = FindBar("Bars_Panel/FoodBar", Food);
        Inventory.ItemUsed += OnItemUsed;
        Inventory.ItemRemoved += OnItemRemoved;
        StartRoutine(Starve());
    }

    protected override void OnFrame()
    {
        // A dead player still walks with a zero heading, so that gravity goes on acting on the
        // body.
        Walk(IsDead ? Vector3.Zero : ReadHeading());
        FindInteractable();
        if (!IsDead)
            UseHands();
    }

    protected override void AfterFrame()
    {
        Owner.Position += externalMovement;
        // Cleared after use, or the same carry would be added again next frame.
        externalMovement = Vector3.Zero;
    }

    private static Vector3 ReadHeading()
    {
        var input = new Vector2(Axes.Read("Horizontal"), Axes.Read("Vertical")).Limited(1).OnGround;
        // Only the camera's yaw counts, so looking down does not tilt the heading; without a
        // camera, the world's axes apply.
        return Quaternion.FromYaw(SceneCamera.Main?.Owner.Rotation.Euler.Y ?? 0) * input;
    }

    private void Walk(Vector3 heading)
    {
        bool moving = heading != Vector3.Zero;
        float turn = RotationSpeed * Clock.Delta;
        if (moving)
            Owner.Rotation = Quaternion.Approach(Owner.Rotation, Quaternion.LookAlong(heading), turn);

        // A jump at 7 against gravity 20 rises for about 0.35 seconds, to some 1.2 units. On the
        // ground the speed is set anew each frame, so no fall speed builds up.
        if (!controller.IsGrounded)
            rise -= Gravity * Clock.Delta;
        else
            rise = !IsDead && Keyboard.WasPressed(Keys.Space) ? JumpSpeed : -GroundHold;

        controller.Move((heading * Speed + Vector3.Up * rise) * Clock.Delta);
        animator.Set("run", moving);
        animator.Set("is_in_air", !controller.IsGrounded);
    }

    /// <summary>
    /// At 0.5 seconds a point, 100 food lasts about 50 seconds if nothing is eaten.
    /// </summary>
    private IEnumerator Starve()
    {
        while (!IsDead)
        {
            yield return Wait.Seconds(HungerRate);
            Eat(-1);
        }
    }

    private HealthBar FindBar(string path, int full)
    {
        var bar = Hud.Owner.Child(path)!.Require<HealthBar>();
        (bar.Min, bar.Max) = (0, full);
        bar.SetValue(full);
        return bar;
    }

    /// <summary>
    /// Health 3 with amount -5 gives -2, clamped to 0, and the player dies. The check at the top
    /// keeps death from being announced twice.
    /// </summary>
    private void Change(ref int value, int amount, HealthBar bar)
    {
        if (IsDead)
            return;

        value = Math.Clamp(value + amount, bar.Min, bar.Max);
        bar.SetValue(value);
        if (IsDead)
        {
            animator.Fire("death");
            PlayerDied.Raise();
        }
    }
}
