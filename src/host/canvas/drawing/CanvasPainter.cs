/*
 * Walks the object tree of each canvas and fills one draw list, which is cleared and reused by
 * each call. Paint sets the scale and the list's depth per canvas, and the recursive overloads
 * rely on both while they pass transform, tint, finish and clip from parent to child. Visible
 * widgets supply meshes, added in drawing order, with the cursor last.
 */
namespace Thornvale.Host;

/// <summary>Turns the canvases into triangles. Only the window has one: a headless game never paints.</summary>
public sealed class CanvasPainter
{
    private const float Invisible = 0.004f;

    private readonly Atlas atlas = new();
    private readonly CanvasDrawList list = new();
    private readonly WidgetMesh cursor = new();
    private Vector2 screenSize;

    // The pixels to a unit that the current canvas's glyphs and sprites are painted for.
    private float scale;

    /// <summary>The list is the painter's own, and holds until the next call.</summary>
    public CanvasDrawList Paint()
    {
        // Done before anything is listed: clearing voids the regions handed out, so batches
        // already added would point to retired pages.
        if (screenSize != Screen.Size || atlas.IsOverBudget)
            atlas.Clear();

        screenSize = Screen.Size;
        list.Clear();
        Canvas.RefreshAll();
        foreach (var canvas in Canvas.InOrder)
        {
            if (canvas.ToScreen is not { } toScreen)
                continue;

            // The length of the x axis on screen, which holds when the canvas is turned, where M11
            // alone would shrink.
            float pixels = new Vector2(toScreen.M11, toScreen.M12).Length();
            // StepAbove moves in factors of the square root of two, from 0.25 to 4: 1.2 pixels to
            // a unit become about 1.41.
            scale = canvas.space == CanvasSpace.Screen ? toScreen.M11 : StepAbove(pixels);
            list.Depth = canvas.SceneDepth;
            var tint = new Vector4(Vector3.One, canvas.OpacityAt(pixels));
            Paint(canvas.Owner, toScreen, tint, CanvasFinish.Plain, new Area(Vector2.Zero, screenSize));
        }

        PaintCursor();
        return list;
    }

    // A world canvas changes its size on screen all the time, so it is painted for a few sizes and shrunk in between.
    private static float StepAbove(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 0.25f, 4)) * 2) / 2);

    private void PaintCursor()
    {
        if (Cursor.Image is not { } image || !Cursor.Visible || Cursor.Lock == CursorLock.Locked)
            return;

        var size = new Vector2(image.Width, image.Height);
        // The hot spot counts down from the image's top left while y goes up: at (0, 0) with a
        // height of 32, the lower left lies 32 below the pointer.
        var lowerLeft = Vector2.Round(Mouse.Position + new Vector2(-Cursor.HotSpot.X, Cursor.HotSpot.Y - size.Y));
        list.Depth = -1;
        cursor.Clear();
        cursor.AddQuad(atlas.Find(image, size), new Area(lowerLeft, lowerLeft + size), Area.Unit, Vector4.One);
        list.Add(cursor, Matrix3x2.Identity, Vector4.One, CanvasFinish.Plain, new Area(Vector2.Zero, screenSize));
    }

    private void Paint(SceneObject item, in Matrix3x2 toScreen, Vector4 tint, CanvasFinish finish, Area clip)
    {
        // Gathered before any widget is painted, so the order of the components does not decide
        // what fades, greys or clips them.
        foreach (var component in item.Components)
        {
            if (component is FadeGroup { IsRunning: true } group)
                tint.W *= group.Alpha;
            else if (component is Control { IsRunning: true } control)
                (tint, finish) = (tint * control.Tint, control.CanInteract ? finish : CanvasFinish.Grey);
            else if (component is CanvasRect { clips: true } rect)
                clip = clip.Intersect(rect.Area.Transformed(toScreen));
        }

        if (tint.W < Invisible)
            return;

        foreach (var component in item.Components)
        {
            if (component is PaintedWidget { IsRunning: true, Color.A: >= Invisible } widget)
                Paint(widget, toScreen, tint, finish, clip);
        }

        foreach (var child in item.Children)
        {
            if (Canvas.IsPartOfParent(child))
                Paint(child, Canvas.FlatTransform(child) * toScreen, tint, finish, clip);
        }
    }

    private void Paint(PaintedWidget widget, in Matrix3x2 toScreen, Vector4 tint, CanvasFinish finish, Area clip)
    {
        var area = widget.Rect.Area;
        var onScreen = area.Transformed(toScreen);
        // Skips this widget alone; the object's children are tested against the clip by
        // themselves.
        if (!onScreen.Overlaps(clip))
            return;

        // What is neither turned nor scaled lands on whole pixels.
        var pixels = Vector2.Round(area.Size * scale);
        bool exact = toScreen.M11 == scale && toScreen.M22 == scale && toScreen.M12 == 0;
        // An exact mesh is only moved. Any other is first scaled from pixels back to units: a
        // width of 100 at a scale of 1.41 is painted 141 wide, then shrunk by 100/141. The minimum
        // of one prevents a division by zero.
        var meshToScreen = exact
            ? Matrix3x2.CreateTranslation(Vector2.Round(onScreen.Min))
            : Matrix3x2.CreateScale(area.Size / Vector2.Max(pixels, Vector2.One))
                * Matrix3x2.CreateTranslation(area.Min) * toScreen;
        tint *= widget.Color.Rgba * (widget.Material?.Color.Rgba ?? Vector4.One);
        finish |= exact ? CanvasFinish.Plain : CanvasFinish.Smooth;
        list.Add(widget.MeshFor(atlas, pixels, scale), meshToScreen, tint, finish, clip);
    }
}
