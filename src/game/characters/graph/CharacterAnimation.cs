using System.Diagnostics.CodeAnalysis;

namespace Loomwork.Characters;

/// <summary>
/// The graph of one animated model. It is a chain: the base controller, then the looping states in the order of their
/// layers, then the one-shot gestures. Each link covers what lies before it.
/// </summary>
public sealed partial class CharacterAnimation
{
    public const float EPSILON = 0.01f;
    public const string GRAPH_NAME = "Character Graph";
    public const string ERR_NORTC = "No Runtime Controller found in Character Animation";

    public enum Layer
    {
        Layer1,
        Layer2,
        Layer3,
    }

    // Oldest first.
    private readonly List<PlayableGesture> gestures = [];

    // Nearest the output first.
    private readonly List<PlayableState> states = [];

    private Animator characterAnimator;
    private MotionController? runtimeController;
    private MotionGraph graph;
    private ControllerNode runtimeControllerPlayable;
    private MixerNode mixerStatesInput;
    private MixerNode mixerStatesOutput;
    private MixerNode mixerGesturesInput;
    private MixerNode mixerGesturesOutput;

    public CharacterAnimation(Animator animator, CharacterState? defaultState = null)
    {
        characterAnimator = animator;
        runtimeController = defaultState != null ? defaultState.GetRuntimeAnimatorController() : animator.Controller;
        Setup();
    }

    internal MotionGraph Graph => graph;

    internal ControllerNode BaseNode => runtimeControllerPlayable;

    /// <summary>Builds the graph anew, without its states and gestures. No controller keeps the present one.</summary>
    public void ChangeRuntimeController(MotionController? controller)
    {
        runtimeController = controller ?? runtimeController;
        Setup();
    }

    /// <summary>Builds the graph anew on another model.</summary>
    public void ChangeAnimator(Animator animator, MotionController? controller)
    {
        graph.Clear();
        characterAnimator = animator;
        ChangeRuntimeController(controller);
    }

    public void Update()
    {
        RemoveFinished(states);
        RemoveFinished(gestures);
    }

    public void OnDestroy() => graph.Clear();

    private static void RemoveFinished<T>(List<T> links) where T : PlayableBase
    {
        for (var i = links.Count - 1; i >= 0; i--)
        {
            if (links[i].Update())
            {
                links[i].Remove();
                links.RemoveAt(i);
            }
        }
    }

    [MemberNotNull(nameof(graph), nameof(runtimeControllerPlayable), nameof(mixerStatesInput))]
    [MemberNotNull(nameof(mixerStatesOutput), nameof(mixerGesturesInput), nameof(mixerGesturesOutput))]
    private void Setup()
    {
        if (runtimeController == null)
        {
            throw new InvalidOperationException(ERR_NORTC);
        }

        states.Clear();
        gestures.Clear();
        graph = characterAnimator.NewGraph(GRAPH_NAME);
        runtimeControllerPlayable = new ControllerNode(graph, runtimeController);
        mixerStatesInput = new MixerNode(graph) { Under = runtimeControllerPlayable };
        mixerStatesOutput = new MixerNode(graph) { Under = mixerStatesInput };
        mixerGesturesInput = new MixerNode(graph) { Under = mixerStatesOutput };
        mixerGesturesOutput = new MixerNode(graph) { Under = mixerGesturesInput };
        graph.Output = mixerGesturesOutput;
    }
}
