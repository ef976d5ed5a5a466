namespace Loomwork.Characters;

/// <summary>A link of a character's chain: a mixer that lays its content over everything upstream.</summary>
public abstract class PlayableBase
{
    protected readonly float fadeIn;
    protected readonly float speed;
    protected readonly BoneMask? avatarMask;
    protected readonly MixerNode mixer;
    protected float fadeOut;
    protected float weight;

    protected PlayableBase(
        MotionNode content, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed, float weight)
    {
        this.avatarMask = avatarMask;
        this.fadeIn = fadeIn;
        this.fadeOut = fadeOut;
        this.speed = speed;
        this.weight = weight;
        Input1 = content;
        content.Speed = speed;
        mixer = new MixerNode(content.Graph)
        {
            Over = content,
            Mask = avatarMask,
            Weight = fadeIn > CharacterAnimation.EPSILON ? 0 : weight,
        };
    }

    /// <summary>The chain upstream.</summary>
    public MotionNode? Input0 => mixer.Under;

    /// <summary>The content.</summary>
    public MotionNode Input1 { get; }

    public MixerNode? Output => mixer.Consumer;

    public virtual void Stop(float fadeOut) => this.fadeOut = fadeOut;

    /// <summary>Answers true once the link has finished.</summary>
    public abstract bool Update();

    /// <summary>Whatever lay between the two before is cut off from the output.</summary>
    internal void PlaceBetween(MotionNode? input0, MixerNode? output)
    {
        mixer.Under = input0;
        output?.Under = mixer;
    }

    internal void PlaceAfter(PlayableBase previous) => PlaceBetween(previous.mixer, previous.Output);

    internal void PlaceBefore(PlayableBase next) => PlaceBetween(next.Input0, next.mixer);

    /// <summary>Closes the chain behind the link and frees its nodes.</summary>
    internal void Remove()
    {
        Output?.Under = Input0;
        Input1.Remove();
        mixer.Remove();
    }

    protected static ControllerNode Play(
        MotionGraph graph, MotionController controller, PlayableGesture.Parameter[] parameters)
    {
        var node = new ControllerNode(graph, controller);
        foreach (var parameter in parameters)
        {
            node.Set(parameter.id, parameter.value);
        }

        return node;
    }
}
