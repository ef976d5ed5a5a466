/*
 * Finds which frame hooks a behaviour's class overrides and calls them phase by phase. Admit
 * queues a behaviour that has yet to have its first frame; RunFirstFrames later marks it, admits
 * it again so that it enters the hook lists, and calls its first hook. Each HookList takes in its
 * arrivals when a run starts and drops those that no longer run, which need a new Admit to return.
 */
using System.Reflection;

namespace Thornvale.Host;

[Flags]
internal enum Hooks
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    AfterFrame = 4,
    PhysicsStep = 8,
    Quit = 16,
}

/// <summary>
/// Calls the frame hooks of running behaviours. One that is switched off drops out and costs nothing.
/// </summary>
internal static class Scheduler
{
    [KeptForProcess]
    private static readonly Dictionary<Type, Hooks> HooksByType = [];

    private static readonly Queue<Behaviour> Newcomers = new();
    private static readonly HookList FrameCalls = new(Hooks.Frame);
    private static readonly HookList AfterFrameCalls = new(Hooks.AfterFrame);
    private static readonly HookList PhysicsCalls = new(Hooks.PhysicsStep);

    public static void Admit(Behaviour behaviour)
    {
        var hooks = HooksOf(behaviour.GetType());
        if (behaviour.HadFirstFrame)
        {
            FrameCalls.Add(behaviour, hooks);
            AfterFrameCalls.Add(behaviour, hooks);
            PhysicsCalls.Add(behaviour, hooks);
        }
        else if (hooks != Hooks.None)
        {
            Newcomers.Enqueue(behaviour);
        }
    }

    public static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var behaviour))
        {
            // A behaviour can be queued twice before its turn, and the second entry is skipped
            // here. One that has stopped keeps its first frame for a later Admit.
            if (!behaviour.IsRunning || behaviour.HadFirstFrame)
                continue;

            // Set before Admit, which would otherwise queue the behaviour again and keep this loop
            // going.
            behaviour.HadFirstFrame = true;
            Admit(behaviour);
            behaviour.Call(Hooks.FirstFrame);
        }
    }

    public static void RunFrame() => FrameCalls.Run();

    public static void RunAfterFrame() => AfterFrameCalls.Run();

    public static void RunPhysicsStep() => PhysicsCalls.Run();

    private static Hooks HooksOf(Type type)
    {
        if (HooksByType.TryGetValue(type, out var hooks))
            return hooks;

        return HooksByType[type] = IfOverridden("OnFirstFrame", Hooks.FirstFrame)
            | IfOverridden("OnFrame", Hooks.Frame)
            | IfOverridden("AfterFrame", Hooks.AfterFrame)
            | IfOverridden("OnPhysicsStep", Hooks.PhysicsStep);

        // A hook counts as overridden unless the method found is still Behaviour's own. A name
        // that finds no method counts as overridden too, so these names must match Behaviour's.
        Hooks IfOverridden(string name, Hooks hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Behaviour)
                ? Hooks.None
                : hook;
    }

    /// <summary>The behaviours with one hook, in creation order.</summary>
    private sealed class HookList(Hooks hook)
    {
        private readonly List<Behaviour> listed = [];
        private readonly List<Behaviour> arrivals = [];

        public void Add(Behaviour behaviour, Hooks hooks)
        {
            // With hooks 6 (Frame and AfterFrame) and Listed 2, the Frame list gets 0 and refuses
            // a duplicate, while the AfterFrame list gets 4 and accepts.
            if ((hooks & ~behaviour.Listed & hook) == 0)
                return;

            behaviour.Listed |= hook;
            arrivals.Add(behaviour);
        }

        public void Run()
        {
            MergeArrivals();
            int kept = 0;
            for (int i = 0; i < listed.Count; i++)
            {
                var behaviour = listed[i];
                if (behaviour.IsRunning && (hook != Hooks.Frame || !behaviour.SkipsFrames))
                {
                    // Closes gaps in place; kept never passes i, so no unread entry is
                    // overwritten. Behaviours admitted by the call wait in arrivals.
                    listed[kept++] = behaviour;
                    behaviour.Call(hook);
                }
                else
                {
                    behaviour.Listed &= ~hook;
                }
            }

            listed.RemoveRange(kept, listed.Count - kept);
        }

        public void Clear()
        {
            listed.Clear();
            arrivals.Clear();
        }

        private void MergeArrivals()
        {
            arrivals.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            // Merges from the back, so entries move before they are overwritten; AddRange only
            // makes room. Serials 1, 4 with arrival 2 give 1, 4, 4 and then 1, 2, 4.
            int old = listed.Count - 1;
            listed.AddRange(arrivals);
            for (int fresh = arrivals.Count - 1, to = listed.Count - 1; fresh >= 0; to--)
                listed[to] =
                    old >= 0 && listed[old].Serial > arrivals[fresh].Serial ? listed[old--] : arrivals[fresh--];
            arrivals.Clear();
        }
    }
}
