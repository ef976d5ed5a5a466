/*
 * Runs action lists, branches, triggers, timelines and time layers in scenes written as text, and
 * checks which steps ran and in what order. Debug steps leave words in the stage's Trace and
 * ActionVariableAdd counts in N, so one string or number shows the path taken. Play returns while
 * a list may still be waiting, whereas PlayToEnd goes on until it is over, which matters where
 * lists overlap. JumpOnce feeds a chosen distance into a running list, and tests that provoke an
 * error claim it by name.
 */
using System.Collections;
using Loomwork.Core;

namespace Thornvale.Tests.Scripting;

/// <summary>Jumps on its first run and goes on normally on later ones; without a jump it yields nothing.</summary>
[Shorthand(nameof(jump))]
public sealed class JumpOnce : IAction
{
    /// <summary>
    /// Null yields nothing, while 0 yields a jump of no distance; both must simply lead to the next
    /// step.
    /// </summary>
    public int? jump;

    public override IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
    {
        if (jump is { } distance)
        {
            // Cleared before the yield, because a jump back runs this step again and a kept value
            // would repeat the jump without end. The local copy still holds the distance to yield.
            jump = 0;
            yield return distance;
        }
    }
}

public sealed class FlowTests
{
    /// <summary>
    /// The distance is added to the normal move to the next step. The jump stands at index 1, so 2
    /// leads to 1 + 1 + 2 = 4, the empty step, which is passed over to d; -2 leads to 0 and runs a
    /// again. The extremes check that a target before the list becomes its start, and that a sum
    /// too big for an int ends the list instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData("0", "a b c d")]
    [InlineData("~", "a b c d")]
    [InlineData("2", "a d")]
    [InlineData("-2", "a a b c d")]
    [InlineData("-2147483648", "a a b c d")]
    [InlineData("2147483647", "a")]
    public void A_timed_step_jumps_by_its_last_value(string jump, string trace)
    {
        using var stage = new Stage($$"""
            List:
              components:
                Actions: [ActionDebugMessage: a, JumpOnce: {{jump}}, ActionDebugMessage: b,
                  ActionDebugMessage: c, ~, ActionDebugMessage: d]
            """);
        stage.PlayToEnd("List");
        Assert.Equal(trace, stage.Trace);
    }

    [Theory]
    [InlineData("ActionVariablesToggleBool: word")]
    [InlineData("ActionTransformMove: { target: ., duration: { global: word } }")]
    public void A_step_that_throws_ends_its_list_and_frees_the_others(string step)
    {
        using var stage = new Stage($$"""
            List: { components: { Actions: { runInBackground: false, steps: [{{step}}, ActionDebugMessage: after] } } }
            """);
        stage.PlayToEnd("List");
        stage.ClaimError("InvalidCastException");
        Assert.Equal("", stage.Trace);
        // The list ran in the foreground, so it held the block when it threw. Were the block kept,
        // later foreground lists would be turned away.
        Assert.False(Actions.IS_BLOCKING_ACTION_RUNNING);
    }

    [Fact]
    public void One_foreground_list_runs_at_a_time_and_only_it_releases_the_block()
    {
        using var stage = new Stage("""
            First: { components: { Actions: { runInBackground: false, steps: [ActionWait: 1] } } }
            Second: { components: { Actions: { runInBackground: false, steps: [ActionDebugMessage: second,
              ActionWait: 3] } } }
            Back: { components: { Actions: [ActionDebugMessage: back] } }
            """);
        stage.Play("First");
        // First holds the block, so Second is dropped, not queued, and its word never appears from
        // this call. Back runs in the background and needs no block.
        stage.Play("Second");
        stage.Play("Back");
        Assert.Equal("back", stage.Trace);

        // First is destroyed in the middle of its wait, and must give up the block for Second to
        // start.
        stage["First"].DestroyNow();
        stage.Play("Second");
        stage.Run(2);
        Assert.Equal("back second", stage.Trace);
        // Two seconds on, First's wait of one second would be over, but the block now belongs to
        // Second and must last until its own 3 seconds are up.
        Assert.True(Actions.IS_BLOCKING_ACTION_RUNNING);
        stage.Run(1.1f);
        Assert.False(Actions.IS_BLOCKING_ACTION_RUNNING);
    }

    [Fact]
    public void Cancel_lets_the_step_finish_and_stop_cuts_it_short_in_nested_lists_too()
    {
        using var stage = new Stage("""
            Inner: { components: { Actions: [ActionWait: 1, ActionDebugMessage: inner] } }
            Outer: { components: { Actions: [ActionActions: { actions: Inner, waitToFinish: true },
              ActionDebugMessage: outer] } }
            """);
        var outer = stage.Play("Outer");
        outer.Stop();
        // Five steps are too few for the wait of one second to end, so both lists are idle only
        // because Stop reached the inner one through the outer.
        stage.Step(5);
        Assert.False(outer.actionsList.isExecuting || stage["Inner"].Require<Actions>().actionsList.isExecuting);

        // Inner is part of the step under way, so it runs to its end and adds its word; only
        // Outer's next step is left out.
        stage.Play("Outer").actionsList.Cancel();
        stage.Run(1.2f);
        Assert.Equal("inner", stage.Trace);

        stage.PlayToEnd("Outer");
        // The third run adds both words, which shows that an earlier Stop or Cancel does not
        // linger.
        Assert.Equal("inner inner outer", stage.Trace);
    }

    [Theory]
    [InlineData("Actions: { runInBackground: false, steps: [ActionDebugMessage: tick, ActionActions: Loop] }")]
    [InlineData("Actions: [ActionDebugMessage: tick, ActionActions: { actions: Loop, waitToFinish: true }]")]
    [InlineData("Conditions: { else: [ActionDebugMessage: tick, ActionConditions: Loop] }, Actions: [ActionConditions: .]")]
    public void A_list_that_starts_itself_at_once_is_refused_with_an_error_and_the_game_goes_on(string loop)
    {
        using var stage = new Stage($$"""
            Loop: { components: { {{loop}} } }
            After: { components: { Actions: { runInBackground: false, steps: [ActionDebugMessage: after] } } }
            """);
        stage.PlayToEnd("Loop");
        Assert.Single(stage.Logged, entry => entry.Level == LogLevel.Error);
        stage.ClaimError("Loop");

        stage.PlayToEnd("After");
        // Only the end of the trace is compared, so more rounds before the refusal are allowed,
        // but at least two ticks are needed. After runs in the foreground, so it would stay silent
        // if the refused loop had kept the block.
        Assert.EndsWith("tick tick after", stage.Trace);
    }

    [Fact]
    public void A_list_of_instant_steps_allocates_nothing()
    {
        using var stage = new Stage("List: { components: { Actions: [ActionSetActive: Invoker] } }");
        var list = stage.Play("List");
        // The first Play has already paid for anything set up once, so the second run is measured
        // on its own.
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.ExecuteWithTarget(list.Owner);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_branch_takes_the_first_clause_that_passes_or_else_its_default()
    {
        using var stage = new Stage("""
            Branch:
              components:
                Conditions:
                  clauses:
                    - { if: [ConditionPattern: [True, False, False]], then: [ActionDebugMessage: first] }
                    - if: [ConditionSimple, ConditionPattern: [True, False]]
                      then: [ActionWait: 1, ActionDebugMessage: second]
                  else: [ActionDebugMessage: neither]
                Actions: [ActionConditions: ., ActionDebugMessage: done]
            """);
        // Each pattern gives its next value when it is asked. Run one passes the first clause and
        // does not ask the second; run two fails the first and gets True from the second; run
        // three gets False from both. Had run one asked the second clause as well, its True would
        // be used up and run two would end in neither. The word done follows second although that
        // clause waits, so the calling list waits for the branch.
        for (int i = 0; i < 3; i++)
            stage.PlayToEnd("Branch");
        Assert.Equal("first done second done neither done", stage.Trace);
    }

    [Fact]
    public void A_trigger_heeds_its_platform_the_players_distance_and_its_deactivation()
    {
        using var stage = new Stage("""
            Hero: { position: [5, 0, 0], components: { HookPlayer: {} } }
            Plain: { components: { Trigger: { actions: [ActionDebugName] } } }
            Both:
              components:
                Trigger: { igniters: { -1: { IgniterStart: {} }, 1: { IgniterKeyDown: K } }, minDistance: true,
                  actions: [ActionDebugName] }
            Leaver: { components: { Trigger: { igniter: IgniterOnDisable, actions: [ActionDebugName] } } }
            """);
        // Both has a start igniter under -1 and a key igniter under 1. It has not run yet, so the
        // entry under 1 took the place of the one under -1.
        Assert.Equal("Plain", stage.Trace);

        // The two presses come at distances 5 and 5.01. The trace holds Both once, so just one of
        // them is let through and the limit is pinned to within 0.01.
        stage.Press(Key.K);
        stage["Hero"].Position += new Vector3(0.01f, 0, 0);
        stage.Press(Key.K);
        stage["Leaver"].SetActive(false);
        stage.Step();
        // Leaver has already run once on being switched off. Calling it while inactive must add
        // nothing, so its name appears only once.
        stage["Leaver"].Require<Trigger>().Execute();
        Assert.Equal("Plain Both Leaver", stage.Trace);
    }

    [Fact]
    public void The_guides_worked_example_opens_its_gate()
    {
        // Takes the first yaml block of the guide, so a block put before it would become the scene
        // tested here. The block must define a Gate, and the Hero is added as one more top-level
        // entry.
        string guide = File.ReadAllText(Path.Combine(GameFiles.Root, "docs", "scripting.md"));
        using var stage = new Stage(guide.Split("```yaml\n")[1].Split("```")[0]
            + "Hero: { components: { HookPlayer: {}, SphereCollider: {}, Body: { isKinematic: true } } }");
        // The gate must still stand before each of the three presses, and gives way only after the
        // last.
        for (int ring = 0; ring < 3; ring++)
        {
            stage.Run(5);
            Assert.True(stage["Gate"].IsActive);
            stage.Press(Key.B);
        }

        stage.RunUntil(() => !stage["Gate"].IsActive);
    }

    [Fact]
    public void An_item_in_a_template_runs_on_a_fresh_copy_each_time()
    {
        using var stage = new Stage("{}");
        Content.Define("spark", "components: { Actions: [ActionWait: 1, ActionVariableAdd: n] }");
        var trigger = stage.Create("components: { Trigger: { actions: /spark } }").Require<Trigger>();
        // The trigger already ran when it was created, and that run is still in its wait. Both
        // runs must reach their add within 1.2 seconds, which they could not do by sharing one
        // busy list.
        trigger.Execute();
        stage.Run(1.2f);
        Assert.Equal(2, stage.N);
    }

    [Fact]
    public void A_looping_timeline_runs_its_clip_once_a_loop()
    {
        using var stage = new Stage("""
            Clock:
              components:
                Actions: [ActionVariableAdd: n]
                TimelinePlayer:
                  { playOnWake: true, loop: true, tracks: [ActionsTrack: { bound: ., clips: [start: 0.5] }] }
            """);
        stage.Run(4);
        // Three in four seconds means once in each pass; a clip that ran its list on every frame
        // it covers would count far more.
        Assert.Equal(3, stage.N);
    }

    [Theory]
    [InlineData("Play", true, false)]
    [InlineData("Pause", false, false)]
    [InlineData("Stop", false, true)]
    public void The_playback_steps_play_pause_and_rewind_a_timeline_and_a_film(
        string operation, bool playing, bool rewound)
    {
        using var stage = new Stage($$"""
            Show:
              components: { TimelinePlayer: { playOnWake: true, length: 10 } }
            Film:
              components:
                Picture: {}
                VideoPlayer: { screen: ., frames: [ui/disc, ui/ring], framesPerSecond: 1 }
            Remote:
              components:
                Actions:
                  - ActionTimeline: { director: Show, operation: {{operation}} }
                  - ActionVideoPlay: { videoPlayer: Film, option: {{operation}} }
            """);
        var (show, film) = (stage["Show"].Require<TimelinePlayer>(), stage["Film"].Require<VideoPlayer>());
        film.Play();
        // At one frame a second the film is now on its second picture and the timeline is past 0,
        // so a rewind can be told from a pause. Both are then paused, so that Play has something
        // to change.
        stage.Run(1.5f);
        show.Pause();
        film.Pause();

        stage.PlayToEnd("Remote");
        Assert.Equal(
            (playing, rewound, playing, rewound),
            (show.IsPlaying, show.Time == 0, film.IsPlaying, film.screen.Sprite == film.frames[0]));
    }

    [Fact]
    public void The_slowest_time_layer_wins_and_a_smooth_change_lands_exactly()
    {
        using var stage = new Stage("{}");
        var time = TimeManager.Instance!;
        time.SetTimeScale(0.5f, 1);
        time.SetTimeScale(2, 2);
        // Layer 1 asks for 0.5 and layer 2 for 2, and the smaller wins. The physics step shrinks
        // along with the scale.
        Assert.Equal((0.5f, 0.01f), (Clock.Scale, Clock.PhysicsStep));

        time.SetSmoothTimeScale(1, 1, 1);
        stage.Run(1);
        Assert.InRange(Clock.Scale, 0.6f, 0.95f);
        stage.Run(1);
        // Layer 1 has reached 1, which is still below the 2 of layer 2. The comparison has no
        // tolerance, so the glide must end on its target and not just near it.
        Assert.Equal(1, Clock.Scale);
    }
}
