/*
 * Tests the order in which scenes, objects and behaviours live, from waking to destruction and
 * quit. Most tests attach a Probe, which writes "name.hook" into a static diary, then drive the
 * frames and compare Probe.Take(), which joins the entries and empties the diary. A Probe notes
 * its entry before it calls the test's hook, so what the hook causes appears behind it. A Take
 * between steps drops entries that are already checked or do not matter.
 */
namespace Thornvale.Host.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The diary is static and outlives a test, so it is emptied here. Field initializers run
    /// first, so entries from the host's start would go too.
    /// </summary>
    public LifecycleTests() => Probe.Take();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_wakes_its_active_objects_and_is_announced_before_any_first_frame()
    {
        Scenes.Loaded += (_, _) => Probe.Diary.Add("loaded");
        host.LoadObjects("""
            A: { components: { Probe: {} }, children: { Asleep: { active: false, components: { Probe: {} } } } }
            Disabled: { components: { Probe: { enabled: false } } }
            B: { components: { Probe: {} } }
            """);
        host.Step();
        // Asleep leaves no entry because its object is inactive. Disabled does wake, since just
        // its component is off, but gets no "on" and no frames.
        Assert.Equal("A.wake A.on Disabled.wake B.wake B.on loaded A.first B.first A.frame B.frame", Probe.Take());

        Scenes.FindNamed("Disabled")!.Require<Probe>().Enabled = true;
        host.Step();
        // Enabling gives "on" without a second wake. The frame then runs in scene order, with
        // Disabled between A and B, not at the end.
        Assert.Equal("Disabled.on Disabled.first A.frame Disabled.frame B.frame", Probe.Take());
    }

    [Fact]
    public void What_is_made_inside_a_wake_up_wakes_at_once_and_may_switch_itself_off_in_its_first_frame()
    {
        var maker = new SceneObject("Maker");
        Probe.On(maker, hook =>
        {
            if (hook == "wake")
                Probe.On(new SceneObject("Made"));
            else if (hook == "first")
                maker.SetActive(false);
        });
        host.Step();

        // Made wakes completely inside Maker's wake, before Maker.on, and so has its first frame
        // earlier too. Maker switches off in its first frame and therefore gets no "frame".
        Assert.Equal(
            "Maker.wake Made.wake Made.on Maker.on Made.first Maker.first Maker.off Made.frame", Probe.Take());
    }

    [Fact]
    public void A_frame_goes_through_its_phases_in_order_with_first_frames_between_them()
    {
        Content.Define("scenes/next", "objects: { Next: { components: { Probe: {} } } }");
        var phases = new SceneObject("Phases").Add<Phases>();
        // The routine runs to its first yield right here, so its leading "yield return null" is
        // what puts the next part into the tested frame.
        phases.StartRoutine(Steps());
        Probe.On(new SceneObject("Doomed")).DestroyLater();
        // This is just a request: the old scene still lives through the whole next frame and is
        // replaced at its end.
        Scenes.Load("next");
        // Drops the wake entries from the setup, so the diary holds the one frame alone.
        Probe.Take();

        // Two and a half physics steps of time must give two "physics" entries; the half is not
        // enough for a third.
        FrameLoop.Step(2.5f * Clock.PhysicsStep, draw: () => Probe.Diary.Add("draw"));

        // Late is made by a routine, after the frame phase, so it still gets its first frame but
        // no "frame". Doomed goes by request before the scene is unloaded, and Late goes with the
        // scene, hence the different causes.
        Assert.Equal(
            "Doomed.first physics physics frame Doomed.frame routine Late.wake Late.on Late.first after draw end "
            + "Doomed.off Doomed.destroyed(Requested) Late.off Late.destroyed(SceneUnload) Next.wake Next.on",
            Probe.Take());

        static IEnumerator Steps()
        {
            yield return null;
            Probe.Diary.Add("routine");
            Probe.On(new SceneObject("Late"));
            yield return Wait.EndOfFrame;
            Probe.Diary.Add("end");
        }
    }

    [Fact]
    public void An_idle_behaviour_skips_its_frames_until_woken_and_then_keeps_its_place()
    {
        var first = Probe.On(new SceneObject("First"));
        Probe.On(new SceneObject("Second"));
        host.Step();
        Probe.Take();

        // Idle holds back OnFrame alone: switching off and on still gives its entries, and does
        // not end the idleness.
        first.Idle = true;
        host.Step();
        first.Enabled = false;
        first.Enabled = true;
        host.Step();
        Assert.Equal("Second.frame First.off First.on Second.frame", Probe.Take());

        first.Idle = false;
        host.Step();
        // Once woken, First again runs ahead of Second and is not queued behind it.
        Assert.Equal("First.frame Second.frame", Probe.Take());
    }

    [Fact]
    public void A_scene_that_cannot_be_read_leaves_the_old_one_standing()
    {
        var old = new SceneObject("Old");
        // "Prob" names no component, which makes the scene unreadable. The load still counts as
        // done, and the logged error names the file and line.
        Content.Define("scenes/broken", "objects: { Thing: { components: { Prob: {} } } }");
        var load = Scenes.Load("broken");
        host.Step();

        host.ClaimError("content/scenes/broken.yaml:1");
        Assert.True(load.IsDone && old.IsActive);
    }

    [Fact]
    public void A_copy_is_placed_and_configured_before_it_wakes()
    {
        Content.Define("thing", "components: { Probe: {} }");
        Vector3? placeAtWake = null;
        // The configure step sets the hook before the copy wakes; set later, it would miss the
        // wake and placeAtWake would stay null. The ??= keeps the place seen at the first hook,
        // the wake.
        Content.Load<Template>("thing").Create(Vector3.One, configure: made =>
            made.Require<Probe>().onHook = _ => placeAtWake ??= made.Position);

        Assert.Equal(Vector3.One, placeAtWake);
        Assert.Equal("thing.wake thing.on", Probe.Take());
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_waking_holds_back_its_children()
    {
        // The parent starts inactive so that the child can be attached before anything wakes.
        var parent = new SceneObject("Parent", active: false);
        // The hook passes false at "wake" and true at anything else, so the first activation is
        // cancelled and the second goes through.
        Probe.On(parent, hook => parent.SetActive(hook != "wake"));
        Probe.On(new SceneObject("Child", parent));
        parent.SetActive(true);
        host.Step();
        Assert.Equal("Parent.wake", Probe.Take());

        parent.SetActive(true);
        // The parent does not wake a second time; it goes straight to "on", and the child wakes
        // after that.
        Assert.Equal("Parent.on Child.wake Child.on", Probe.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_every_reference_is_missing()
    {
        var parent = new SceneObject("Parent");
        // Held as a plain object, so Exists must see the destruction through a reference of any
        // static type.
        object probe = Probe.On(new SceneObject("Child", parent));
        parent.DestroyLater(0.5f);
        host.Run(0.4f);
        Assert.True(probe.Exists());

        host.Run(0.2f);
        Assert.False(probe.Exists() || parent.Exists());
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
        // The number of frames before the end is left open. What counts is that Child still has
        // its frame before it is destroyed.
        Assert.EndsWith("Child.frame Child.off Child.destroyed(Requested)", Probe.Take());
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_wakes_and_kept_objects_last_until_the_quit()
    {
        Probe.On(new SceneObject("Old"));
        Scenes.Keep(Probe.On(new SceneObject("Kept")).Owner);
        host.LoadObjects("New: { components: { Probe: {} } }");
        // Kept has no entry between the two scenes, because Keep takes it out of the scene's fate.
        Assert.EndsWith("Old.off Old.destroyed(SceneUnload) New.wake New.on", Probe.Take());

        App.Shutdown();
        // Every "quit" comes before the first destruction, and the scene's objects go before the
        // kept ones.
        Assert.Equal("Kept.quit New.quit New.off New.destroyed(Quit) Kept.off Kept.destroyed(Quit)", Probe.Take());
    }

    [Fact]
    public void A_background_load_waits_for_leave_and_an_additive_scene_comes_and_goes()
    {
        Content.Define("scenes/main", "objects: { Main: {} }");
        Content.Define("scenes/annex", "objects: { Annex: {} }");
        var load = Scenes.LoadInBackground("main");
        // Without leave, the load stops at a progress of 0.9 and makes no objects, however many
        // frames pass.
        load.AllowActivation = false;
        host.Step(10);
        Assert.Equal((0.9f, null), (load.Progress, Scenes.FindNamed("Main")));

        load.AllowActivation = true;
        // Requested while main is still waiting; both arrive in the next step, in the order of the
        // requests.
        Scenes.Load("annex", additive: true);
        host.Step();
        Assert.Equal(["Main", "Annex"], Scenes.ActiveObjects().Select(item => item.Name));

        Scenes.Unload("annex");
        // A path is not a scene name: the request is logged as an error and leaves main standing,
        // while annex is unloaded.
        Scenes.Load("../main");
        host.Step();
        host.ClaimError("no scene named");
        Assert.Equal(["main"], Scenes.All.Select(scene => scene.Name));
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_stops_nothing_else()
    {
        // The hook throws at every entry from the wake on, yet Faulty still reaches its frame and
        // Sound runs after it.
        Probe.On(new SceneObject("Faulty", new SceneObject("Root")), _ => throw new InvalidOperationException());
        Probe.On(new SceneObject("Sound"));
        host.Step();
        Assert.EndsWith("Faulty.frame Sound.frame", Probe.Take());

        // Shutting down first lets the quit and destroy hooks throw as well, before the error is
        // claimed.
        App.Shutdown();
        host.ClaimError("Root/Faulty");
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_place_when_adopted()
    {
        var parent = new SceneObject("Parent")
        {
            Position = Vector3.Up,
            Rotation = Quaternion.FromYaw(90),
            LocalScale = new(2),
        };
        var child = new SceneObject("Child") { Position = new Vector3(2, 1, 0) };
        child.SetParent(parent);
        // The offset (2, 0, 0), turned back by 90 degrees, is (0, 0, 2), and halved by the
        // parent's scale it is (0, 0, 1), which is forward.
        Assert.True(Vector3.Distance(Vector3.Forward, child.LocalPosition) < 1e-5f);
        Assert.Equal(Vector3.One, child.Scale);

        parent.Rotation = Quaternion.Identity;
        // Without the rotation the local (0, 0, 1) is just doubled and added to the parent's (0,
        // 1, 0), giving (0, 1, 2).
        Assert.True(Vector3.Distance(new Vector3(0, 1, 2), child.Position) < 1e-5f);
    }

    /// <summary>
    /// Writes bare phase names without an owner, and covers the physics and after-frame hooks,
    /// which Probe does not note.
    /// </summary>
    private sealed class Phases : Behaviour
    {
        protected override void OnPhysicsStep() => Probe.Diary.Add("physics");

        protected override void OnFrame() => Probe.Diary.Add("frame");

        protected override void AfterFrame() => Probe.Diary.Add("after");
    }
}
