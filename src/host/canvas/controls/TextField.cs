/*
 * Edits one string at a caret that is kept as an index into Text. While the field has the focus,
 * OnFrame inserts typed characters and handles the editing keys, and both change the text through
 * Replace. The Text setter pulls the caret back inside the text and, once awake, raises onChanged.
 * AfterFrame derives the label, hint and caret from that state.
 */
using System.Globalization;

namespace Thornvale.Host;

/// <summary>
/// One line of text to edit. While it has the focus, the game sees none of the keys that typing uses.
/// </summary>
public class TextField : Control
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;
    private const float BlinkSeconds = 1;

    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End];

    /// <summary>Does not wrap, fills a parent that clips, and slides to keep the caret in view.</summary>
    public Label label = null!;

    /// <summary>A child of the label, anchored at the left.</summary>
    public CanvasRect? caret;

    /// <summary>Shown while the field is empty.</summary>
    public Label? hint;

    public int maxLength = 200;

    public SceneEvent<string> onChanged = new();

    /// <summary>Raised by the enter key.</summary>
    public SceneEvent<string> onSubmitted = new();

    private int caretIndex;
    private float lastEdit;
    /// <summary>
    /// Shared by the editing keys: a press at 10 s allows the first repeat at 10.4 s, then at most
    /// one per 0.04 s.
    /// </summary>
    private float nextRepeat;

    [Authored]
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            caretIndex = Math.Min(caretIndex, value.Length);
            if (IsAwake)
                onChanged.Raise(value);
        }
    } = "";

    public override void OnPointerPressed(PointerEvent pointer)
    {
        Focus();
        float x = label.Rect.ScreenToLocal(pointer.Position).X - label.Rect.Area.Min.X;
        // Stops before the first character whose middle is not left of the pointer: with edges at
        // 10 and 18, an x of 13 stops there and 15 passes it.
        for (caretIndex = 0; caretIndex < Text.Length && (WidthUpTo(caretIndex) + WidthUpTo(Next)) / 2 < x;)
            caretIndex = Next;
    }

    public override void OnSubmit()
    {
        Unfocus();
        onSubmitted.Raise(Text);
    }

    protected override void OnFrame()
    {
        if (Focused != this)
            return;
        if (!CanInteract || Keyboard.WasPressedWhileTyping(Key.Escape))
        {
            Unfocus();
            return;
        }

        // One frame's input is taken whole or not at all: with 198 characters and a limit of 200,
        // three typed at once are dropped.
        if (Keyboard.Typed.Length > 0 && Text.Length + Keyboard.Typed.Length <= maxLength)
            Replace(caretIndex, caretIndex, Keyboard.Typed);

        foreach (var key in EditingKeys)
        {
            bool pressed = Keyboard.WasPressedWhileTyping(key);
            if (!pressed && !(Keyboard.IsDownWhileTyping(key) && Clock.RealTime >= nextRepeat))
                continue;
            nextRepeat = Clock.RealTime + (pressed ? RepeatDelay : RepeatInterval);
            Edit(key);
        }
    }

    protected override void AfterFrame()
    {
        bool focused = Focused == this;
        float x = focused ? WidthUpTo(caretIndex) : 0;
        label.Text = Text;
        // Slides only when the caret would leave the view: at 250 in a width of 200 the label
        // moves to -52, which shows the caret at 198.
        label.Rect.Position = new Vector2(Math.Min(0, label.Rect.Size.X - x - 2), 0);
        hint?.Enabled = Text.Length == 0;
        caret?.Position = new Vector2(x, 0);
        caret?.Owner.SetActive(focused && (Clock.RealTime - lastEdit) % BlinkSeconds < BlinkSeconds * 0.6f);
    }

    private int Next => caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);

    /// <summary>
    /// The start of the text element before the caret, or 0 at the start of the text, where
    /// backspace then removes nothing.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text[..caretIndex]).LastOrDefault();

    private float WidthUpTo(int index) => TextBlock.Measure(Text.AsSpan(0, index), label.typeface) * label.FontSize;

    private void Edit(Key key)
    {
        lastEdit = Clock.RealTime;
        if (key == Key.Backspace)
            Replace(Previous, caretIndex, "");
        else if (key == Key.Delete)
            Replace(caretIndex, Next, "");
        else
            caretIndex = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, _ => Text.Length };
    }

    private void Replace(int start, int end, string text)
    {
        lastEdit = Clock.RealTime;
        // Set before Text, so that the setter can still pull it back if a listener assigns a
        // shorter string.
        caretIndex = start + text.Length;
        Text = Text[..start] + text + Text[end..];
    }
}
