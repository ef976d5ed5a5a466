/*
 * Reads the saved day and time in every frame and turns the dial each time, but rewrites the
 * labels only when the day, hour or minute differs from what they show.
 */
using System.Globalization;

namespace Thornvale;

/// <summary>The day, the time, and a dial that fills with daylight until noon and empties until midnight.</summary>
public class TimeClockUI : Behaviour
{
    private const float Noon = 12f;

    public Label? day_txt;
    public Label? time_txt;
    public Picture? clock_fill;

    private (int Day, int Hour, int Minute)? shown;

    protected override void OnFrame()
    {
        PlayerData data = PlayerData.Get();
        clock_fill?.Clockwise = data.day_time <= Noon;
        // At 6 this is 6 / 12 = 0.5, and at 18 it is (24 - 18) / 12 = 0.5.
        clock_fill?.Fill = Math.Min(data.day_time, 2f * Noon - data.day_time) / Noon;

        // 13.75 gives hour 13 and minute 825 % 60 = 45.
        var now = (data.day, Hour: (int)data.day_time, Minute: (int)(data.day_time * 60f % 60f));
        if (shown == now)
            return;

        shown = now;
        day_txt?.Text = string.Format(CultureInfo.InvariantCulture, Texts.Find("DAY") ?? "", data.day);
        time_txt?.Text = $"{now.Hour}:{now.Minute:00}";
    }
}
