namespace Thornvale.Host;

/// <summary>
/// A movement: a take from a model's file, tracks written in content, or both, with curves and events.
/// </summary>
public sealed class MotionClip : DataAsset, ISelfChecking
{
    /// <summary>The model's id and the take's name, as in "figures/player#walk".</summary>
    public ContentNode? take;

    public List<MotionTrack> tracks = [];

    /// <summary>Numbers that move nothing, read with <see cref="Animator.Curve"/>: lists of [seconds, value].</summary>
    public Dictionary<string, float[][]> curves = [];

    public List<ClipMarker> events = [];

    /// <summary>Seconds; 0 ends the clip with its last key.</summary>
    public float length;

    private Channel[]? channels;

    public MotionClip()
    {
    }

    internal MotionClip(Channel[] channels) => this.channels = channels;

    /// <summary>Seconds.</summary>
    public float Length => length > 0 || Channels.Length == 0 ? length : length = Channels.Max(channel => channel.End);

    internal Channel[] Channels => channels ??=
    [
        .. take == null ? [] : FindTake(take).Channels,
        .. tracks.Select(track => track.ToChannel()),
        .. curves.Select(curve => new MotionTrack
        {
            target = curve.Key,
            property = Channel.Curve,
            keys = curve.Value,
            ease = KeyEase.Linear,
        }.ToChannel()),
    ];

    void ISelfChecking.Check(ContentNode source)
    {
        foreach (var keys in tracks.Select(track => track.keys).Concat(curves.Values))
        {
            if (keys.Length == 0 || keys.Any(key => key.Length is < 2 or > 5)
                || keys.Zip(keys.Skip(1)).Any(pair => pair.First[0] >= pair.Second[0]))
            {
                throw source.Error("keys are lists of a time and one to four values, in order of time");
            }
        }

        _ = Channels;
    }

    private static MotionClip FindTake(ContentNode reference)
    {
        if (reference.Text.Split('#') is not [var model, var name])
        {
            throw reference.Error("expected a model and a take, as in figures/player#walk");
        }

        var takes = ModelTakes.Read(reference.With(model));
        return takes.Find(name) ?? throw reference.Unknown("take", name, takes.Names);
    }
}
