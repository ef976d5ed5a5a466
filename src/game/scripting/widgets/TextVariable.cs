namespace Loomwork.Variables;

/// <summary>Keeps the label beside it showing a variable.</summary>
public sealed class TextVariable : Behaviour
{
    /// <summary>{0} stands for the value.</summary>
    public string format = "Variable: {0}";

    public VariableProperty variable = new();

    private Action? unwatch;

    public void UpdateText() =>
        RequireSibling<Label>().Text =
            format.Replace("{0}", variable.Get(Owner) is { } value ? Variable.TextOf(value) : "");

    protected override void OnActivate()
    {
        UpdateText();
        unwatch = variable.Watch(Owner, UpdateText);
    }

    protected override void OnDeactivate() => unwatch?.Invoke();
}
