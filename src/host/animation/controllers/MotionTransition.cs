using System.Globalization;

namespace Thornvale.Host;

/// <summary>A way from some states to another. Of those whose rule holds, the first listed is taken.</summary>
public sealed class MotionTransition
{
    private const string AnyState = "any";

    /// <summary>State names separated by spaces, or "any".</summary>
    public string from = AnyState;

    public string to = "";

    /// <summary>Tests joined by "and": <c>Move</c>, <c>not Run</c>, <c>Speed &gt; 0.1</c>, <c>Chain = 2</c>.</summary>
    public string when = "";

    /// <summary>How much of the current state must have played, in lengths of its clip.</summary>
    public float after;

    /// <summary>Seconds.</summary>
    public float fade = 0.15f;

    private readonly record struct Test(int Parameter, char Relation, float Operand, bool IsTrigger);

    private Test[] tests = [];
    private bool[] leaves = [];

    internal int Destination { get; private set; }

    internal void Compile(MotionLayer layer, Dictionary<string, ParameterKind> parameters)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        Destination = layer.IndexOf(to);
        tests = [.. when.Split(" and ", Tidy).Select(text => Parse(text.Split(' ', Tidy), parameters))];
        leaves = new bool[layer.states.Count];
        if (from == AnyState)
        {
            // A trigger restarts its state; a rule that stays true must not restart it every frame.
            Array.Fill(leaves, true);
            leaves[Destination] = tests.Any(test => test.IsTrigger);
            return;
        }

        foreach (var name in from.Split(' ', Tidy))
        {
            leaves[layer.IndexOf(name)] = true;
        }
    }

    /// <summary>When the transition is open, uses up its triggers and answers true.</summary>
    internal bool TryTake(int state, double phase, ParameterValues values)
    {
        if (!leaves[state] || phase < after)
        {
            return false;
        }

        foreach (var test in tests)
        {
            var value = values[test.Parameter];
            var holds = test.Relation switch
            {
                '>' => value > test.Operand,
                '<' => value < test.Operand,
                _ => value == test.Operand,
            };
            if (!holds)
            {
                return false;
            }
        }

        foreach (var test in tests)
        {
            values.SetRaised(test.Parameter, false);
        }

        return true;
    }

    private Test Parse(string[] words, Dictionary<string, ParameterKind> parameters)
    {
        var (name, relation, operand) = words switch
        {
            [var flag] => (flag, '>', 0f),
            ["not", var flag] => (flag, '=', 0f),
            [var number, (">" or "<" or "=") and var sign, var text]
                when float.TryParse(text, CultureInfo.InvariantCulture, out var limit) => (number, sign[0], limit),
            _ => throw new FormatException($"cannot read the rule \"{when}\""),
        };
        MotionController.RequireName("parameter", name, parameters.Keys);
        return new Test(Animator.IdOf(name), relation, operand, parameters[name] == ParameterKind.Trigger);
    }
}
