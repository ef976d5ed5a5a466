namespace Thornvale.Host;

public enum ParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

/// <summary>The values of the parameters that one playing controller declares. Others are ignored and read as 0.</summary>
internal sealed class ParameterValues
{
    private readonly int[] ids;
    private readonly ParameterKind[] kinds;
    private readonly float[] values;

    public ParameterValues(IReadOnlyDictionary<string, ParameterKind> declared)
    {
        ids = [.. declared.Keys.Select(Animator.IdOf)];
        kinds = [.. declared.Values];
        values = new float[ids.Length];
    }

    public float this[int id]
    {
        get => Array.IndexOf(ids, id) is >= 0 and var index ? values[index] : 0;
        set
        {
            if (Array.IndexOf(ids, id) is >= 0 and var index)
            {
                values[index] = value;
            }
        }
    }

    public void ClearTriggers()
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == ParameterKind.Trigger)
            {
                values[i] = 0;
            }
        }
    }
}
