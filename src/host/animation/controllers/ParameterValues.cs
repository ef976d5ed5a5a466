namespace Thornvale.Host;

public enum ParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

/// <summary>
/// The values of the parameters that one playing controller declares. Others are ignored and read as 0.
/// </summary>
internal sealed class ParameterValues(IReadOnlyDictionary<string, ParameterKind> declared)
{
    private readonly int[] ids = [.. declared.Keys.Select(Animator.IdOf)];
    private readonly ParameterKind[] kinds = [.. declared.Values];
    private readonly float[] values = new float[declared.Count];
    private readonly bool[] raised = new bool[declared.Count];

    public float this[int id]
    {
        get => IndexOf(id) is >= 0 and var index ? raised[index] ? 1 : values[index] : 0;
        set
        {
            if (IndexOf(id) is >= 0 and var index && kinds[index] != ParameterKind.Trigger)
            {
                values[index] = value;
            }
        }
    }

    /// <summary>A raised trigger, or bool, reads as 1 until it is lowered.</summary>
    public void SetRaised(int id, bool up)
    {
        if (IndexOf(id) is >= 0 and var index && kinds[index] is ParameterKind.Trigger or ParameterKind.Bool)
        {
            raised[index] = up;
        }
    }

    public void LowerAll() => Array.Clear(raised);

    private int IndexOf(int id) => Array.IndexOf(ids, id);
}
