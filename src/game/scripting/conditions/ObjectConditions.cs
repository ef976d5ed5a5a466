/*
 * Tests the state of scene objects and their components. Apart from ConditionEnabledComponent,
 * which holds its component directly, the conditions resolve their target against the invoker at
 * each Check, so the answer follows whatever the target stands for at that moment.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Tests activity in the hierarchy. A missing object fails either way.</summary>
[Shorthand(nameof(target))]
public sealed class ConditionActiveObject : ICondition
{
    public TargetGameObject target = new();
    public BoolProperty isActive = new(true);

    public override bool Check(SceneObject? invoker) =>
        target.GetGameObject(invoker) is { } item && item.IsActive == isActive.GetValue(invoker);
}

[Shorthand(nameof(component))]
public sealed class ConditionEnabledComponent : ICondition
{
    public Component? component;
    public CheckStatus state;

    public enum CheckStatus { IsEnabled, IsDisabled }

    /// <summary>
    /// A missing component fails for both states. Otherwise the two sides must agree: a stopped
    /// component gives false == false for IsDisabled and passes.
    /// </summary>
    public override bool Check() => component.Exists() && component.IsRunning == (state == CheckStatus.IsEnabled);
}

[Shorthand(nameof(target))]
public sealed class ConditionExistsObject : ICondition
{
    public TargetGameObject target = new();

    public override bool Check(SceneObject? invoker) => target.GetGameObject(invoker) != null;
}

public sealed class ConditionRigidbody : ICondition
{
    public TargetGameObject target = new();
    public Condition condition;

    public enum Condition { IsKinematic, IsSleeping }

    /// <summary>
    /// An object without a Body fails, whichever condition is chosen.
    /// </summary>
    public override bool Check(SceneObject? invoker) =>
        target.GetComponent<Body>(invoker) is { } body
        && (condition == Condition.IsKinematic ? body.IsKinematic : body.IsAsleep);
}

public sealed class ConditionTag : ICondition
{
    public TargetGameObject targetGameObject = new();
    public string conditionTag = "";

    /// <summary>
    /// A missing object yields null, which doesn't match a conditionTag that is set.
    /// </summary>
    public override bool Check(SceneObject? target) => targetGameObject.GetGameObject(target)?.Tag == conditionTag;
}
