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

    // The gamepad's buttons, which no key stands for.
    private static readonly Press GamepadTalk = new(Key.None, "talk"), GamepadCancel = new(Key.None, "cancel");

    // The press that is being raised, and the frame in which a listener last acted on each press.
    private Press? raising;
    private readonly Dictionary<Press, int> taken = [];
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

        controls.PollForWorld();
        return controls.WasTaken(new Press(key));
    }

    public void OnPressTalk(bool mouse) =>
        Raise(mouse ? onPressTalkMouse : onPressTalk, new Press(mouse ? Key.MouseLeft : talk_key));

    public void OnPressCancel(bool mouse) =>
        Raise(mouse ? onPressCancelMouse : onPressCancel, new Press(mouse ? Key.MouseRight : cancel_key));

    /// <summary>A listener before this one has acted on the press that is being raised.</summary>
    public bool IsPressTaken() => raising is { } press && WasTaken(press);

    /// <summary>Called by a listener that acts on the press it hears.</summary>
    public void TakePress()
    {
        if (raising is { } press)
            taken[press] = Clock.Frame;
    }

    public void OnPressJournal() => onPressJournal.RaiseGuarded(static listener => listener());

    public void OnPressArrow(float x, float y) => RaiseArrow(new Vector2(x, y));

    protected override void OnWake() => _instance = this;

    protected override void OnFrame() => Poll();

    // The world's controls ask in their own hooks: what goes wrong here is the story's, and stops none of theirs.
    private void PollForWorld()
    {
        try
        {
            Poll();
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    private bool WasTaken(Press press) => taken.TryGetValue(press, out int frame) && frame == Clock.Frame;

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

    private void RaiseFromGamepad()
    {
        if (IsPressed(gamepad_talk))
            Raise(onPressTalk, GamepadTalk);
        if (IsPressed(gamepad_journal))
            OnPressJournal();
        if (IsPressed(gamepad_cancel))
            Raise(onPressCancel, GamepadCancel);
    }

    // One listener that fails is logged with its object and keeps neither the others nor the rest of the frame's keys
    // from their turn.
    private void Raise(Action? listeners, Press press)
    {
        var outer = raising;
        raising = press;
        try
        {
            listeners.RaiseGuarded(static listener => listener());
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
            RaiseArrow(direction);
        }
        else if (push < ArrowPush)
        {
            ui_moved = false;
        }
    }

    private void RaiseArrow(Vector2 direction) => onPressArrow.RaiseGuarded(listener => listener(direction));

    /// <summary>A key or a mouse button, or a named button of the gamepad.</summary>
    private readonly record struct Press(Key Key, string Button = "");
}
