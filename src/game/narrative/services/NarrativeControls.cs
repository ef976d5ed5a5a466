namespace Talewright;

/// <summary>
/// Turns keys, mouse buttons and a linked gamepad into the story's talk, journal, cancel and arrow presses.
/// </summary>
public class NarrativeControls : Behaviour
{
    private const float ArrowPush = 0.5f;

    private static NarrativeControls? _instance;

    public Key talk_key = Key.Space;
    public Key journal_key = Key.J;
    public Key cancel_key = Key.Backspace;
    public bool mouse_controls = true;
    public bool keyboard_controls = true;

    public Action? onPressTalk;
    public Action? onPressJournal;
    public Action? onPressCancel;
    public Action? onPressTalkMouse;
    public Action? onPressCancelMouse;

    /// <summary>Once for each push, however long it is held.</summary>
    public Action<Vector2>? onPressArrow;

    /// <summary>The providers below are polled.</summary>
    [Runtime]
    public bool gamepad_linked;
    public MoveAction? gamepad_menu;
    public PressAction? gamepad_talk;
    public PressAction? gamepad_journal;
    public PressAction? gamepad_cancel;

    /// <summary>The last direction that was sent.</summary>
    [Runtime]
    public Vector2 ui_move;
    private bool ui_moved;

    // The key whose press is being raised, and the frame in which a listener last acted on a press of each key.
    private Key raising = Key.None;
    private readonly Dictionary<Key, int> taken = [];
    private int polled_frame = -1;

    public delegate Vector2 MoveAction();

    public delegate bool PressAction();

    public static NarrativeControls? Get() => _instance.IfExists();

    public Vector2 GetArrowControl() =>
        new Vector2(Keyboard.Axis(Key.A, Key.D), Keyboard.Axis(Key.S, Key.W))
        + new Vector2(Keyboard.Axis(Key.Left, Key.Right), Keyboard.Axis(Key.Down, Key.Up))
        + (gamepad_linked && gamepad_menu != null ? gamepad_menu() : Vector2.Zero);

    /// <summary>
    /// A press that a panel of the story acted on belongs to the story, and the world's own controls leave it alone.
    /// Asking gives the story its turn at this frame's keys at once, so that it hears them first whichever of the two
    /// was created first.
    /// </summary>
    public static bool IsTaken(Key key)
    {
        if (key == Key.None || _instance.IfExists() is not { IsRunning: true } controls)
            return false;

        controls.Poll();
        return controls.taken.TryGetValue(key, out int frame) && frame == Clock.Frame;
    }

    public void OnPressTalk(bool mouse) =>
        Raise(mouse ? onPressTalkMouse : onPressTalk, mouse ? Key.MouseLeft : talk_key);

    public void OnPressCancel(bool mouse) =>
        Raise(mouse ? onPressCancelMouse : onPressCancel, mouse ? Key.MouseRight : cancel_key);

    /// <summary>A listener before this one has acted on the press that is being raised.</summary>
    public bool IsPressTaken() => IsTaken(raising);

    /// <summary>Called by a listener that acts on the press it hears.</summary>
    public void TakePress()
    {
        if (raising != Key.None)
            taken[raising] = Clock.Frame;
    }

    public void OnPressJournal() => onPressJournal?.Invoke();

    public void OnPressArrow(float x, float y) => onPressArrow?.Invoke(new Vector2(x, y));

    protected override void OnWake() => _instance = this;

    protected override void OnFrame() => Poll();

    // Once a frame, whichever asks first: this frame's turn or the world's controls.
    private void Poll()
    {
        if (polled_frame == Clock.Frame)
            return;

        polled_frame = Clock.Frame;
        if (keyboard_controls)
            RaiseFromKeys(
                Keyboard.WasPressed(talk_key), Keyboard.WasPressed(journal_key), Keyboard.WasPressed(cancel_key));
        if (mouse_controls && Keyboard.WasPressed(Key.MouseLeft))
            OnPressTalk(mouse: true);
        if (mouse_controls && Keyboard.WasPressed(Key.MouseRight))
            OnPressCancel(mouse: true);
        if (keyboard_controls)
            ReadArrows();
        if (gamepad_linked)
            RaiseFromGamepad();
    }

    private static bool IsPressed(PressAction? provider) => provider?.Invoke() == true;

    // A gamepad's button is no key of the world's.
    private void RaiseFromGamepad()
    {
        if (IsPressed(gamepad_talk))
            Raise(onPressTalk, Key.None);
        if (IsPressed(gamepad_journal))
            OnPressJournal();
        if (IsPressed(gamepad_cancel))
            Raise(onPressCancel, Key.None);
    }

    private void Raise(Action? listeners, Key key)
    {
        var outer = raising;
        raising = key;
        try
        {
            listeners?.Invoke();
        }
        finally
        {
            raising = outer;
        }
    }

    private void RaiseFromKeys(bool talk, bool journal, bool cancel)
    {
        if (talk)
            OnPressTalk(mouse: false);
        if (journal)
            OnPressJournal();
        if (cancel)
            OnPressCancel(mouse: false);
    }

    private void ReadArrows()
    {
        var direction = GetArrowControl();
        float push = direction.Length();
        if (!ui_moved && push > ArrowPush)
        {
            (ui_move, ui_moved) = (direction, true);
            onPressArrow?.Invoke(direction);
        }
        else if (push < ArrowPush)
        {
            ui_moved = false;
        }
    }
}
