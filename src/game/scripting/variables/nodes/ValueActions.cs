/*
 * Actions that compute a value and store it in a variable, along with one that resets the stores
 * and one that logs a variable. The four arithmetic actions share a base that reads the number,
 * passes it to Combine and writes the outcome back to the same variable. The math action instead
 * puts three numbers as text into an expression and has that evaluated.
 */
using System.Globalization;
using Loomwork.Core;

namespace Loomwork.Variables;

[Shorthand(nameof(variable))]
public abstract class ActionVariableOperationBase : InstantAction
{
    public VariableProperty variable = new();
    /// <summary>
    /// The right-hand operand. At its starting value of 1, adding and subtracting step by one,
    /// while multiplying and dividing leave the number as it is.
    /// </summary>
    public float value = 1;

    protected abstract float Combine(float current);

    protected sealed override void Run(SceneObject? invoker) =>
        variable.Set(Combine(variable.GetNumber(invoker)), invoker);
}

public sealed class ActionVariableAdd : ActionVariableOperationBase
{
    protected override float Combine(float current) => current + value;
}

public sealed class ActionVariableSubtract : ActionVariableOperationBase
{
    protected override float Combine(float current) => current - value;
}

public sealed class ActionVariableMultiply : ActionVariableOperationBase
{
    protected override float Combine(float current) => current * value;
}

public sealed class ActionVariableDivide : ActionVariableOperationBase
{
    /// <summary>
    /// Float division does not throw on zero: 5 / 0 gives infinity and 0 / 0 gives NaN.
    /// </summary>
    protected override float Combine(float current) => current / value;
}

/// <summary>Evaluates a math expression and saves it in variable Result.</summary>
public sealed class ActionVariableMath : InstantAction
{
    // Enough places for the smallest float.
    private const string PlainDecimal = "F54";

    /// <summary>{0} is the result's present value; {1} and {2} are the two other variables.</summary>
    public string expression = "{0} + 1";

    public VariableProperty result = new();
    public VariableProperty variable1 = new();
    public VariableProperty variable2 = new();

    protected override void Run(SceneObject? invoker)
    {
        // Builds the text to evaluate: with result at 2 the default expression becomes 2.000... +
        // 1, the zeros running to 54 places. All three variables are read even if the expression
        // names fewer. A placeholder above {2} makes string.Format throw.
        string formula = string.Format(
            CultureInfo.InvariantCulture,
            expression,
            Operand(result.GetNumber(invoker)),
            Operand(variable1.GetNumber(invoker)),
            Operand(variable2.GetNumber(invoker)));
        result.Set(ExpressionEvaluator.Evaluate(formula), invoker);
    }

    /// <summary>The evaluator reads no exponents, and knows infinities and NaN only as divisions by zero.</summary>
    private static string Operand(float number) =>
        float.IsFinite(number) ? number.ToString(PlainDecimal, CultureInfo.InvariantCulture)
        : float.IsNaN(number) ? "(0/0)"
        : number > 0 ? "(1/0)" : "(-1/0)";
}

public sealed class ActionVariableRandom : InstantAction
{
    public float minValue;

    /// <summary>A whole number stays below this; a decimal may reach it.</summary>
    public float maxValue = 10;

    public Step step = Step.Decimal;
    public VariableProperty variable = new();

    public enum Step { Integer, Decimal }

    /// <summary>
    /// Integer cuts both bounds toward zero before the draw: 0.5 and 3.9 become 0 and 3, so the
    /// outcome is 0, 1 or 2. A step outside the enum writes 0.
    /// </summary>
    protected override void Run(SceneObject? invoker) => variable.Set(
        step switch
        {
            Step.Integer => Rng.Range((int)minValue, (int)maxValue),
            Step.Decimal => Rng.Range(minValue, maxValue),
            _ => 0f,
        },
        invoker);
}

[Shorthand(nameof(variable))]
public sealed class ActionVariablesToggleBool : InstantAction
{
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker) => variable.Set(!variable.Get<bool>(invoker), invoker);
}

/// <summary>
/// Reaches the global store and the registered local ones, whoever the invoker is. Listeners are
/// not called, so what they derived from the old values stays until they read again.
/// </summary>
public sealed class ActionVariablesReset : InstantAction
{
    protected override void Run(SceneObject? invoker) => VariablesManager.Reset();
}

[Shorthand(nameof(variable))]
public sealed class ActionVariableDebug : InstantAction
{
    private const string LOG_FMT = "{0}: {1}";

    public VariableProperty variable = new();

    /// <summary>
    /// The first placeholder takes the property's own text, the second the value it has for this
    /// invoker.
    /// </summary>
    protected override void Run(SceneObject? invoker) =>
        Log.Info(string.Format(LOG_FMT, variable, variable.ToStringValue(invoker)));
}
