/*
 * Checks at intervals whether the object is near the camera's target and on the camera's side of
 * it, then fades or restores its materials through a ModelTint.
 */
namespace Thornvale;

/// <summary>Makes an object see-through while it stands between the camera and the player.</summary>
public class TransparentBehindFX : Behaviour
{
    private static readonly Registry<TransparentBehindFX> see_list = [];

    public float opacity = 0.5f;

    /// <summary>Only this near to the camera's target.</summary>
    public float distance = 5f;

    /// <summary>Seconds between checks.</summary>
    public float refresh_rate = 0.25f;

    private Selectable? select;
    private ModelTint? model;
    private float timer;

    public static List<TransparentBehindFX> GetAll() => see_list;

    public void SetMaterial(bool transparent)
    {
        // The tint copies materials, so it is made at the first fade; until then, restoring does
        // nothing.
        if (transparent)
            model ??= new ModelTint(Owner);

        model?.Apply(transparent ? Color.White with { A = opacity } : Color.White);
    }

    protected override void OnWake()
    {
        see_list.Add(this);
        select = Sibling<Selectable>();
    }

    protected override void OnFrame()
    {
        // Without a Selectable the comparison is null == false, which is false, so the checks
        // still run.
        if (select?.IsActive() == false)
            return;

        timer += Clock.Delta;
        if (timer <= refresh_rate)
            return;

        timer = 0f;
        TheCamera camera = TheCamera.Get();
        Vector3 offset = Owner.Position - camera.GetTargetPos();
        // With facing (0, 0, 1) and offset (0, 0, -3), the dot product is -3: the object is in
        // front of the target and fades.
        SetMaterial(offset.Length() < distance && Vector3.Dot(camera.GetFacingFront(), offset) < 0f);
    }

    protected override void OnDestroyed() => see_list.Leave(this);
}
