using Loomwork.Core.Math;

namespace Loomwork.Core;

/// <summary>Evaluates a designer's formula: decimal numbers, + - * /, signs and parentheses.</summary>
public static class ExpressionEvaluator
{
    /// <exception cref="FormatException">The text is not a formula.</exception>
    public static float Evaluate(string expression) => Expression.Evaluate(expression);
}
