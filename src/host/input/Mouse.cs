namespace Thornvale.Host;

/// <summary>The pointer in this frame. Its buttons are among the <see cref="Key"/>s.</summary>
public static class Mouse
{
    /// <summary>In pixels from the window's bottom left corner.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>
    /// The pixels the user moved the pointer since the last frame, also while the cursor is locked. Where the system
    /// put it, as when the cursor is locked or let go, is no movement.
    /// </summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned since the last frame; positive is away from the user.</summary>
    public static float Wheel { get; internal set; }
}

public readonly record struct Touch(int Id, Vector2 Position);

/// <summary>The fingers on the screen. With none there, the held left mouse button is the primary touch.</summary>
public static class Touches
{
    internal static readonly List<Touch> Fingers = [];

    public static bool AreFingers => Fingers.Count > 0;

    public static int Count => Fingers.Count > 0 ? Fingers.Count : Keyboard.IsDown(Key.MouseLeft) ? 1 : 0;

    public static Touch At(int index) => Fingers.Count > 0 ? Fingers[index] : new Touch(0, Mouse.Position);
}

/// <summary>Input as numbers, by the names that content uses.</summary>
public static class Axes
{
    private const float PerPixel = 0.1f;
    private const float PerNotch = 0.1f;

    /// <summary>An unknown axis reads 0.</summary>
    public static float Read(string name) => name switch
    {
        "Horizontal" => Math.Sign(Keyboard.Axis(Key.A, Key.D) + Keyboard.Axis(Key.Left, Key.Right)),
        "Vertical" => Math.Sign(Keyboard.Axis(Key.S, Key.W) + Keyboard.Axis(Key.Down, Key.Up)),
        "Mouse X" => Mouse.Delta.X * PerPixel,
        "Mouse Y" => Mouse.Delta.Y * PerPixel,
        "Mouse ScrollWheel" => Mouse.Wheel * PerNotch,
        _ => 0,
    };
}
