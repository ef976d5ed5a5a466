/*
 * Ties input controls to variables. The sliders and the toggle check the variable's type on their
 * first frame and, if it fits, create a VariableBinding, which copies the value in and then
 * carries changes both ways until disposed. The text field is simpler: it takes the value once and
 * afterwards only writes. A control whose variable is missing or of the wrong type at that moment
 * stays unbound.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Mirrors a variable and a control, each way, without the one echoing the other.</summary>
internal sealed class VariableBinding<T> : IDisposable
{
    private readonly Action? unwatch;
    private bool syncing;

    /// <param name="show">Puts the variable's value into the control.</param>
    /// <param name="toValue">What the control's new state makes of the variable.</param>
    public VariableBinding(
        VariableProperty variable, SceneObject owner, SceneEvent<T> changed,
        Action<object?> show, Func<T, object?> toValue)
    {
        // Comes before the subscription, so filling the control for the first time does not write
        // back to the variable.
        SyncValueWithVariable();
        changed.Raised += SyncVariableWithValue;
        unwatch = variable.Watch(owner, SyncValueWithVariable);

        void SyncValueWithVariable() => Sync(() => show(variable.Get(owner)));

        void SyncVariableWithValue(T state) => Sync(() => variable.Set(toValue(state), owner));
    }

    /// <summary>
    /// Ends the watch on the variable, which may outlive the control. The handler on the control's
    /// own event stays attached.
    /// </summary>
    public void Dispose() => unwatch?.Invoke();

    private void Sync(Action copy)
    {
        // Setting the control raises its event, which would write the variable, which would set
        // the control again. The nested call stops here.
        if (syncing)
            return;

        syncing = true;
        try
        {
            copy();
        }
        finally
        {
            // Runs even when the copy throws, since a flag left set would block each later sync.
            syncing = false;
        }
    }
}

public sealed class InputFieldVariable : TextField
{
    public VariableProperty variable = new();

    protected override void OnFirstFrame()
    {
        if (variable.Get(Owner) is not { } value)
            return;

        Text = Variable.TextOf(value);
        // Attached after Text is filled, so the first value is not written back as text.
        onChanged.Raised += text => variable.Set(text, Owner);
    }
}

public sealed class SliderVariable : Slider
{
    public VariableProperty variable = new();

    private IDisposable? binding;

    protected override void OnFirstFrame()
    {
        // If the variable later holds something other than a float, the slider keeps its present
        // value.
        if (variable.Get(Owner) is float)
            binding = new VariableBinding<float>(variable, Owner, onChanged, v => Value = v as float? ?? Value, v => v);
    }

    protected override void OnDestroyed() => binding?.Dispose();
}

/// <summary>A slider for one component of a 2- or 3-vector.</summary>
public sealed class SliderVectorVariable : Slider
{
    public VariableProperty variable = new();
    public Axis component;

    private IDisposable? binding;

    public enum Axis { X, Y, Z }

    protected override void OnFirstFrame()
    {
        if (variable.Get(Owner) is Vector2 or Vector3)
            binding =
                new VariableBinding<float>(variable, Owner, onChanged, v => Value = Widen(v)[(int)component], Replace);
    }

    protected override void OnDestroyed() => binding?.Dispose();

    private static Vector3 Widen(object? vector) =>
        vector is Vector2 flat ? new(flat, 0) : vector as Vector3? ?? default;

    /// <summary>
    /// Reads the vector afresh so that the other components survive. With (1, 2) and 5 for Y, it
    /// widens to (1, 2, 0), becomes (1, 5, 0) and is stored as (1, 5), keeping the variable a
    /// 2-vector.
    /// </summary>
    private object Replace(float part)
    {
        object? current = variable.Get(Owner);
        var vector = Widen(current).WithElement((int)component, part);
        return current is Vector2 ? vector.XY : vector;
    }
}

public sealed class ToggleVariable : Toggle
{
    public VariableProperty variable = new();

    private IDisposable? binding;

    protected override void OnFirstFrame()
    {
        if (variable.Get(Owner) is bool)
            binding = new VariableBinding<bool>(variable, Owner, onChanged, v => IsOn = v is true, v => v);
    }

    protected override void OnDestroyed() => binding?.Dispose();
}
