/*
 * Holds conditions that are tested without regard to an invoker: a fixed flag, a repeating
 * pattern, a loaded scene, and the state of a key or mouse button. The two input conditions choose
 * the key, and InputCondition.IsInState asks the keyboard about it. ConditionPattern is the one
 * whose Check changes its own state.
 */
namespace Loomwork.Core;

[Shorthand(nameof(satisfied))]
public sealed class ConditionSimple : ICondition
{
    public bool satisfied = true;

    public override bool Check() => satisfied;
}

/// <summary>Passes and fails by a repeating pattern, one step further at each test.</summary>
[Shorthand(nameof(pattern))]
public sealed class ConditionPattern : ICondition
{
    public List<Value> pattern = [Value.True, Value.False];
    public int patternIndex;

    public enum Value { True, False }

    public override bool Check()
    {
        // An empty pattern fails here, before the remainder below would divide by zero.
        if (pattern.Count == 0)
            return false;

        // Wrapped on reading too, since patternIndex is public and may lie past the end: 5 in a
        // pattern of two reads entry 1.
        var value = pattern[patternIndex % pattern.Count];
        patternIndex = (patternIndex + 1) % pattern.Count;
        return value == Value.True;
    }
}

[Shorthand(nameof(sceneName))]
public sealed class ConditionSceneLoaded : ICondition
{
    public string sceneName = "";

    public override bool Check() => Scenes.IsLoaded(sceneName);
}

public abstract class InputCondition(InputCondition.STATE state) : ICondition
{
    public STATE state = state;

    public enum STATE { BeingPressed, JustPressed, JustReleased }

    protected bool IsInState(Key key) => state switch
    {
        STATE.BeingPressed => Keyboard.IsDown(key),
        STATE.JustPressed => Keyboard.WasPressed(key),
        STATE.JustReleased => Keyboard.WasReleased(key),
        _ => false,
    };
}

public sealed class ConditionInputKey() : InputCondition(STATE.JustReleased)
{
    public Key key = Key.Space;

    public override bool Check() => IsInState(key);
}

public sealed class ConditionInputMouse() : InputCondition(STATE.BeingPressed)
{
    public MOUSE_BUTTON button;

    public enum MOUSE_BUTTON { LeftButton, RightButton, MiddleButton }

    /// <summary>
    /// Relies on the mouse keys following one another in the order of MOUSE_BUTTON, so MiddleButton
    /// is MouseLeft + 2.
    /// </summary>
    public override bool Check() => IsInState(Key.MouseLeft + (int)button);
}
