namespace Thornvale.Host;

public enum CanvasSpace
{
    /// <summary>
    /// Covers the window, and hangs in front of the camera so that its rectangles have world positions.
    /// </summary>
    Screen,

    /// <summary>Stands at its object's place, a unit being as long as the object's scale.</summary>
    World,
}

/// <summary>The root of a flat tree of widgets. Later children lie on top of earlier ones.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A screen canvas is scaled to be this many units wide or this many high, and never less.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    // Fading begins at this multiple of the smallest scale.
    private const float FadeSpan = 1.15f;

    private static readonly List<Canvas> Running = [];

    /// <summary>A higher order lies on top; within one, screen canvases lie over world canvases.</summary>
    public int order;

    /// <summary>How far in front of the camera a screen canvas hangs.</summary>
    public float distance = 5;

    /// <summary>A world canvas is shown square to the camera, however its object is turned.</summary>
    public bool facesCamera = true;

    /// <summary>A world canvas is hidden by what stands before its middle, instead of showing through it.</summary>
    public bool occluded;

    /// <summary>A world canvas fades away as distance shrinks it to this share of its size on the screen.</summary>
    public float smallestScale;

    public CanvasSpace space;

    private float depth;

    /// <summary>The main camera unless another is set.</summary>
    public SceneCamera? Camera { get => field.IfExists() ?? SceneCamera.Main; set; }

    /// <summary>The pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale =>
        Math.Max(0.01f, Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y));

    /// <summary>The running canvases from back to front.</summary>
    internal static ListView<Canvas> InOrder
    {
        get
        {
            Running.Sort(static (a, b) =>
                (a.order.CompareTo(b.order), b.space - a.space, b.depth.CompareTo(a.depth)) switch
                {
                    (not 0 and var byOrder, _, _) => byOrder,
                    (_, not 0 and var bySpace, _) => bySpace,
                    (_, _, not 0 and var byDepth) => byDepth,
                    _ => a.Serial.CompareTo(b.Serial),
                });
            return new ListView<Canvas>(Running);
        }
    }

    /// <summary>
    /// The topmost widget that stops the pointer at a screen point. Being transparent makes no difference.
    /// </summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        CanvasRect.Settle();
        var canvases = InOrder;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].ToScreen is { } toScreen && HitTest(canvases[i].Owner, toScreen, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>From the canvas's units to screen pixels; none for a world canvas that the camera cannot see.</summary>
    internal Matrix3x2? ToScreen
    {
        get
        {
            if (space == CanvasSpace.Screen)
                return Matrix3x2.CreateScale(ScreenScale) * Matrix3x2.CreateTranslation(Screen.Size * Rect.Pivot);

            if (Camera is not { } camera)
                return null;

            var middle = camera.WorldToScreen(Owner.Position);
            if (middle.Z <= camera.NearClip)
                return null;

            var facing = facesCamera ? camera.Owner : Owner;
            var across = camera.WorldToScreen(Owner.Position + facing.Right) - middle;
            var up = camera.WorldToScreen(Owner.Position + facing.Up) - middle;
            return Matrix3x2.CreateScale(Owner.Scale.X, Owner.Scale.Y)
                * new Matrix3x2(across.X, across.Y, up.X, up.Y, middle.X, middle.Y);
        }
    }

    /// <summary>Where it lies among the things of the scene, from -1 (before them all) to 1.</summary>
    internal float SceneDepth =>
        occluded && space == CanvasSpace.World && Camera is { } camera
        && Vector4.Transform(Owner.Position, camera.DrawnViewProjection) is { W: > 0 } projected
            ? projected.Z / projected.W
            : -1;

    /// <summary>How opaque it is when one of its units covers so many pixels.</summary>
    internal float OpacityAt(float pixels) =>
        smallestScale > 0 ? Maths.Fraction(smallestScale, smallestScale * FadeSpan, pixels / ScreenScale) : 1;

    /// <summary>Fits every canvas to the window and the camera as they are now.</summary>
    internal static void RefreshAll()
    {
        foreach (var canvas in Running)
            canvas.Refresh();
        CanvasRect.Settle();
    }

    /// <summary>From an object's units to its parent's. The canvas is flat: only a turn about z counts.</summary>
    internal static Matrix3x2 FlatTransform(SceneObject item)
    {
        var (position, rotation, scale) = (item.LocalPosition, item.LocalRotation, item.LocalScale);
        var flat = new Matrix3x2(scale.X, 0, 0, scale.Y, 0, 0);
        if (MathF.Abs(rotation.Z) > 1e-4f)
            flat *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        flat.Translation = new Vector2(position.X, position.Y);
        return flat;
    }

    /// <summary>A canvas below another is a root of its own.</summary>
    internal static bool IsPartOfParent(SceneObject child) => child.IsActive && child.Get<Canvas>() == null;

    protected override void OnActivate()
    {
        Running.Add(this);
        Refresh();
    }

    protected override void OnDeactivate() => Running.Remove(this);

    private static SceneObject? HitTest(SceneObject item, in Matrix3x2 toScreen, Vector2 point)
    {
        CanvasRect? rect = null;
        bool isTarget = false;
        foreach (var component in item.Components)
        {
            if (component is FadeGroup { IsRunning: true, BlocksPointer: false })
                return null;
            rect ??= component as CanvasRect;
            isTarget |= component is IHitTarget { StopsPointer: true } && component.IsRunning;
        }

        bool inside = rect != null && (isTarget || rect.clips)
            && Matrix3x2.Invert(toScreen, out var toLocal) && rect.Area.Contains(Vector2.Transform(point, toLocal));
        if (rect is { clips: true } && !inside)
            return null;

        for (int i = item.Children.Count - 1; i >= 0; i--)
        {
            var child = item.Children[i];
            if (IsPartOfParent(child) && HitTest(child, FlatTransform(child) * toScreen, point) is { } hit)
                return hit;
        }

        return isTarget && inside ? item : null;
    }

    private void Refresh()
    {
        var camera = Camera;
        if (space == CanvasSpace.World)
        {
            depth = camera?.WorldToScreen(Owner.Position).Z ?? 0;
            return;
        }

        Rect.Size = Screen.Size / ScreenScale;
        if (camera == null)
            return;

        var pivot = new Vector3(Screen.Size * Rect.Pivot, distance);
        Owner.Position = camera.ScreenToWorld(pivot);
        Owner.Rotation = camera.Owner.Rotation;
        var top = camera.ScreenToWorld(pivot + Vector3.Up * Screen.Size.Y);
        Owner.Scale = new Vector3(Vector3.Distance(top, Owner.Position) * ScreenScale / Screen.Size.Y);
    }
}
