/*
 * Turns what a physics step finds touching or overlapping into begin, stay and end calls on the
 * objects concerned. Colliders queue through Check, and ContactFinder notes the solid contacts of
 * awake bodies; both must happen before the step's Update. Update then notes trigger overlaps of
 * the queued colliders, ends meetings that were not noted again, and reports. Each meeting is
 * listed by both its colliders, so either can renew or end it.
 */
namespace Thornvale.Host;

/// <summary>Two colliders that overlap as trigger and visitor, or that rest against each other.</summary>
internal sealed class Meeting(Collider a, Collider b, bool isTrigger)
{
    public Collider A => a;

    public Collider B => b;

    public bool IsTrigger => isTrigger;

    /// <summary>
    /// The step in which the pair was last noted. An old value alone ends nothing: it is judged
    /// only when one of the two colliders has been queued.
    /// </summary>
    public int LastSeen { get; set; }
}

/// <summary>
/// Follows meetings from step to step and reports them. It looks only at colliders that have changed.
/// </summary>
internal static class MeetingTracker
{
    private static readonly List<Collider> Changed = [];
    private static readonly List<Piece> Nearby = [];
    private static readonly List<Meeting> Begun = [];
    private static readonly List<Meeting> Ended = [];

    /// <summary>The overlaps in which someone wants to hear of every step.</summary>
    private static readonly List<Meeting> Watched = [];

    private static int step;

    public static void Check(Collider collider)
    {
        // The flag stands for membership of the list, so repeated checks queue a collider once.
        if (!collider.AwaitsMeetingCheck)
            Changed.Add(collider);
        collider.AwaitsMeetingCheck = true;
    }

    public static void Note(Collider a, Collider b, bool isTrigger)
    {
        foreach (var known in new ListView<Meeting>(a.Meetings))
        {
            if ((known.A == b || known.B == b) && known.IsTrigger == isTrigger)
            {
                known.LastSeen = step;
                return;
            }
        }

        var meeting = new Meeting(a, b, isTrigger) { LastSeen = step };
        (a.Meetings ??= []).Add(meeting);
        (b.Meetings ??= []).Add(meeting);
        Begun.Add(meeting);
    }

    public static void Update()
    {
        foreach (var collider in Changed)
        {
            if (collider.IsRunning)
                FindOverlaps(collider);
        }

        // Needs a pass of its own: either side may note a pair, so none can be judged until all
        // queued colliders have looked.
        foreach (var collider in Changed)
        {
            collider.AwaitsMeetingCheck = false;
            EndLapsed(collider);
        }

        Changed.Clear();
        // Advances only after the lapsed are judged, as LastSeen is matched against the step just
        // run. The queue is already empty, so a collider that a listener has checked waits for the
        // next Update.
        step++;
        Report();
    }

    private static void FindOverlaps(Collider collider)
    {
        collider.MeetingChecks = Math.Min(collider.MeetingChecks + 1, 2);
        foreach (var piece in collider.Pieces)
        {
            ColliderIndex.Find(piece.Bounds.Grown(ContactFinder.TouchGap), Nearby);
            foreach (var otherPiece in Nearby)
            {
                var other = otherPiece.Owner;
                if (!collider.CanMeet(other))
                    continue;

                if (collider.IsTrigger || other.IsTrigger)
                {
                    if ((collider.SetsOffTriggers || other.SetsOffTriggers) && piece.Overlaps(otherPiece))
                        Note(collider, other, isTrigger: true);
                }
                else if (collider.Body?.Solved == null)
                {
                    // Placed or moved by hand, it may now press on a sleeper or have left one unsupported.
                    other.Body?.Wake();
                }
            }
        }
    }

    private static void EndLapsed(Collider collider)
    {
        for (int i = (collider.Meetings?.Count ?? 0) - 1; i >= 0; i--)
        {
            var meeting = collider.Meetings![i];
            // Nobody notes solid contacts between two sides without an awake body. A crate asleep
            // on a bodiless floor therefore keeps its meeting, though LastSeen falls behind, as
            // long as both colliders run.
            bool dormant = !meeting.IsTrigger && meeting.A.IsRunning && meeting.B.IsRunning
                && meeting.A.Body?.Solved == null && meeting.B.Body?.Solved == null;
            if (meeting.LastSeen == step || dormant)
                continue;

            meeting.A.Meetings!.Remove(meeting);
            meeting.B.Meetings!.Remove(meeting);
            Watched.Remove(meeting);
            Ended.Add(meeting);
            if (!meeting.IsTrigger)
                (meeting.A == collider ? meeting.B : meeting.A).Body?.Wake();
        }
    }

    /// <summary>
    /// Beginnings come before ends, so that whoever crosses from one volume to the next is never in neither.
    /// </summary>
    private static void Report()
    {
        foreach (var meeting in Watched)
            Tell<ITriggerStay>(meeting, static (listener, other) => listener.OnTriggerStayed(other));

        foreach (var meeting in Begun)
        {
            // Joins after the stays were told, so a meeting begun in step 7 brings its first stay
            // in step 8. Listeners are looked for only at this moment, not again later.
            if (meeting.IsTrigger && (WatchesStays(meeting.A) || WatchesStays(meeting.B)))
                Watched.Add(meeting);

            if (meeting.IsTrigger)
                Tell<ITriggerEnter>(meeting, static (listener, other) => listener.OnTriggerEntered(other));
            else
                Tell<IContactBegin>(meeting, static (listener, other) => listener.OnContactBegan(other));
        }

        foreach (var meeting in Ended)
        {
            if (meeting.IsTrigger)
                Tell<ITriggerExit>(meeting, static (listener, other) => listener.OnTriggerLeft(other));
            else
                Tell<IContactEnd>(meeting, static (listener, other) => listener.OnContactEnded(other));
        }

        Begun.Clear();
        Ended.Clear();
    }

    private static bool WatchesStays(Collider collider) =>
        (collider.Sibling<ITriggerStay>() ?? collider.Body?.Sibling<ITriggerStay>()) != null;

    private static void Tell<TListener>(Meeting meeting, Action<TListener, Collider> call) where TListener : class
    {
        TellSide(meeting.A, meeting.B);
        TellSide(meeting.B, meeting.A);

        void TellSide(Collider own, Collider other)
        {
            // Asked anew for each side, since the first listener may destroy a collider. Once
            // either is gone, not even the end is told.
            if (!own.Exists() || !other.Exists())
                return;

            own.Owner.Tell(other, call);
            // The body's object hears for colliders below it, but not twice for one on itself.
            if (Body.Above(own.Owner) is { } body && body.Owner != own.Owner)
                body.Owner.Tell(other, call);
        }
    }
}
