/*
 * Tests when a behaviour's routines run, wait and end. They start on one Probe, and count shows
 * how often they had their turn. CountFrames adds one during StartRoutine itself and one at each
 * resumption, so an expected count is one more than the frames it was resumed in. Fields are
 * initialised in the order written, so the host exists before the owner's object is made.
 */
namespace Thornvale.Host.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Probe owner = Probe.On(new SceneObject("Owner"));
    private int count;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_no_sooner_than_the_next_frame()
    {
        Routine? routine = null;
        // Starts the routine at the first "frame" entry; other hooks leave null, and once it is
        // set ??= prevents a second start.
        owner.onHook = hook => routine ??= hook == "frame" ? owner.StartRoutine(CountFrames()) : null;
        host.Step();
        Assert.Equal(1, count);

        // Disabling the component does not end the routine, which counts to 2 here; deactivating
        // the object does, as the next test shows.
        owner.Enabled = false;
        host.Step();
        routine!.Stop();
        // Stopping a stopped routine must do nothing.
        routine.Stop();
        host.Step();
        Assert.Equal(2, count);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good()
    {
        owner.StartRoutine(CountFrames());
        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        host.Step(3);
        Assert.Equal(1, count);
    }

    [Fact]
    public void A_waiting_routine_goes_on_in_the_frame_that_the_awaited_one_ends_even_by_failing()
    {
        // The start values differ, so the test cannot pass when neither part has run.
        int failedIn = 0, resumedIn = -1;
        owner.StartRoutine(Outer());
        host.Run(1);
        host.ClaimError("on purpose");
        Assert.Equal(failedIn, resumedIn);

        IEnumerator Outer()
        {
            yield return null;
            yield return owner.After(0.5f, () =>
            {
                failedIn = Clock.Frame;
                throw new InvalidOperationException("on purpose");
            });
            resumedIn = Clock.Frame;
        }
    }

    [Fact]
    public void A_time_scale_of_zero_holds_scaled_waits_only_and_a_long_frame_is_clamped()
    {
        Clock.Scale = 0;
        // Adding 10 here and 1 in the real-time wait lets count tell which of them ran.
        owner.After(0.1f, () => count += 10);
        owner.StartRoutine(WaitRealTime());
        host.Run(1);
        Assert.Equal(1, count);

        Clock.Scale = 1;
        // Clock.Time stood at 0 until now, so after a frame of 30 seconds it equals the longest
        // frame allowed.
        FrameLoop.Step(30);
        Assert.Equal(Clock.LongestFrame, Clock.Time);

        IEnumerator WaitRealTime()
        {
            yield return Wait.RealSeconds(0.5f);
            count++;
        }
    }

    private IEnumerator CountFrames()
    {
        while (true)
            yield return count++;
    }
}
