/*
 * Builds a Node tree from the tokens of one formula and evaluates it. ParseAddSubtract calls
 * ParseMultiplyDivide, which calls ParseUnary and then ParseLeaf, so the deeper levels bind
 * tighter; a parenthesis leads from the leaf back to the sums. They share one tokenizer, which
 * Take alone moves on and which can't go back, so a parser serves for a single parse.
 */
using Token = Loomwork.Core.Math.Tokenizer.Token;

namespace Loomwork.Core.Math;

/// <summary>Recursive descent over sums, products, signs and leaves; each level binds to the left.</summary>
public sealed class Parser(string expression)
{
    private static readonly Func<float, float, float> Add = (a, b) => a + b;
    private static readonly Func<float, float, float> Subtract = (a, b) => a - b;
    private static readonly Func<float, float, float> Multiply = (a, b) => a * b;
    /// <summary>
    /// Division by zero doesn't throw: 1 / 0 gives infinity and 0 / 0 gives NaN.
    /// </summary>
    private static readonly Func<float, float, float> Divide = (a, b) => a / b;
    private static readonly Func<float, float> Negate = a => -a;

    private readonly Tokenizer tokenizer = new(expression);

    public float Evaluate() => ParseExpression().Evaluate();

    public Node ParseExpression()
    {
        var sum = ParseAddSubtract();
        // A sum stops at the first token it can't use, so "2 3" would pass as 2 without this test.
        return tokenizer.currentToken == Token.EOF
            ? sum
            : throw new FormatException("Unexpected characters at end of expression");
    }

    private Node ParseAddSubtract()
    {
        var sum = ParseMultiplyDivide();
        // The tree so far becomes the left operand, so 8 - 3 - 2 is (8 - 3) - 2 = 3.
        while ((Take(Token.Add) ? Add : Take(Token.Subtract) ? Subtract : null) is { } op)
            sum = new NodeBinary(sum, ParseMultiplyDivide(), op);

        return sum;
    }

    private Node ParseMultiplyDivide()
    {
        var product = ParseUnary();
        while ((Take(Token.Multiply) ? Multiply : Take(Token.Divide) ? Divide : null) is { } op)
            product = new NodeBinary(product, ParseUnary(), op);

        return product;
    }

    private Node ParseUnary()
    {
        // A plus adds no node. Signs may pile up, as each calls this method again: --2 is 2.
        if (Take(Token.Add))
            return ParseUnary();

        return Take(Token.Subtract) ? new NodeUnary(ParseUnary(), Negate) : ParseLeaf();
    }

    private Node ParseLeaf()
    {
        // Copied before Take, which reads the next token and may overwrite the tokenizer's number.
        float number = tokenizer.number;
        if (Take(Token.Number))
            return new NodeNumber(number);

        if (!Take(Token.OpenParens))
            throw new FormatException($"Unexpected token: {tokenizer.currentToken}");

        var sum = ParseAddSubtract();
        return Take(Token.CloseParens) ? sum : throw new FormatException("Missing close parenthesis");
    }

    private bool Take(Token token)
    {
        if (tokenizer.currentToken != token)
            return false;

        tokenizer.NextToken();
        return true;
    }
}
