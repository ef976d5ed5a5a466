/*
 * Computes a formula by letting a Parser build a tree of nodes, in which an operator's node first
 * evaluates its operands and then applies the delegate it was given to the results.
 */
namespace Loomwork.Core.Math;

public static class Expression
{
    public static float Evaluate(string expression) => new Parser(expression).Evaluate();
}

/// <summary>A node of a parsed formula.</summary>
public abstract class Node
{
    public abstract float Evaluate();
}

public sealed class NodeNumber(float number) : Node
{
    public override float Evaluate() => number;
}

public sealed class NodeUnary(Node rhs, Func<float, float> op) : Node
{
    public override float Evaluate() => op(rhs.Evaluate());
}

public sealed class NodeBinary(Node lhs, Node rhs, Func<float, float, float> op) : Node
{
    public override float Evaluate() => op(lhs.Evaluate(), rhs.Evaluate());
}
