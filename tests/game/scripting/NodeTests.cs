/*
 * Plays single nodes and engine pieces on a small stage and checks what they leave behind. Most
 * tests describe a few objects as text, build a Stage from it, play an object's Actions by name,
 * let frames pass with Run or Step, and then read positions, colours, volumes or children. The
 * easing, tree and profile table tests need no stage and call their types directly. Stages are
 * disposed at the end of each test, so changes to managers are made only while one is open.
 */
using Loomwork.Core;
using Loomwork.DataStructures;
using Loomwork.Pool;

namespace Thornvale.Tests.Scripting;

public sealed class NodeTests
{
    /// <summary>
    /// Each curve runs from 0 to 10. QuadInOut at a quarter gives 2 * 0.25 * 0.25 = 0.125 of the
    /// way, so 1.25, and BackIn dips below its start. A time of 2 stays at the end value, and a
    /// type outside the enum gives 0.
    /// </summary>
    [Theory]
    [InlineData(Easing.EaseType.QuadInOut, 0.25f, 1.25f)]
    [InlineData(Easing.EaseType.CubicOutIn, 0.75f, 5.625f)]
    [InlineData(Easing.EaseType.BounceOut, 0.5f, 7.65625f)]
    [InlineData(Easing.EaseType.BackIn, 0.5f, -0.876975f)]
    [InlineData(Easing.EaseType.ElasticOut, 2, 10)]
    [InlineData((Easing.EaseType)41, 2, 0)]
    public void Easing_follows_its_curves(Easing.EaseType type, float time, float value) =>
        Assert.Equal(value, Easing.GetEase(type, 0, 10, time), 0.001f);

    [Fact]
    public void A_tree_moves_an_adopted_child()
    {
        var (a, b, c) = (new TreeNode<int>("a", 0), new TreeNode<int>("b", 0), new TreeNode<int>("c", 0));
        // AddChild returns the child it was given, so c goes under a first and is then handed to
        // b. It must leave a when b takes it, or it would be printed twice. ToString indents one
        // space per level.
        a.AddChild(b).AddChild(a.AddChild(c));
        Assert.Equal("a\n b\n  c\n", a.ToString());
    }

    [Fact]
    public void A_stored_table_keeps_the_last_of_a_repeated_key()
    {
        var (a, b, c) = (new SavesData.Profile(), new SavesData.Profile(), new SavesData.Profile());
        var table = new SavesData.Profiles();
        // The repeated key 1 keeps its first place but takes its last value, hence c before b.
        // Below, a list of values shorter than the keys leaves null for the key without one.
        table.Deserialize(new() { keys = [1, 2, 1], values = [a, b, c] });
        Assert.Equal([c, b], table.Values);
        table.Deserialize(new() { keys = [1, 2], values = [a] });
        Assert.Equal([a, null], table.Values);
        // An empty table is stored with null keys, not with an empty array.
        table.Clear();
        Assert.Null(table.Serialize().keys);
    }

    /// <summary>
    /// An offset turns with its target: the hero faces 90 degrees round, so one step forward leads
    /// from x 5 to x 6. Without an invoker the offset counts from the origin, and a camera that
    /// does not exist gives the origin itself. The global point is the value Stage defines.
    /// </summary>
    [Theory]
    [InlineData("{ target: Player, offset: [0, 0, 1] }", 6, 0, 0)]
    [InlineData("{ target: Invoker, offset: [0, 0, 1] }", 0, 0, 1)]
    [InlineData("{ targetPosition: [4, 5, 6], offset: 1 }", 4, 5, 6)]
    [InlineData("{ global: point }", 1, 2, 3)]
    [InlineData("Camera", 0, 0, 0)]
    public void A_place_is_found_even_without_an_invoker(string place, float x, float y, float z)
    {
        using var stage = new Stage($$"""
            Hero: { position: [5, 0, 0], rotation: 90, components: { HookPlayer: {} } }
            Egg: {}
            Hen: { components: { Actions: [ActionInstantiate: { prefab: Egg, initLocation: {{place}} }] } }
            """);
        stage.Play("Hen");
        // The new egg is the last root of the active scene, which is how it is told from the Egg
        // it was copied from.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Scenes.Active.Roots[^1].Position), 0.001f);
    }

    [Fact]
    public void A_move_stays_where_it_is_stopped_and_no_duration_means_at_once()
    {
        using var stage = new Stage("""
            Cart: { components: { Actions: [ActionTransformMove: { target: ., moveTo: [10, 0, 0] }] } }
            Lamp:
              components:
                MeshVisual: { mesh: cube }
                Actions:
                  - ActionMaterialTransitionValue: { targetObject: ., duration: 0, propertyName: Alpha, number: 0.25 }
                  - ActionTransformRotate: { target: ., rotation: [0, 90, 0], duration: 0 }
                  - ActionLookAt: { target: ., lookAtPosition: [-1, 5, 0] }
            """);
        // The cart is stopped about halfway. The full second that runs after the lamp's actions
        // would carry it on to 10 if Stop had not held, so the range from 4 to 6 proves the stop.
        var move = stage.Play("Cart");
        stage.Run(0.5f);
        move.Stop();
        stage.PlayToEnd("Lamp");
        stage.Run(1);
        Assert.InRange(stage["Cart"].Position.X, 4, 6);
        Assert.Equal(0.25f, stage["Lamp"].Require<Visual>().Material!.Color.A);
        // The look ignores height. Aiming straight at [-1, 5, 0] from the origin would give a
        // forward X of about -0.2 instead of -1.
        Assert.Equal(-1, stage["Lamp"].Forward.X, 0.001f);
    }

    [Fact]
    public void Fades_and_floating_messages_keep_real_time_and_a_stopped_message_shows_again()
    {
        using var stage = new Stage("""
            Veil: { components: { FadeGroup: {}, Actions: [ActionCanvasGroup: { canvasGroup: . }] } }
            Crier: { components: { Actions: [ActionFloatingMessage: { message: Hear ye, target: . }] } }
            Herald: { components: { Actions: [ActionSimpleMessageShow: Hello] } }
            """);
        // The message is stopped as soon as it starts, and a second passes before it is played
        // again. The stop must not leave it unable to show: the line is opaque one second into the
        // second showing and clear after three.
        stage.Play("Herald").Stop();
        stage.Run(1);
        stage.Play("Herald");
        stage.Run(1);
        var line = Scenes.FindNamed("Line")!.Require<FadeGroup>();
        Assert.Equal(1, line.Alpha);
        stage.Run(2);
        Assert.Equal(0, line.Alpha);

        // With the time scale at 0 only real time moves on. The bubble must still be there after
        // 1.9 seconds and gone after 2.1, and the veil must have faded in the same time.
        TimeManager.Instance!.SetTimeScale(0);
        stage.Play("Veil");
        stage.Play("Crier");
        stage.Run(1.9f);
        Assert.Equal("Hear ye", stage["Crier"].GetInChildren<Label>()!.Text);
        stage.Run(0.2f);
        Assert.Empty(stage["Crier"].Children);
        Assert.Equal(0, stage["Veil"].Require<FadeGroup>().Alpha);
    }

    [Fact]
    public void A_floating_message_turns_its_face_to_the_hooked_camera()
    {
        using var stage = new Stage("""
            Eye: { position: [6, 4, -8], components: { SceneCamera: {}, HookCamera: {} } }
            Crier: { components: { Actions: [ActionFloatingMessage: { message: Hear ye, target: . }] } }
            """);
        stage.Play("Crier");
        stage.Step();

        SceneObject bubble = stage["Crier"].GetInChildren<Canvas>()!.Owner;
        Vector3 toEye = Vector3.Normalize(stage["Eye"].Position - bubble.Position);
        // A canvas is read from behind its forward axis, so facing the camera means pointing away
        // from it, with a dot product near -1. The camera stands off every axis on purpose: an
        // unturned bubble at the origin would score only about -0.74.
        Assert.InRange(Vector3.Dot(bubble.Forward, toEye), -1f, -0.99f);
    }

    [Fact]
    public void A_clip_starts_at_its_own_volume_and_a_fade_out_ends_it()
    {
        using var stage = new Stage("{}");
        var audio = AudioManager.Instance!;
        var source = audio.Owner.Child("music_1")!.Require<SoundSource>();
        // The source plays at the clip's volume times the global ones, so a master of 0 silences
        // it from the first moment, before any frame has run.
        audio.SetGlobalMastrVolume(0);
        audio.PlayMusic(SoundClip.Load("music/meadow"), volume: 0.5f);
        Assert.Equal(0, source.Volume);

        audio.ResetData();
        // Stopping a null clip must stop nothing, so the music still plays at its own 0.5 once the
        // global volumes are reset.
        audio.StopMusic(null);
        stage.Step();
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Volume));

        audio.StopAllMusic(0.5f);
        stage.Run(0.3f);
        // A straight half-second fade would stand at 0.2 here. The wide range only rules out an
        // unchanged volume and an immediate cut. The source lets go of its clip when the fade is
        // over.
        Assert.InRange(source.Volume, 0.05f, 0.45f);
        stage.RunUntil(() => source.Clip == null, seconds: 3);
    }

    [Fact]
    public void The_pool_hands_out_again_what_has_run_its_time()
    {
        using var stage = new Stage(
            "Spark: { active: false, components: { PoolObject: { initCount: 2, duration: 1 } } }");
        var first = PoolManager.Instance!.Pick(stage["Spark"])!;
        // An initCount of 2 gives three copies after the first pick: two idle ones and the active
        // copy, which stands last.
        Assert.Equal([false, false, true], first.Parent!.Children.Select(copy => copy.IsActive));
        stage.Run(1.1f);
        // The copy's duration of 1 has passed, so it is idle again, and it is handed out ahead of
        // the two that were never used.
        Assert.Same(first, PoolManager.Instance.Pick(stage["Spark"]));
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:a@example.com", false)]
    public void Only_web_addresses_are_opened(string link, bool opens)
    {
        using var stage = new Stage($"Link: {{ components: {{ Actions: [ActionOpenURL: '{link}'] }} }}");
        bool opened = false;
        // Replacing the opener records the request instead of starting a browser. A refused link
        // leaves the flag false.
        Browser.Opener = _ => opened = true;
        stage.Play("Link");
        Assert.Equal(opens, opened);
    }

    [Theory]
    [InlineData(TouchStick.Mode.Continuous, 0.3f, 0.3f)]
    [InlineData(TouchStick.Mode.Continuous, 3, 1)]
    [InlineData(TouchStick.Mode.Discrete, 0.05f, 0)]
    [InlineData(TouchStick.Mode.Discrete, 0.3f, 0.5f)]
    [InlineData(TouchStick.Mode.Discrete, 0.8f, 1)]
    public void A_stick_with_its_pivot_in_the_middle_reads_true(TouchStick.Mode mode, float pull, float tilt)
    {
        using var stage = new Stage("Pad: loomwork/input/TouchStick");
        // The mode is read from the shared general settings, not from the stick.
        DatabaseGeneral.Load().touchstickMode = mode;
        var stick = stage["Stick"].Require<TouchStick>();
        var area = stick.jsContainer.Rect.ScreenArea;
        // The press lands 20 pixels off the centre, yet the direction is measured from the centre,
        // so no vertical part may show. Pull is a share of half the container's width: 3 is cut to
        // 1 in continuous mode, while discrete mode knows 0, 0.5 and 1.
        stage.MoveMouse(area.Center + new Vector2(0, 20));
        InputFeed.Press(Key.MouseLeft);
        stage.Step();
        stage.MoveMouse(area.Center + new Vector2(pull * area.Size.X / 2, 0));
        Assert.Equal(0, Vector2.Distance(new Vector2(tilt, 0), stick.GetDirection()), 0.01f);

        // The button is still held here, so switching the stick off must itself clear the
        // direction.
        stick.Owner.SetActive(false);
        Assert.Equal(Vector2.Zero, stick.GetDirection());
    }
}
