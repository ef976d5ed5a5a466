namespace Thornvale.Host;

/// <summary>Named levels in decibels (0 is unchanged) that groups of sounds are played through.</summary>
public sealed class Mixer : DataAsset
{
    private static readonly List<Mixer> Changing = [];

    /// <summary>The exposed levels.</summary>
    public Dictionary<string, float> levels = [];

    private readonly Dictionary<string, (float From, float To)> moves = [];
    private float elapsed;
    private float duration;

    /// <summary>False when the mixer exposes no such level.</summary>
    public bool SetLevel(string name, float decibels)
    {
        if (!levels.ContainsKey(name))
            return false;

        moves.Remove(name);
        levels[name] = decibels;
        return true;
    }

    internal static void AdvanceAll(float seconds)
    {
        foreach (var mixer in Changing)
        {
            mixer.elapsed += seconds;
            foreach (var (name, (from, to)) in mixer.moves)
                mixer.levels[name] = Maths.Mix(from, to, Maths.Progress(mixer.elapsed, mixer.duration));
        }

        Changing.RemoveAll(static mixer => mixer.elapsed >= mixer.duration);
    }

    internal void MoveTo(Dictionary<string, float> targets, float seconds)
    {
        (elapsed, duration) = (0, seconds);
        moves.Clear();
        foreach (var (name, target) in targets)
            moves[name] = (levels.GetValueOrDefault(name), target);
        if (!Changing.Contains(this))
            Changing.Add(this);
    }
}

/// <summary>Sounds that share one of a mixer's levels.</summary>
public sealed class MixerGroup : DataAsset
{
    public Mixer mixer = null!;
    public string level = "";
    public MixerGroup? parent;

    public float Gain => MathF.Pow(10, mixer.levels.GetValueOrDefault(level) / 20) * (parent?.Gain ?? 1);
}

/// <summary>A stored setting of a mixer's levels.</summary>
public sealed class MixerSnapshot : DataAsset
{
    public Mixer mixer = null!;
    public Dictionary<string, float> levels = [];

    public void Apply(float seconds) => mixer.MoveTo(levels, seconds);
}
