namespace Thornvale.Host;

/// <summary>The keys and mouse buttons in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    private static bool typing;

    /// <summary>Some key or mouse button went down in this frame.</summary>
    public static bool AnyPressed => Pressed.Count > 0;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    public static bool IsDown(Key key) => Held.Contains(key) && !IsTaken(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key) && !IsTaken(key);

    public static bool WasReleased(Key key) => Released.Contains(key) && !IsTaken(key);

    /// <summary>
    /// Down since an earlier frame. A drag counts only so, for the pointer's movement in the frame in which a button
    /// goes down was made before it, as by a tool that puts the pointer at a spot and clicks there at once.
    /// </summary>
    public static bool IsStillDown(Key key) => IsDown(key) && !WasPressed(key);

    /// <summary>-1, 0 or 1 from a pair of held keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);

    internal static bool IsDownWhileTyping(Key key) => Held.Contains(key);

    internal static bool WasPressedWhileTyping(Key key) => Pressed.Contains(key);

    internal static void BeginFrame()
    {
        typing = Control.Focused is TextField;
        Pressed.Clear();
        Released.Clear();
        Typed = "";
    }

    /// <summary>
    /// False when the key has changed in this frame already, so that the change must wait for the next.
    /// </summary>
    internal static bool TryChange(Key key, bool down)
    {
        if (Pressed.Contains(key) || Released.Contains(key))
            return false;

        if (down ? Held.Add(key) : Held.Remove(key))
            (down ? Pressed : Released).Add(key);
        return true;
    }

    // What is typed into a text field must not also walk the player about.
    private static bool IsTaken(Key key) => typing && key < Key.F1;
}
