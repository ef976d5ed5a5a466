namespace Thornvale.Host;

/// <summary>
/// A state machine that chooses clips by its parameters. One that <see cref="overrides"/> another plays that one's
/// states with some clips exchanged.
/// </summary>
public sealed class MotionController : DataAsset, ISelfChecking
{
    public MotionController? overrides;

    public Dictionary<string, ParameterKind> parameters = [];

    /// <summary>What the states' clip names mean. A name not listed is a take of the animator's own model.</summary>
    public Dictionary<string, MotionClip> clips = [];

    /// <summary>The states of the first layer, which starts in the first of them.</summary>
    public Dictionary<string, MotionState> states = [];

    public List<MotionTransition> transitions = [];

    /// <summary>Further layers, numbered from 1, each played over those before it.</summary>
    public List<MotionLayer> layers = [];

    public IReadOnlyDictionary<string, ParameterKind> Parameters => overrides?.Parameters ?? parameters;

    internal MotionLayer[] Layers => field ??= overrides?.Layers ?? Compile();

    internal IEnumerable<string> ClipNames =>
        Layers.SelectMany(layer => layer.states.Values).SelectMany(state => state.ClipNames);

    internal static void RequireName(string kind, string name, IEnumerable<string> known)
    {
        if (!known.Contains(name))
        {
            throw new FormatException($"there is no {kind} \"{name}\" among {string.Join(", ", known)}");
        }
    }

    internal MotionClip? FindClip(string name, ModelTakes? takes) =>
        clips.GetValueOrDefault(name) ?? overrides?.FindClip(name, takes) ?? takes?.Find(name);

    void ISelfChecking.Check(ContentNode source)
    {
        try
        {
            var used = ClipNames.Distinct().ToList();
            foreach (var name in clips.Keys)
            {
                RequireName("state with the clip", name, used);
            }
        }
        catch (FormatException error)
        {
            throw source.Error(error.Message);
        }
    }

    private MotionLayer[] Compile()
    {
        MotionLayer[] all = [new MotionLayer { states = states, transitions = transitions }, .. layers];
        foreach (var layer in all)
        {
            layer.Compile(parameters);
        }

        return all;
    }
}
