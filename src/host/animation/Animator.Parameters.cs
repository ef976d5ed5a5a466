namespace Thornvale.Host;

// A parameter reaches every controller in the graph, also those added later. A name that none declares is harmless.
public sealed partial class Animator
{
    [KeptForProcess]
    private static readonly Dictionary<string, int> Ids = [];

    private readonly Dictionary<int, float> values = [];

    /// <summary>A number that stands for a parameter's name for as long as the process runs.</summary>
    public static int IdOf(string name) => Ids.TryGetValue(name, out var id) ? id : Ids[name] = Ids.Count + 1;

    /// <summary>Whether <see cref="Controller"/> declares the parameter.</summary>
    public bool Has(string name) => Controller?.Parameters.ContainsKey(name) ?? false;

    /// <summary>The value last set; a bool reads as 0 or 1.</summary>
    public float Get(string name) => values.GetValueOrDefault(IdOf(name));

    public void Set(string name, float value) => Set(IdOf(name), value);

    public void Set(string name, bool value) => Set(IdOf(name), value);

    public void Set(int id, bool value) => Set(id, value ? 1 : 0);

    public void Set(int id, float value)
    {
        values[id] = value;
        foreach (var node in new ListView<MotionNode>(graph?.Nodes))
        {
            (node as ControllerNode)?.Set(id, value);
        }
    }

    public void Fire(string name) => Fire(IdOf(name));

    /// <summary>Raises a trigger, or a bool, until a transition uses it. An inactive object ignores it.</summary>
    public void Fire(int id)
    {
        foreach (var node in new ListView<MotionNode>(Owner.IsActive ? Graph?.Nodes : null))
        {
            (node as ControllerNode)?.Values.SetRaised(id, true);
        }
    }

    internal void CopyParametersTo(ParameterValues target)
    {
        foreach (var (id, value) in values)
        {
            target[id] = value;
        }
    }
}
