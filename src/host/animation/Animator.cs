namespace Thornvale.Host;

/// <summary>
/// Moves its object and those below it, by a <see cref="Controller"/> or by a graph that a script wires. Disabling it
/// freezes it; switching its object off also sends its controller back to the start.
/// </summary>
public sealed partial class Animator : Component, ISelfChecking
{
    /// <summary>Where the controller's bare clip names are looked up. A model with clips sets this itself.</summary>
    public ModelTakes? takes;

    public float speed = 1;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool unscaledTime;

    /// <summary>Poses a model every frame even when it is far off or unseen, for scripts that read its bones.</summary>
    public bool alwaysPose;

    private MotionGraph? graph;
    private bool wiredByScript;
    private bool poseIsStale;
    private float secondsOwed;

    [Authored]
    public MotionController? Controller
    {
        get;
        set
        {
            if (field != value && !wiredByScript)
            {
                graph = null;
            }

            field = value;
        }
    }

    /// <summary>The current state of the controller's first layer; empty without a controller.</summary>
    public string StateName => Graph?.Nodes.OfType<ControllerNode>().FirstOrDefault()?.StateName ?? "";

    internal Rig Rig => field ??= new Rig(Owner);

    internal ClipEventRouter Events => field ??= new ClipEventRouter(Owner);

    internal bool IsListed { get; set; }

    // Made on first need, since most creatures are never looked at.
    private MotionGraph? Graph => graph ?? (Controller == null ? null : PlayController(Controller));

    /// <summary>Replaces whatever the animator plays by an empty graph, for the caller to wire.</summary>
    public MotionGraph NewGraph(string name)
    {
        graph?.Clear();
        wiredByScript = true;
        return graph = new MotionGraph(this, name);
    }

    /// <summary>Sends every controller back to its first state and forgets pending triggers.</summary>
    public void Restart()
    {
        poseIsStale = true;
        foreach (var node in new ListView<MotionNode>(graph?.Nodes))
        {
            (node as ControllerNode)?.Restart();
        }
    }

    /// <summary>Sets the weight of a layer in every controller that has it. Layer 0 always counts in full.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        poseIsStale = true;
        foreach (var node in new ListView<MotionNode>(Graph?.Nodes))
        {
            if (node is ControllerNode controller && layer > 0 && layer < controller.Layers.Length)
            {
                controller.Layers[layer].Weight = Maths.Clamp01(weight);
            }
        }
    }

    /// <summary>The blended value of the playing clips' curve of that name; 0 where they have none.</summary>
    public float Curve(string name) => Rig.Curve(name);

    void ISelfChecking.Check(ContentNode source)
    {
        foreach (var name in Controller?.ClipNames ?? [])
        {
            var clip = Controller!.FindClip(name, takes) ?? throw source.Unknown("clip", name, takes?.Names ?? []);
            if (clip.tracks.Find(track => Slot.For(Owner, track.target, track.property) == null) is { } lost)
            {
                throw source.Error($"clip \"{name}\" moves {lost.target} {lost.property}, which {Owner.Name} lacks");
            }
        }
    }

    protected override void OnActivate()
    {
        poseIsStale = true;
        Animators.Add(this);
    }

    protected override void OnDeactivate()
    {
        if (!Owner.IsActive && !wiredByScript)
        {
            Restart();
        }
    }

    /// <param name="show">Also moves the objects; otherwise only time passes.</param>
    /// <param name="wait">Only counts this frame's time, to be played later.</param>
    internal void Play(bool show, bool wait)
    {
        secondsOwed += (unscaledTime ? Clock.RealDelta : Clock.Delta) * speed;
        if (wait || Graph is not { } playing)
        {
            return;
        }

        poseIsStale |= playing.Advance(secondsOwed);
        secondsOwed = 0;
        var adjusted = show && playing.Output != null && Owner.Get<IPoseAdjuster>() != null;
        if (adjusted || (show && poseIsStale))
        {
            poseIsStale = false;
            playing.Pose();
        }

        Events.Deliver();
        if (adjusted)
        {
            Owner.Tell<IPoseAdjuster, int>(0, static (adjuster, layer) => adjuster.AdjustPose(layer));
        }
    }

    private MotionGraph PlayController(MotionController controller)
    {
        poseIsStale = true;
        graph = new MotionGraph(this, controller.AssetName);
        graph.Output = new ControllerNode(graph, controller);
        return graph;
    }
}
