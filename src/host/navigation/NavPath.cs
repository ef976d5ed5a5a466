namespace Thornvale.Host;

/// <summary>The answer to a path query. Keep one and reuse it.</summary>
public sealed class NavPath
{
    /// <summary>From the start to the end, or to the reachable point nearest the end; empty without a start.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>The path arrives where it was asked to.</summary>
    public bool IsComplete { get; internal set; }

    public void Clear()
    {
        Corners.Clear();
        IsComplete = false;
    }
}
