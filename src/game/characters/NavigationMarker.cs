namespace Loomwork.Characters;

/// <summary>A place that characters can be sent to. They end up facing the way it faces.</summary>
public class NavigationMarker : Behaviour
{
    public Color color = new(1, 235 / 255f, 4 / 255f);
    public string label = "";

    /// <summary>How near is near enough.</summary>
    public float stopThreshold;
}
