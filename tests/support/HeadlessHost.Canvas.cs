namespace Thornvale.Testing;

public partial class HeadlessHost
{
    /// <summary>The middle of a widget in the window. Fails when it is off, out of sight or behind another.</summary>
    public static Vector2 PointOn(SceneObject widget)
    {
        var point = widget.Require<CanvasRect>().ScreenArea.Center;
        var hit = new Area(Vector2.Zero, Screen.Size).Contains(point) ? Canvas.HitTest(point) : null;
        return hit != null && hit.IsWithin(widget)
            ? point
            : throw new InvalidOperationException(
                $"The pointer cannot reach {widget} at {point}; it meets {hit?.Path ?? "nothing"}.");
    }

    /// <summary>The one active object of that name, or at the end of that path, on any canvas.</summary>
    public static SceneObject FindWidget(string path) =>
        Scenes.FindAll<CanvasRect>().Select(rect => rect.Owner)
            .Where(item => item.Path.EndsWith("/" + path)).ToArray() switch
        {
            [var only] => only,
            var found => throw new InvalidOperationException($"{found.Length} active widgets are called {path}."),
        };

    public void ClickWidget(string path, Key button = Key.MouseLeft) => ClickWidget(FindWidget(path), button);

    public void ClickWidget(SceneObject widget, Key button = Key.MouseLeft) => Click(PointOn(widget), button);

    public void DragWidget(SceneObject from, SceneObject to) => Drag(PointOn(from), PointOn(to));
}
