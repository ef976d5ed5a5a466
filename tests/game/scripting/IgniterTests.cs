/*
 * Sets one igniter at a time on a box in the middle of the view, plays keys, clicks, bodies and
 * events against it, and counts how often it fires. Counting builds that scene: the trigger's only
 * action adds to n, which the tests read as stage.N. The Hero starts at x 9, outside the box,
 * until a test moves him in. The hotspot test has a scene of its own, and checks the cursor and
 * the sign instead of a count.
 */
using Loomwork.Core;
using Loomwork.Variables;

namespace Thornvale.Tests.Scripting;

public sealed class IgniterTests
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The times lie on either side of the limit, which is thus between 0.4 and 0.6 seconds. The
    /// hold of 2 seconds shows that a key kept down does not fire again.
    /// </summary>
    [Theory]
    [InlineData("OnKeyUp", 0.4f, 0)]
    [InlineData("OnKeyUp", 0.6f, 1)]
    [InlineData("OnTimeout", 0.4f, 0)]
    [InlineData("OnTimeout", 2f, 1)]
    public void A_held_key_fires_once_when_held_long_enough(string when, float seconds, int times)
    {
        using var stage = Counting($"IgniterKeyHold: {{ execute: {when} }}");
        stage.Hold(Key.Space, seconds);
        Assert.Equal(times, stage.N);
    }

    [Fact]
    public void A_double_click_counts_from_the_first_click()
    {
        using var stage = Counting("IgniterMouseLeftClick: DoubleClick");
        // Leaving aside the time the clicks themselves take, they fall at about 0, 0.15, 0.25 and
        // 0.65 seconds.
        foreach (float pause in new[] { 0.15f, 0.1f, 0.4f, 0 })
        {
            stage.Click(Middle);
            stage.Run(pause);
        }

        Assert.Equal(2, stage.N);
    }

    [Theory]
    [InlineData(Key.MouseRight, 0.6f, 1)]
    [InlineData(Key.MouseRight, 0.3f, 0)]
    [InlineData(Key.MouseMiddle, 0.6f, 0)]
    public void A_pointer_hold_needs_its_own_button(Key button, float seconds, int times)
    {
        using var stage = Counting("IgniterMouseHoldRight: {}");
        stage.MoveMouse(Middle);
        stage.Hold(button, seconds);
        Assert.Equal(times, stage.N);
    }

    [Theory]
    [InlineData("IgniterCollisionExit: {}")]
    [InlineData("IgniterCollisionExitTag: Ball")]
    public void A_collision_exit_fires_when_the_contact_ends(string igniter)
    {
        using var stage = Counting(igniter);
        var ball = stage.Create("{ tag: Ball, components: { SphereCollider: {}, Body: {} } }", new Vector3(0, 1.2f, 0));
        // The ball drops onto the box and comes to rest. Touching must not count, so N is still 0
        // before it is thrown up.
        stage.Run(1);
        Assert.Equal(0, stage.N);

        ball.Require<Body>().Velocity = new Vector3(0, 8, 0);
        // At a speed of 8 the ball is still well above the box after 0.3 seconds, so it cannot
        // land and leave a second time.
        stage.Run(0.3f);
        Assert.Equal(1, stage.N);
    }

    [Fact]
    public void A_stay_fires_once_for_each_long_visit()
    {
        using var stage = Counting("IgniterPlayerStayTimeout: 2", trigger: true);
        // The counts are running totals. Two visits of 1.9 seconds make 3.8 together but fire
        // nothing, so time is not carried over from one visit to the next. The visit of 5 seconds
        // spans the limit of 2 twice and still fires once.
        foreach (var (seconds, times) in new[] { (1.9f, 0), (1.9f, 0), (5, 1), (2.1f, 2) })
        {
            stage["Hero"].Position = Vector3.Zero;
            stage.Run(seconds);
            stage["Hero"].Position = new Vector3(9, 0, 0);
            // The short time away lets the box notice that the Hero has left, so the next visit
            // starts afresh.
            stage.Run(0.1f);
            Assert.Equal(times, stage.N);
        }
    }

    [Fact]
    public void A_filtered_volume_stores_the_stranger_but_does_not_fire()
    {
        using var stage = Counting(
            "IgniterTriggerEnterTag: { objectWithTag: Ball, storeCollider: thing }", trigger: true);
        stage["Hero"].Position = Vector3.Zero;
        stage.Run(0.1f);
        // The Hero does not have the tag Ball, so the count stays at 0, yet the variable holds
        // him: storing comes before or apart from the filter.
        Assert.Equal((0, stage["Hero"]), (stage.N, VariablesManager.GetGlobal("thing")));
    }

    [Fact]
    public void A_named_event_ignores_case_and_spacing_and_forgets_the_destroyed()
    {
        using var stage = Counting("IgniterEventReceive: gate-open");
        // Of the two spellings sent while the box exists only one may count, so not every kind of
        // spacing is treated alike. The third matches exactly, but its listener is gone.
        EventDispatchManager.Instance!.Dispatch(" Gate Open ", null);
        EventDispatchManager.Instance.Dispatch("gate\topen", null);
        stage["Box"].DestroyNow();
        EventDispatchManager.Instance.Dispatch("gate-open", null);
        Assert.Equal(1, stage.N);
    }

    [Fact]
    public void A_hotspot_shows_its_cursor_and_indicator_in_reach_and_is_no_water()
    {
        using var stage = new Stage("""
            Camera: { position: [0, 0, -10], components: { SceneCamera: {} } }
            Hero:
              { position: [9, 0, 0], components: { HookPlayer: {}, SphereCollider: {}, Body: { isKinematic: true } } }
            Spot:
              components:
                BoxCollider: {}
                Trigger: { igniter: IgniterInvoke, minDistance: true }
                Hotspot:
                  cursorData: { enabled: true, mouseOverCursor: ui/icons/take }
                  proximityData: { enabled: true, radius: 4, prefab: { name: Sign } }
                  headTrackData: { enabled: true, characters: [Player] }
            """);
        stage.MoveMouse(Middle);
        stage.Step(2);
        // The pointer is already over the Spot, but the Hero is 9 away, so reach alone keeps the
        // cursor from changing.
        Assert.Null(Cursor.Image);

        stage["Hero"].Position = new Vector3(3, 0, 0);
        stage.Run(0.1f);
        Assert.NotNull(Cursor.Image);
        Assert.True(stage["Sign"].IsActive);
        // The head-track volume must be on the layer that rays ignore, or it could catch pointer
        // rays meant for things inside it.
        Assert.Equal(Layers.IgnoreRaycast, stage["Loomwork.Core.HPHeadTrack"].Layer);

        stage["Spot"].DestroyNow();
        // No step runs in between, so the destruction itself has to put the cursor back.
        Assert.Null(Cursor.Image);
    }

    /// <summary>A box in the middle of the view that counts its igniter's firings.</summary>
    private static Stage Counting(string igniter, bool trigger = false) => new($$"""
        Camera: { position: [0, 0, -10], components: { SceneCamera: {} } }
        Hero: { position: [9, 0, 0], components: { HookPlayer: {}, SphereCollider: {}, Body: { isKinematic: true } } }
        Box:
          components:
            BoxCollider: { isTrigger: {{trigger}} }
            Trigger: { igniter: { {{igniter}} }, actions: [ActionVariableAdd: n] }
        """);
}
