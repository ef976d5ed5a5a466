/*
 * Smooths the real frame time and shows it as milliseconds and frames per second.
 */
namespace Thornvale;

/// <summary>Writes the smoothed frame time into the label beside it.</summary>
public class FrameRate : Behaviour
{
    private const float Smoothing = 0.2f;

    private float average_delta;
    private Label style = null!;

    protected override void OnFirstFrame()
    {
        style = RequireSibling<Label>();
        style.FontSize = Screen.Height / 50;
        style.Color = new Color(0f, 0f, 0.4f);
    }

    protected override void OnFrame()
    {
        // Moves a fifth of the way to the newest frame: from 0, steady 10 ms frames give 2, then
        // 3.6.
        average_delta += (Clock.RealDelta - average_delta) * Smoothing;
        style.Text = $"{average_delta * 1000f:0.0} ms ({1f / average_delta:0} fps)";
    }
}
