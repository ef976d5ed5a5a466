namespace Thornvale.Host;

/// <summary>
/// A component that works within its object's rectangle. Where none is written, it fills the parent's.
/// </summary>
public abstract class Widget : Component
{
    public CanvasRect Rect => field ??= Owner.GetOrAdd<CanvasRect>();

    protected override void OnWake() => _ = Rect;
}

/// <summary>Fades and switches everything on and below its object.</summary>
public sealed class FadeGroup : Widget
{
    [Authored]
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, the controls below are greyed and deaf.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    [Authored]
    public bool BlocksPointer { get; set; } = true;
}
