/*
 * Draws a fill and a number in every frame, either at the value given to SetValue or on the way to
 * the one given to SetValueRoll. A roll runs from start_value to target_value by timer, and ends
 * when the rounded current_value meets the target.
 */
namespace Thornvale;

/// <summary>A bar that jumps to a value or rolls to it.</summary>
public class ProgressBar : Behaviour
{
    private const float RollSeconds = 2f;

    public Picture? bar_fill;
    public Label? bar_text;
    public int max_value = 100;
    public int min_value;

    private int target_value;
    private int current_value;

    // Where the bar last stood still.
    private int start_value;
    private float current_value_float;
    private float timer;

    public void SetValue(int value)
    {
        current_value_float = target_value = current_value = start_value = value;
        timer = 0f;
    }

    public void SetValueRoll(int value) => (target_value, timer) = (value, 0f);

    public void SetMax(int value) => max_value = value;

    public void SetMin(int value) => min_value = value;

    protected override void OnFrame()
    {
        if (current_value == target_value)
        {
            // The start moves only while the bar rests, so a roll is measured from one fixed
            // value.
            start_value = current_value;
        }
        else
        {
            timer += Clock.Delta;
            // From 0 to 50, one second is 1 / 2 of the way and gives 25.
            current_value_float = Maths.Mix(start_value, target_value, timer / RollSeconds);
            current_value = Maths.RoundToInt(current_value_float);
        }

        bar_fill?.Fill = Maths.Fraction(min_value, max_value, current_value_float);
        bar_text?.ShowNumber(current_value);
    }
}
