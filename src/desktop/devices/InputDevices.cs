using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>
/// Reports the window's keyboard and mouse to the host, and gives the cursor the state that the game asks for.
/// </summary>
public sealed class InputDevices
{
    private static readonly (Key Key, KeyboardKey Device)[] Keys = [.. Enum.GetValues<Key>()
        .Select(key => (Key: key, Device: DeviceKey(key)))
        .Where(pair => pair.Device != KeyboardKey.Null)];

    private static readonly (Key Key, MouseButton Device)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    /// <summary>The polls, that of the release included, in which word of the system's own moves may still come.</summary>
    private const int EchoPolls = 4;

    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> tapped = [];
    private (bool Locked, bool Visible) cursor = (false, true);

    /// <summary>Where the cursor stood before it was captured, which is where it comes back when let go.</summary>
    private Vector2 uncaptured;

    /// <summary>Where the system holds the cursor while it is captured.</summary>
    private Vector2 centre;

    /// <summary>
    /// Polls after a release in which a report of the centre is the system's own: it kept putting the captured cursor
    /// back there, and word of the last time can come after the cursor has been let go.
    /// </summary>
    private int echoes;

    /// <summary>Call once before each frame.</summary>
    public void Poll()
    {
        PollEvents();
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        PollKeys();

        // The cursor is captured or let go first, so that a click in this poll counts where the cursor now stands.
        ApplyCursor();
        PollMouse();
    }

    private static KeyboardKey DeviceKey(Key key) => key switch
    {
        Key.Return => KeyboardKey.Enter,
        >= Key.Digit0 and <= Key.Digit9 => (KeyboardKey)key,
        _ => Enum.TryParse(key.ToString(), out KeyboardKey same) ? same : KeyboardKey.Null,
    };

    private static unsafe void MarkAsTouched(MouseButton button, bool touched)
    {
        const uint TouchUp = 14, TouchDown = 15;
        var touch = new AutomationEvent { Type = touched ? TouchDown : TouchUp };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }

    /// <summary>
    /// Raylib keeps only a button's last state, and so loses a click that is over within a frame, such as a tap on a
    /// touch pad. But a touch reads as a held button until a real release comes: if ours is gone, there was a click.
    /// </summary>
    private void PollEvents()
    {
        foreach (var (_, device) in Buttons)
            MarkAsTouched(device, true);
        Raylib.PollInputEvents();
        foreach (var (key, device) in Buttons)
        {
            if (!Raylib.IsMouseButtonDown(device))
                tapped.Add(key);
            MarkAsTouched(device, false);
        }
    }

    private void PollKeys()
    {
        // The queue also holds keys that were let go again before this frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var struck)
        {
            foreach (var (key, device) in Keys)
            {
                if (device == struck)
                {
                    Report(key, down: false);
                    Report(key, down: true);
                }
            }
        }

        foreach (var (key, device) in Keys)
            Report(key, Raylib.IsKeyDown(device));
        while (Raylib.GetCharPressed() is > 0 and var character)
            InputFeed.Type(char.ConvertFromUtf32(character));
    }

    private void PollMouse()
    {
        var pixel = Raylib.GetMousePosition();
        if (echoes > 0)
        {
            echoes--;
            if (pixel == centre)
            {
                Raylib.SetMousePosition((int)uncaptured.X, (int)uncaptured.Y);
                pixel = uncaptured;
            }
        }

        InputFeed.MoveMouse(pixel with { Y = Screen.Height - pixel.Y });
        InputFeed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        foreach (var (key, device) in Buttons)
        {
            if (tapped.Remove(key))
                Report(key, down: true);
            Report(key, Raylib.IsMouseButtonDown(device));
        }
    }

    private void Report(Key key, bool down)
    {
        if (down && held.Add(key))
            InputFeed.Press(key);
        else if (!down && held.Remove(key))
            InputFeed.Release(key);
    }

    /// <summary>
    /// Capturing and letting go move the cursor, which the host must not take for the user's movement: it is told where
    /// the cursor was put. A captured cursor reports the device's own movement from the centre.
    /// </summary>
    private void ApplyCursor()
    {
        (bool Locked, bool Visible) wanted = (Cursor.Lock == CursorLock.Locked, Cursor.Visible && Cursor.Image == null);
        if (wanted == cursor)
            return;

        if (wanted.Locked && !cursor.Locked)
        {
            (uncaptured, echoes) = (Raylib.GetMousePosition(), 0);
            Raylib.DisableCursor();
            centre = Raylib.GetMousePosition();
            Place(centre);
        }
        else if (!wanted.Locked && cursor.Locked)
        {
            Raylib.EnableCursor();
            Raylib.SetMousePosition((int)uncaptured.X, (int)uncaptured.Y);
            Place(uncaptured);
            echoes = EchoPolls;
        }

        if (!wanted.Locked && wanted.Visible)
            Raylib.ShowCursor();
        else if (!wanted.Locked)
            Raylib.HideCursor();
        cursor = wanted;
    }

    private static void Place(Vector2 pixel) => InputFeed.PlaceMouse(pixel with { Y = Screen.Height - pixel.Y });
}
