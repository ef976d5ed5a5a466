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

    public delegate Vector2 MoveAction();

    public delegate bool PressAction();

    public static NarrativeControls? Get() => _instance.IfExists();

    public Vector2 GetArrowControl() =>
        new Vector2(Keyboard.Axis(Key.A, Key.D), Keyboard.Axis(Key.S, Key.W))
        + new Vector2(Keyboard.Axis(Key.Left, Key.Right), Keyboard.Axis(Key.Down, Key.Up))
        + (gamepad_linked && gamepad_menu != null ? gamepad_menu() : Vector2.Zero);

    public void OnPressTalk(bool mouse) => (mouse ? onPressTalkMouse : onPressTalk)?.Invoke();

    public void OnPressCancel(bool mouse) => (mouse ? onPressCancelMouse : onPressCancel)?.Invoke();

    public void OnPressJournal() => onPressJournal?.Invoke();

    public void OnPressArrow(float x, float y) => onPressArrow?.Invoke(new Vector2(x, y));

    protected override void OnWake() => _instance = this;

    protected override void OnFrame()
    {
        if (keyboard_controls)
            Raise(Keyboard.WasPressed(talk_key), Keyboard.WasPressed(journal_key), Keyboard.WasPressed(cancel_key));
        if (mouse_controls && Keyboard.WasPressed(Key.MouseLeft))
            OnPressTalk(mouse: true);
        if (mouse_controls && Keyboard.WasPressed(Key.MouseRight))
            OnPressCancel(mouse: true);
        if (keyboard_controls)
            ReadArrows();
        if (gamepad_linked)
            Raise(IsPressed(gamepad_talk), IsPressed(gamepad_journal), IsPressed(gamepad_cancel));
    }

    private static bool IsPressed(PressAction? provider) => provider?.Invoke() == true;

    private void Raise(bool talk, bool journal, bool cancel)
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
