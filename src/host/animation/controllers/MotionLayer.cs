/*
 * Describes one layer's states and transitions, and checks the names in them before play. Compile
 * rejects unknown names with a FormatException and has each transition resolve its own; IndexOf
 * turns a state's name into the index that playback uses.
 */
namespace Thornvale.Host;

/// <summary>A state machine of a controller. It starts in the first state listed.</summary>
public sealed class MotionLayer
{
    /// <summary>How strongly the layer covers those before it, 0 to 1.</summary>
    public float weight = 1;

    public BoneMask? mask;
    public Dictionary<string, MotionState> states = [];
    public List<MotionTransition> transitions = [];

    internal int IndexOf(string state)
    {
        MotionController.RequireName("state", state, states.Keys);
        return states.Keys.TakeWhile(name => name != state).Count();
    }

    internal void Compile(Dictionary<string, ParameterKind> parameters)
    {
        // Playback starts at index 0, so that state must exist.
        if (states.Count == 0)
        {
            throw new FormatException("a layer needs at least one state");
        }

        foreach (var state in states.Values)
        {
            // An empty name means that no parameter is used.
            foreach (var parameter in state.blend.Append(state.speedBy).Where(name => name != ""))
            {
                MotionController.RequireName("parameter", parameter, parameters.Keys);
            }

            if (state.next != "")
            {
                // Called only for its check; BoundState looks the index up again.
                IndexOf(state.next);
            }
        }

        foreach (var transition in transitions)
        {
            transition.Compile(this, parameters);
        }
    }
}
