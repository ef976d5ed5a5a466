namespace Thornvale.Host;

/// <summary>
/// Where the window, or a test, reports what the user does. Reports take effect in order at the start of the next
/// frame; a press and its release never fall into the same one, so the quickest click is seen.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> Reports = new();

    private enum Kind
    {
        Down,
        Up,
        Move,
        Place,
        Wheel,
        Text,
    }

    public static void Press(Key key) => Reports.Enqueue(new Report(Kind.Down, key));

    public static void Release(Key key) => Reports.Enqueue(new Report(Kind.Up, key));

    public static void MoveMouse(Vector2 position) => Reports.Enqueue(new Report(Kind.Move, Amount: position));

    /// <summary>
    /// The pointer was put here by the system rather than moved by the user, as when the cursor is captured or let
    /// go: the jump counts as no movement.
    /// </summary>
    public static void PlaceMouse(Vector2 position) => Reports.Enqueue(new Report(Kind.Place, Amount: position));

    public static void TurnWheel(float notches) =>
        Reports.Enqueue(new Report(Kind.Wheel, Amount: new Vector2(0, notches)));

    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Text, Text: text));

    public static void SetTouches(params ReadOnlySpan<Touch> touches)
    {
        Touches.Fingers.Clear();
        Touches.Fingers.AddRange(touches);
    }

    /// <summary>Where the device last put the pointer, which goes on moving while the cursor is locked.</summary>
    private static Vector2? DevicePosition { get; set; }

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.Delta = Vector2.Zero;
        Mouse.Wheel = 0;
        while (Reports.TryPeek(out var report) && TryApply(report))
            Reports.Dequeue();

        var position = DevicePosition ?? Screen.Size / 2;
        Mouse.Position = Cursor.Lock switch
        {
            CursorLock.Locked => Screen.Size / 2,
            CursorLock.Confined => Vector2.Clamp(position, Vector2.Zero, Screen.Size),
            _ => position,
        };
    }

    private static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Down or Kind.Up:
                return Keyboard.TryChange(report.Key, report.Kind == Kind.Down);
            case Kind.Move or Kind.Place when Keyboard.WasPressed(Key.MouseLeft):
                // A press counts where it was made.
                return false;
            case Kind.Move:
                Mouse.Delta += report.Amount - (DevicePosition ?? report.Amount);
                DevicePosition = report.Amount;
                break;
            case Kind.Place:
                DevicePosition = report.Amount;
                break;
            case Kind.Wheel:
                Mouse.Wheel += report.Amount.Y;
                break;
            case Kind.Text:
                Keyboard.Typed += report.Text;
                break;
        }

        return true;
    }

    private readonly record struct Report(Kind Kind, Key Key = Key.None, Vector2 Amount = default, string Text = "");
}
