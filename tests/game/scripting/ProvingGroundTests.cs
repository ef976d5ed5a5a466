/*
 * Walks the player through the proving ground scene on a headless host and checks that its pads,
 * props and widgets work. Visit steps on a pad, waits for its trigger and its lists, and steps off
 * again; PointAt tries the mouse and keys on a prop; GoTo places the player for both. The long
 * walk also gathers the component types it finds, to show which node kinds the scene exercises.
 * Objects are looked up by path at each use, since a load can replace them.
 */
using Loomwork.Camera;
using Loomwork.Core;

namespace Thornvale.Tests.Scripting;

public sealed class ProvingGroundTests : IDisposable
{
    /// <summary>
    /// These are the names of root objects in the scene, and they are walked in this order.
    /// </summary>
    private static readonly string[] Courts =
        ["Welcome", "Pointer", "Objects", "Variables", "Flow", "Sound", "Contacts", "Profiles", "Views"];

    /// <summary>These need the quests and items of the game proper.</summary>
    private static readonly string[] StoryNodes =
    [
        "ActionActiveChild", "ActionRectTransform", "ActionSetTheCameraTarget", "ActionStartCountGameTime",
        "SetPathDrawTarget", "ActionSetDragonTarget", "ConditionQuest", "HasItem", "ItemCanDoAction", "NearbyItem",
        "QuestAccept", "QuestComplete", "QuestUpdateProgress",
    ];

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The test framework builds this class anew for each test, so each one starts with its own
    /// host and a freshly loaded scene.
    /// </summary>
    public ProvingGroundTests()
    {
        host.LoadScene("proving-ground");
        host.Step(2);
    }

    private static SceneObject Player => Find("Player");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_court_is_walked_with_a_clean_log_and_every_kind_of_node_is_met()
    {
        HashSet<Type> met = [];
        foreach (string court in Courts)
        {
            // A pad is a child with an Inlay. The array is a copy, because a visit may add or
            // remove objects in the court while the loop runs.
            foreach (var pad in Find(court).Children.Where(child => child.Child("Inlay") != null).ToArray())
            {
                // Many pads do one thing at the first visit and another at the second.
                Visit(pad);
                Visit(pad);
                // Types are gathered after each pad, not once at the end, because some components
                // may be gone by then.
                met.UnionWith(ComponentTypesPresent());
            }
        }

        // The props react to pointing, so the player is first brought to their court, where the
        // camera can see them.
        GoTo(Find("Pointer").Position);
        foreach (var prop in Find("Pointer").Children.Where(child => child.Get<Collider>() != null))
            PointAt(prop);

        host.ClickWidget("Options/Stick");
        host.Step();
        met.UnionWith(ComponentTypesPresent());

        Assert.DoesNotContain(host.Logged, entry => entry.Level == LogLevel.Warning);
        // Lists each concrete component of the engine that was not met. A type also counts as met
        // when something derived from it was found, so a base class needs no object of its own.
        Assert.Empty(ContentTypes.All
            .Where(type => type is { IsAbstract: false, Namespace: { } space } && space.StartsWith("Loomwork"))
            .Where(type => type.IsSubclassOf(typeof(Component)) && !met.Any(type.IsAssignableFrom))
            .Select(type => type.Name)
            .Except(StoryNodes));
    }

    [Fact]
    public void The_profile_buttons_bring_back_the_yard_as_it_was_saved()
    {
        Visit(Find("Profiles/Shove"));
        Visit(Find("Profiles/Pitch"));
        // These places are taken before the save, and the steps after it disturb the yard again,
        // so a load that did nothing would be noticed.
        var (barrel, player) = (Find("Profiles/Barrel").Position, Player.Position);
        host.ClickWidget("Slot1/Buttons/Save");
        // A key that ends in a GUID would mean an object was saved under a generated id instead of
        // a written one.
        Assert.DoesNotContain(StoredSettings.Keys, key => Guid.TryParse(key.Split(':')[^1], out _));
        Visit(Find("Profiles/Smash"));
        Visit(Find("Profiles/Shove"));
        Visit(Find("Profiles/Pitch"));

        host.ClickWidget("Latest");
        host.Run(1);
        Assert.NotNull(Find("Profiles").Child("Prize"));
        // The camp is a separate scene, so the load must bring back more than the active one.
        Assert.True(Scenes.IsLoaded("proving-ground-camp"));
        Assert.Equal(barrel, Find("Profiles/Barrel").Position);
        Assert.Equal(0, Vector3.Distance(player, Player.Position), 0.05f);
        Assert.NotEqual("empty", HeadlessHost.FindWidget("Slot1/Heading/Date").Require<Label>().Text);
    }

    [Fact]
    public void The_touch_stick_steers_and_a_bound_widget_reaches_the_scene()
    {
        host.ClickWidget("Options/Stick");
        host.Step(2);
        var middle = HeadlessHost.PointOn(Scenes.Find<TouchStick>()!.Owner);
        // Holding 60 pixels right of the middle for a second must carry the player to the right by
        // a few units, neither standing still nor running off.
        host.MoveMouse(middle + new Vector2(60, 0));
        host.Hold(Key.MouseLeft, 1);
        Assert.InRange(Player.Position.X, 1, 6);

        GoTo(Find("Variables").Position);
        // One click must reach both the toggle in the window and the lamp in the scene.
        host.ClickWidget("Buttons/Flip");
        Assert.False(HeadlessHost.FindWidget("Window/Lit").Require<Toggle>().IsOn);
        Assert.Equal(0, Find("Variables/Lamp/Gem").Require<Light>().Intensity);
    }

    [Fact]
    public void The_pads_that_ask_for_a_key_wait_for_it()
    {
        List<string> opened = [];
        Browser.Opener = link => opened.Add(link.ToString());
        GoTo(Find("Profiles/Web").Position);
        // Standing on the pad alone must open nothing. The key then opens exactly one link.
        Assert.Empty(opened);
        host.Press(Key.E);
        Assert.Single(opened);

        GoTo(Find("Profiles/Restart").Position);
        host.Press(Key.E);
        host.Run(1);
        // The restart puts the player back at the scene's starting place.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, -20), Player.Position), 0.1f);

        // Quitting comes last because it asks the whole application to end.
        GoTo(Find("Profiles/Quit").Position);
        Assert.False(App.QuitRequested);
        host.Press(Key.E);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void Leaving_puts_time_gravity_sound_and_cursor_back()
    {
        host.ClickWidget("Options/Stick");
        // Each pad gets only a moment, long enough to set it off. They change the music, volume,
        // gravity, time scale and pause state that leaving must undo.
        foreach (string pad in new[] { "Sound/Play", "Sound/Volume", "Contacts/Moon", "Flow/Slow", "Sound/Silence" })
            GoTo(Find(pad).Position, seconds: 0.15f);
        Cursor.Image = Sprite.Load("ui/icons/take");
        // Without this check the test would pass even if the pads had changed nothing.
        Assert.True(Clock.Scale < 1 && Physics.Gravity.Y > 0 && SoundOutput.Paused);

        host.Press(Key.Escape);
        host.Step(3);
        Assert.Equal("title", Scenes.Active.Name);
        Assert.Equal((1, -9.81f, false, null), (Clock.Scale, Physics.Gravity.Y, SoundOutput.Paused, Cursor.Image));
        Assert.Equal([1, 1, 1, 1], AudioManager.GLOBAL_VOLUMES);
        Assert.DoesNotContain(AudioManager.Instance!.Owner.GetAllInChildren<SoundSource>(), source => source.IsPlaying);
        Assert.Null(Scenes.Find<TouchStick>());
    }

    private static IEnumerable<Type> ComponentTypesPresent() =>
        Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType());

    /// <summary>
    /// Splits off the first name as a root and leaves the rest to Child, so Variables/Lamp/Gem
    /// looks for Lamp/Gem below Variables. An unknown root throws, while an unknown child comes
    /// back as null.
    /// </summary>
    private static SceneObject Find(string path) => path.Split('/', 2) switch
    {
        [var root, var below] => Find(root).Child(below)!,
        _ => Scenes.Active.Roots.First(root => root.Name == path),
    };

    /// <summary>
    /// The player is set down at once, not walked there. The run that follows gives contacts and
    /// triggers time to notice.
    /// </summary>
    private void GoTo(Vector3 place, float seconds = 1)
    {
        Player.Position = place;
        host.Run(seconds);
    }

    /// <summary>Steps on a pad, waits for its steps to end, and steps off to the middle of the court.</summary>
    private void Visit(SceneObject pad)
    {
        bool fired = false;
        var trigger = pad.Require<Trigger>();
        // The handler is attached before the player moves, so a trigger that fires on the first
        // frame is not missed.
        trigger.onExecute.Raised += _ => fired = true;
        GoTo(pad.Position, seconds: 0.2f);
        // Pads that wait for a key do not fire when stepped on, so waiting for them here would
        // never end.
        if (trigger.igniters[Trigger.ALL_PLATFORMS_KEY] is not IgniterPlayerEnterPressKey)
            host.RunUntil(() => fired, what: pad.Path);

        GoTo(pad.Parent!.Position + Vector3.Back, seconds: 0.2f);
        host.RunUntil(() => !pad.GetAll<IActionsList>().Any(list => list.isExecuting), what: pad.Path);
        // A position that is not a number or is infinite would show that a camera step went wrong
        // without a logged warning.
        Assert.True(float.IsFinite(Scenes.Find<CameraController>()!.Owner.Position.Length()), pad.Path);
    }

    /// <summary>Tries every button and key on a prop, all of whose own triggers must answer.</summary>
    private void PointAt(SceneObject prop)
    {
        HashSet<Trigger> silent = [.. prop.GetAll<Trigger>()];
        // The loop only attaches handlers. They remove their trigger later, when it answers, so
        // the set is not changed while it is being walked.
        foreach (var trigger in silent)
            trigger.onExecute.Raised += _ => silent.Remove(trigger);

        var pixel = SceneCamera.Main!.WorldToScreen(prop.Require<Collider>().Bounds.Center).XY;
        host.MoveMouse(pixel);
        foreach (var key in new[] { Key.MouseLeft, Key.MouseMiddle, Key.MouseRight, Key.E, Key.F, Key.T, Key.Y })
        {
            // Two presses in a row and a hold of more than a second also reach triggers that a
            // single short press would not set off.
            host.Press(key);
            host.Press(key);
            host.Hold(key, 1.1f);
        }

        // Moving the pointer away comes before the count, so triggers that answer to its leaving
        // have their turn.
        host.MoveMouse(Vector2.Zero);
        host.Step();
        Assert.True(silent.Count == 0, prop.Path);
    }
}
