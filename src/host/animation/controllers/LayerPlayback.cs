/*
 * Plays one layer's state machine as a list of visits, oldest first, the last being the current
 * state. Advance may enter a new state, then moves each visit's phase and fade, queues markers and
 * drops visits that a finished fade covers. Sample blends what is left from oldest to newest. The
 * list is never empty, which Current relies on.
 */
using System.Runtime.InteropServices;

namespace Thornvale.Host;

/// <summary>One layer of a controller as it plays: the current state over those that it is still fading from.</summary>
internal sealed class LayerPlayback
{
    private const int MaxFades = 4;

    /// <summary>
    /// Weight is the share over the visits beneath, not the share of the final pose. Phase counts
    /// clip lengths and is not wrapped, so 1.5 is halfway through the second round.
    /// </summary>
    private record struct Visit(int State, float FadeSeconds, float Weight, double Phase = 0);

    private readonly Rig rig;
    private readonly BoundState[] states;
    private readonly List<Visit> visits = new(MaxFades);

    public LayerPlayback(MotionLayer layer, Rig rig, Func<string, MotionClip> findClip)
    {
        this.rig = rig;
        Layer = layer;
        Weight = layer.weight;
        // A state's index is its place in this order, which must agree with MotionLayer.IndexOf.
        states = [.. layer.states.Select(state => new BoundState(state.Key, state.Value, layer, rig, findClip))];
        Restart();
    }

    public MotionLayer Layer { get; }
    public float Weight { get; set; }
    public BoundState Current => states[visits[^1].State];
    public float LongestClip => states.Max(state => state.LongestClip);

    public bool IsStill => visits.Count == 1 && Current.IsStill(visits[0].Phase);

    public void Restart()
    {
        visits.Clear();
        visits.Add(new Visit(State: 0, FadeSeconds: 0, Weight: 1));
    }

    /// <summary>
    /// Visits hold state indices, so both playbacks must have the same layer.
    /// </summary>
    public void CopyProgress(LayerPlayback other)
    {
        visits.Clear();
        visits.AddRange(other.visits);
    }

    /// <summary>Answers whether the pose may have changed.</summary>
    public bool Advance(float seconds, ParameterValues values, float weight, ClipEventRouter events)
    {
        // This reads stillness before time moves, so the step that reaches a clip's end still
        // counts as a change.
        var changed = TakeTransition(values) || !IsStill;
        // The span points into the list itself, so the list may be resized only before this line
        // or just before leaving the loop.
        var playing = CollectionsMarshal.AsSpan(visits);
        for (var i = playing.Length - 1; i >= 0; i--)
        {
            ref var visit = ref playing[i];
            var state = states[visit.State];
            state.Follow(values);
            var from = visit.Phase;
            // A state with nothing to play counts as finished after one step, so its next state
            // can follow.
            visit.Phase = state.Rate == 0 ? 1 : from + seconds * state.Rate;
            visit.Weight = visit.FadeSeconds > 0 ? Math.Min(visit.Weight + seconds / visit.FadeSeconds, 1) : 1;
            state.PassMarkers(from, visit.Phase, weight * visit.Weight, events);
            // Each visit leaves the rest to those beneath: fade weights of 0.25, 0.5 and 1, newest
            // first, give shares of 0.25, 0.375 and 0.375.
            weight *= 1 - visit.Weight;
            if (visit.Weight >= 1)
            {
                visits.RemoveRange(0, i);
                break;
            }
        }

        return changed || !IsStill;
    }

    public void Sample(Span<Vector4> pose)
    {
        if (visits.Count == 1)
        {
            Current.Sample(pose, visits[0].Phase);
            return;
        }

        Span<Vector4> beneath = stackalloc Vector4[pose.Length];
        Span<Vector4> sampled = stackalloc Vector4[pose.Length];
        pose.CopyTo(beneath);
        for (var i = 0; i < visits.Count; i++)
        {
            // Each state starts from the incoming pose, so parts it does not move show the layers
            // below and not another state.
            beneath.CopyTo(sampled);
            states[visits[i].State].Sample(sampled, visits[i].Phase);
            rig.Blend(pose, sampled, i == 0 ? 1 : visits[i].Weight);
        }
    }

    private bool TakeTransition(ParameterValues values)
    {
        var (visit, current) = (visits[^1], Current);
        if (current.State.final)
        {
            return false;
        }

        foreach (var transition in Layer.transitions)
        {
            if (transition.TryTake(visit.State, visit.Phase, values))
            {
                Enter(transition.Destination, transition.fade);
                return true;
            }
        }

        // Fade times rate turns seconds into lengths: 0.15 s in a 1.5 s clip at normal speed is
        // 0.1, so the fade starts at phase 0.9.
        if (current.Next >= 0 && visit.Phase > 0 && visit.Phase >= 1 - current.State.fade * current.Rate)
        {
            Enter(current.Next, current.State.fade);
            return true;
        }

        return false;
    }

    private void Enter(int state, float fadeSeconds)
    {
        if (visits.Count == MaxFades)
        {
            // The next oldest visit becomes the base, which Sample draws at full weight.
            visits.RemoveAt(0);
        }

        visits.Add(new Visit(state, fadeSeconds, Weight: 0));
    }
}
