/*
 * Changes widgets from an action list. Fades derive from FadeAction: its InstantExecute decides
 * whether the change happens at once or over time, and Begin captures the starting look and
 * returns a function that draws a given progress. The remaining steps set a text, font size or
 * sprite, or move the focus, in one call. They do nothing when their widget is missing.
 */
using System.Globalization;
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>
/// Fades a widget in real time, so also while the game stands still. Without a duration it is instant.
/// </summary>
public abstract class FadeAction(float duration) : TimedAction
{
    public float duration = duration;

    protected override bool RunsToEnd => true;

    protected abstract Widget? Faded { get; }

    public sealed override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        // With no duration the fade begins and is shown at progress 1 in the same call, so the end
        // state is reached without waiting for a frame.
        if (Faded.Exists() && duration <= 0)
            Begin(target)(1);
        // A missing widget also counts as done. Run is therefore reached with a widget that exists
        // and a duration above 0, which is why it can use Faded without a check.
        return !Faded.Exists() || duration <= 0;
    }

    /// <returns>What shows the fade at a progress from 0 to 1.</returns>
    protected abstract Action<float> Begin(SceneObject? invoker);

    protected sealed override IEnumerator Run(SceneObject? invoker) =>
        Animate(Faded!, duration, Begin(invoker), realTime: true);
}

public sealed class ActionCanvasGroup() : FadeAction(0.5f)
{
    public FadeGroup? canvasGroup;
    public NumberProperty alpha = new();
    public BoolProperty interactible = new();
    public BoolProperty blockRaycasts = new();

    protected override Widget? Faded => canvasGroup;

    /// <summary>
    /// Interactable and BlocksPointer switch as the fade starts, not when it ends. The start and
    /// end alpha are read once: from 1 to 0, a progress of 0.25 shows 0.75.
    /// </summary>
    protected override Action<float> Begin(SceneObject? invoker)
    {
        var group = canvasGroup!;
        group.Interactable = interactible.GetValue(invoker);
        group.BlocksPointer = blockRaycasts.GetValue(invoker);
        var (from, to) = (group.Alpha, alpha.GetValue(invoker));
        return progress => group.Alpha = float.Lerp(from, to, progress);
    }
}

public sealed class ActionGraphicColor() : FadeAction(0)
{
    public PaintedWidget? graphic;
    public ColorProperty color = new(Color.White);

    protected override Widget? Faded => graphic;

    /// <summary>
    /// Both colours are captured here, so a variable that changes during the fade does not move its
    /// end.
    /// </summary>
    protected override Action<float> Begin(SceneObject? invoker)
    {
        var widget = graphic!;
        var (from, to) = (widget.Color, color.GetValue(invoker));
        return progress => widget.Color = Color.Mix(from, to, progress);
    }
}

public sealed class ActionChangeText : InstantAction
{
    public Label? text;

    /// <summary>{0} stands for the variable's value.</summary>
    public string content = "{0}";

    public VariableProperty variable = new();

    /// <summary>
    /// With the content "Score: {0}" and a value of 7 the label reads "Score: 7". There is one
    /// argument, so {1} or a lone brace in the content throws a FormatException. When the label is
    /// missing, neither the variable nor the format is evaluated.
    /// </summary>
    protected override void Run(SceneObject? invoker) =>
        text.IfExists()?.Text = string.Format(CultureInfo.InvariantCulture, content, variable.ToStringValue(invoker));
}

public sealed class ActionChangeFontSize : InstantAction
{
    public Label? text;
    public NumberProperty size = new(16);

    protected override void Run(SceneObject? invoker) => text.IfExists()?.FontSize = size.GetInt(invoker);
}

public sealed class ActionImageSprite : InstantAction
{
    public Picture? image;
    public SpriteProperty sprite = new();

    protected override void Run(SceneObject? invoker) => image.IfExists()?.Sprite = sprite.GetValue(invoker);
}

[Shorthand(nameof(uiTarget))]
public sealed class ActionFocusOnElement : InstantAction
{
    public TargetGameObject uiTarget = new();

    protected override void Run(SceneObject? invoker) => uiTarget.GetComponent<Control>(invoker)?.Focus();
}
