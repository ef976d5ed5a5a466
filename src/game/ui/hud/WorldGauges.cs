namespace Thornvale;

// Both stand on world canvases, which turn to the camera by themselves.

/// <summary>The health of a damaged object, hidden again once it is whole.</summary>
public class HPBar : Behaviour
{
    private const float Whole = 0.999f;

    public Picture? fill;

    [Runtime]
    public Destructible? target;

    private FadeGroup? canvas_group;

    protected override void OnFirstFrame()
    {
        canvas_group = Owner.GetInChildren<FadeGroup>();
        Show(1f);
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || target.IsDead())
            Owner.DestroyLater();
        else
            Show(Maths.Progress(target.hp, target.GetMaxHP()));
    }

    private void Show(float health)
    {
        fill?.Fill = health;
        canvas_group?.Alpha = health < Whole ? 1f : 0f;
    }
}

/// <summary>The circle that fills while something takes time.</summary>
public class ActionProgress : Behaviour
{
    public Picture? fill;

    /// <summary>Seconds, after which it removes itself.</summary>
    public float duration = 1f;

    /// <summary>The owner sets <see cref="manual_value"/>, 0 to 1, and removes the circle.</summary>
    public bool manual;

    public float manual_value;

    private float timer;

    protected override void OnFrame()
    {
        timer += manual ? 0f : Clock.Delta;
        fill?.Fill = manual ? manual_value : Maths.Progress(timer, duration);
        if (!manual && timer > duration)
            Owner.DestroyLater();
    }
}
