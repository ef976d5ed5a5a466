/*
 * Checks formulas, number comparisons, global and local variables, lists, and the widgets bound to
 * them. The formula tests call the evaluator directly; the others build a Stage, change variables
 * through VariablesManager or by playing actions, and read the results back. Stage resets the
 * variables when it is built, so each test starts from the defaults listed there.
 */
using System.Globalization;
using Loomwork.Core;
using Loomwork.Variables;
using Position = Loomwork.Variables.ListVariables.Position;

namespace Thornvale.Tests.Scripting;

public sealed class VariableTests
{
    /// <summary>
    /// Operators of equal rank go from left to right, so 8-3-2 is 3 and 8/4/2 is 1. Signs may pile
    /// up: +-+3 is -3 and --2 is 2, which gives -6. Division by zero follows floating point and
    /// does not throw.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14)]
    [InlineData("(2+3)*4", 20)]
    [InlineData("8-3-2", 3)]
    [InlineData("8/4/2", 1)]
    [InlineData("+-+3 * --2", -6)]
    [InlineData("-(1+2) - 2*-3", 3)]
    [InlineData(" .5\t+\n1.", 1.5f)]
    [InlineData("1/0", float.PositiveInfinity)]
    [InlineData("0/0", float.NaN)]
    public void Formulas_are_evaluated(string formula, float value) =>
        Assert.Equal(value, ExpressionEvaluator.Evaluate(formula));

    [Theory]
    [InlineData(" ", "Unexpected token: EOF")]
    [InlineData("(1+2", "Missing close parenthesis")]
    [InlineData("1,5", "Unexpected character: ,")]
    [InlineData("1..2", "Unexpected characters at end of expression")]
    [InlineData("2 x 3", "Unexpected character: x")]
    [InlineData("1.2.3", null)]
    public void A_bad_formula_says_what_is_wrong(string formula, string? message)
    {
        var error = Assert.Throws<FormatException>(() => ExpressionEvaluator.Evaluate(formula));
        // A null message stands for any text: the error is then compared with itself, and only its
        // type counts.
        Assert.Equal(message ?? error.Message, error.Message);
    }

    /// <summary>
    /// The operand is pasted into text, where an exponent, a minus sign or infinity could break the
    /// formula. A negative one gives two signs in a row, as in 2 * --1.5, which must read as plus.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(-1e-30f)]
    [InlineData(3e20f)]
    [InlineData(float.NegativeInfinity)]
    public void The_math_action_takes_any_number_as_an_operand(float operand)
    {
        using var stage = new Stage(
            """Sum: { components: { Actions: [ActionVariableMath: { expression: "2 * -{0}", result: n }] } }""");
        var before = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // The invariant culture is read-only, so a copy is changed. A comma as decimal mark would
        // turn 1.5 into 1,5, which the evaluator rejects.
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            stage.N = operand;
            stage.Play("Sum");
            Assert.Equal(-2 * operand, stage.N);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when the assertion fails,
            // or later tests would inherit the comma.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Equal forgives a rounding step next to 1 but does not take 1e-10 for 0, so its tolerance is
    /// not a fixed coarse amount. EqualInteger rounds halves to the even number: 2.5 becomes 2, but
    /// 3.5 becomes 4 and so differs from 3.
    /// </summary>
    [Theory]
    [InlineData(1.0000001f, "Equal", 1, true)]
    [InlineData(1e-10f, "Equal", 0, false)]
    [InlineData(2.5f, "EqualInteger", 2, true)]
    [InlineData(3.5f, "EqualInteger", 3, false)]
    [InlineData(2, "Less", 2, false)]
    [InlineData(2, "GreaterOrEqual", 2, true)]
    public void Numbers_are_compared(float value, string comparison, int with, bool passes)
    {
        using var stage = new Stage($$"""
            Test:
              components:
                ConditionVariableNumber: { variable: n, comparison: {{comparison}}, compareTo: {{with}} }
            """);
        stage.N = value;
        Assert.Equal(passes, stage["Test"].Require<ICondition>().Check(null, []));
    }

    [Fact]
    public void A_local_is_found_by_path_and_the_first_of_a_name_wins()
    {
        using var stage = new Stage("""
            Dog: { children: { Collar: { components: { LocalVariables: [{ name: age, number: 3 }, { name: age,
              number: 9 }] } } } }
            Keeper:
              components:
                LocalVariables: [{ name: pet, gameObject: Dog }]
                Actions: [ActionVariableAdd: { variable: { local: pet/age of Invoker }, value: 2 }]
            """);
        // The path starts from the invoker, and this first play has none, so it must change
        // nothing. Only the second adds 2, giving 5 and not 7. The path goes through pet to the
        // collar, a child of the dog, and finds the first age, which is 3.
        stage.Play("Keeper");
        stage.Play("Keeper", stage["Keeper"]);
        Assert.Equal(5f, VariablesManager.GetLocal(stage["Collar"], "age"));

        VariablesManager.Reset();
        // Reset also returns local variables to their written values, not just the globals.
        Assert.Equal(3f, VariablesManager.GetLocal(stage["Collar"], "age"));
        Assert.Throws<InvalidCastException>(() => VariablesManager.SetGlobal("flag", 1));
    }

    [Fact]
    public void A_list_clamps_its_insertions_wraps_its_cursor_and_keeps_changes_made_before_its_first_frame()
    {
        using var stage = new Stage("{}");
        var list =
            stage.Create("components: { ListVariables: { type: Number, items: [1, 2] } }").Require<ListVariables>();
        // Both pushes happen before the list's first frame, and starting up must not overwrite
        // them. Push takes the value and then the index: 10 is cut to the end and -2 to the front,
        // so 1, 2 becomes 0, 1, 2, 3.
        list.Push(3, 10);
        list.Push(0, -2);
        stage.Step();
        Assert.Equal([0f, 1f, 2f, 3f], list.variables.Select(element => element.Get()));
        Position[] walk = [Position.Last, Position.Next, Position.Previous];
        // Each Get moves the cursor, so the order matters. Last stands on 3, Next wraps round to
        // 0, and Previous wraps back to 3.
        Assert.Equal([3f, 0f, 3f], walk.Select(position => list.Get(position)!.Get()));
    }

    /// <summary>Worlds are grown from the shared generator, so a choice with nothing to choose from must not use it.</summary>
    [Theory]
    [InlineData(nameof(VariablesManager.GetListItem))]
    [InlineData(nameof(VariablesManager.ListRemove))]
    [InlineData(nameof(VariablesManager.ListPush))]
    [InlineData("ActionListVariableAdd: { listVariables: Random of Bag, item: Bag }")]
    [InlineData("ActionListVariableRemove: Random of Bag")]
    [InlineData("ActionVariablesAssignGameObject: { variable: thing, valueFrom: ListVariable, list: Random of Bag }")]
    public void A_random_place_in_an_empty_list_draws_nothing_and_in_a_full_one_draws_as_before(string use)
    {
        // A case with a colon is the text of an action to play. The others name a manager method
        // called directly, so the stage gets a harmless filler action.
        using var stage = new Stage($$"""
            Bag: { components: { ListVariables: {} } }
            Use: { components: { Actions: [{{(use.Contains(':') ? use : "ActionComment")}}] } }
            """);
        var bag = stage["Bag"];
        Action act = use switch
        {
            nameof(VariablesManager.GetListItem) => () => VariablesManager.GetListItem(bag, Position.Random),
            nameof(VariablesManager.ListRemove) => () => VariablesManager.ListRemove(bag, Position.Random),
            nameof(VariablesManager.ListPush) => () => VariablesManager.ListPush(bag, Position.Random, bag),
            _ => () => stage.Play("Use"),
        };

        Assert.Equal(0, Draws(act, 0));
        // Some of the cases add to the list, so it is cleared and given exactly one entry before
        // the second count.
        VariablesManager.ListClear(bag);
        VariablesManager.ListPush(bag, Position.Last, bag);
        Assert.Equal(1, Draws(act, 1));

        // Counts the draws made by an action. Both generators start from the same seed, so the
        // next shared value is found in the fresh sequence as many places on as values were used:
        // first place means 0 draws, second means 1. Counting stops at 3.
        static int Draws(Action act, int seed)
        {
            Rng.Seed(seed);
            act();
            float next = Rng.Value;
            var fresh = new RandomSequence(seed);
            return Enumerable.Range(0, 3).TakeWhile(_ => fresh.Value != next).Count();
        }
    }

    [Fact]
    public void Objects_are_gathered_nearest_first_and_a_stopped_loop_runs_again()
    {
        using var stage = new Stage("""
            Far: { tag: Egg, position: [5, 0, 0], components: { SphereCollider: {} } }
            Near: { tag: Egg, position: [2, 0, 0], components: { SphereCollider: {} } }
            Stone: { position: [1, 0, 0], components: { SphereCollider: {} } }
            Nest:
              components:
                ListVariables: [Stone]
                Actions:
                  - ActionGatherTagsByDistance: { origin: ., withTag: Egg, listVariables: . }
                  - ActionListVariableLoop: { listVariables: ., actions: [ActionDebugName, ActionWait: 0.5] }
                  - ActionListVariableSelect: { fromListVariables: ., select: Farthest, to: ., assignToVariable: thing }
            """);
        // The first run is stopped during the wait after its first name, and the frames after it
        // must add nothing. The full run then writes Near and Far, so the trace reads Near Near
        // Far. Stone never shows, because gathering replaces what the list held.
        stage.Play("Nest").Stop();
        stage.Step(5);
        stage.PlayToEnd("Nest");
        Assert.Equal("Near Near Far", stage.Trace);
        Assert.Equal(stage["Far"], VariablesManager.GetGlobal("thing"));
    }

    [Fact]
    public void Widgets_and_variables_follow_each_other()
    {
        using var stage = new Stage("""
            Names: { components: { ListVariables: { type: String, items: [Ash] } } }
            Screen:
              components: { Canvas: {} }
              children:
                Newest: { components: { Label: {}, TextVariable: { format: "Last: {0}",
                  variable: { list: Last of Names } } } }
                Amount: { components: { SliderVariable: { variable: n, max: 10 } } }
                Height: { components: { SliderVectorVariable: { variable: point, component: Y, max: 10 } } }
                Switch: { components: { ToggleVariable: { variable: flag } } }
            """);
        // The label follows the list at once, with no frame in between.
        VariablesManager.ListPush(stage["Names"], Position.Last, "Birch");
        Assert.Equal("Last: Birch", stage["Newest"].Require<Label>().Text);

        // The slider stops at its maximum of 10, but that must not be written back, so n stays 25.
        stage.N = 25;
        Assert.Equal((10, 25), (stage["Amount"].Require<Slider>().Value, stage.N));

        // Only the Y part of the point may change; X and Z keep the 1 and 3 they started with.
        stage["Height"].Require<Slider>().Value = 7;
        stage.ClickWidget(stage["Switch"]);
        Assert.Equal(new Vector3(1, 7, 3), VariablesManager.GetGlobal("point"));
        Assert.Equal(true, VariablesManager.GetGlobal("flag"));
    }
}
