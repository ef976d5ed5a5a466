/*
 * Drives the mouse, touch and keyboard and checks what the controls, the camera and the player
 * make of it. The test framework creates the class anew for each case, so the game field is a
 * fresh yard every time and Dispose closes it. Raw input goes in through InputFeed and takes
 * effect as the game steps, so the order of presses, moves and steps decides what counts as
 * happening in the same frame.
 */
namespace Thornvale.Tests;

public sealed class ControlsTests : IDisposable
{
    private static readonly Vector2 OpenGround = new(500, 400);

    private readonly Playtest game = Playtest.InYard();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A still press gives nothing at 0.45 s, one long click at 0.65 s, and at 0.8 s a hold as
    /// well. Moving 10 pixels turns the press into a hold already at 0.3 s and rules out the long
    /// click however long it lasts.
    /// </summary>
    [Theory]
    [InlineData(0, 0.45f, 0, false)]
    [InlineData(0, 0.65f, 1, false)]
    [InlineData(0, 0.8f, 1, true)]
    [InlineData(10, 0.3f, 0, true)]
    [InlineData(10, 0.8f, 0, true)]
    public void A_still_press_is_a_long_click_before_it_is_a_hold(int pixels, float seconds, int longClicks, bool held)
    {
        (int LongClicks, bool Held) seen = default;
        // The handlers capture the local tuple itself, so its fields change while the game runs
        // and are compared as a whole at the end.
        PlayerControlsMouse.Get().onLongClick += _ => seen.LongClicks++;
        PlayerControlsMouse.Get().onHold += _ => seen.Held = true;

        game.MoveMouse(OpenGround);
        InputFeed.Press(Key.MouseLeft);
        game.MoveMouse(OpenGround + new Vector2(pixels, 0));
        game.Run(seconds);
        Assert.Equal((longClicks, held), seen);
    }

    /// <summary>
    /// Distances are shares of the screen height, so the expected values do not depend on the
    /// resolution. A share of 0.015 stays below the threshold, 0.03 deflects by 0.375, and 0.1 is
    /// held at the full 1.
    /// </summary>
    [Theory]
    [InlineData(0.015f, false, 0f)]
    [InlineData(0.03f, true, 0.375f)]
    [InlineData(0.1f, true, 1f)]
    public void A_drag_wakes_the_joystick_past_its_threshold_and_deflects_it_at_most_fully(
        float share, bool active, float deflection)
    {
        var pointer = PlayerControlsMouse.Get();
        game.MoveMouse(OpenGround);
        InputFeed.Press(Key.MouseLeft);
        game.Step();
        game.MoveMouse(OpenGround + new Vector2(0, share * Screen.Height));

        Assert.Equal(active, pointer.IsJoystickActive());
        Assert.Equal(deflection, pointer.GetJoystickDir().Length(), 0.001f);
        Assert.True(pointer.GetJoystickDir().Y >= 0);
    }

    [Fact]
    public void Keys_go_no_faster_on_a_diagonal_and_a_push_steps_through_a_menu_once()
    {
        var keys = PlayerControls.Get(0)!;
        InputFeed.Press(Key.D);
        game.Step();
        // D counts as a push in the menu but not in the interface, which answers to the arrow keys
        // further down.
        Assert.Equal((true, false), (keys.IsMenuPressRight(), keys.IsUIPressAny()));

        InputFeed.Press(Key.W);
        game.Step();
        // Two keys at once give a vector of length 1, so each axis holds 1/√2, about 0.7071,
        // instead of 1.
        Assert.Equal(0.7071f, keys.GetMove().X, 0.001f);
        Assert.Equal(0.7071f, keys.GetMove().Z, 0.001f);
        // D is still down, so W only changes a push that has already been counted and gives no new
        // menu step.
        Assert.False(keys.IsMenuPressUp());

        InputFeed.Release(Key.D);
        InputFeed.Release(Key.W);
        InputFeed.Press(Key.Right);
        game.Step();
        Assert.True(keys.IsUIPressRight());
        // Adding Up while Right is held is again the same push, so no direction is reported.
        InputFeed.Press(Key.Up);
        game.Step();
        Assert.False(keys.IsUIPressAny());

        InputFeed.Release(Key.Right);
        InputFeed.Release(Key.Up);
        // This step with no arrow down ends the push. Without it the next Right would continue the
        // old one and not count.
        game.Step();
        InputFeed.Press(Key.Right);
        game.Step();
        Assert.True(keys.IsUIPressRight());
    }

    [Fact]
    public void A_turn_key_and_its_round_button_add_up_and_Return_both_selects_and_accepts()
    {
        var keys = PlayerControls.Get(0)!;
        // The pointer must rest on the button before the mouse goes down, since the press applies
        // to whatever lies under it. Button and Q contribute -1 each, hence -2.
        game.MoveMouse(HeadlessHost.PointOn(HeadlessHost.FindWidget("TurnLeft")));
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Press(Key.Q);
        game.Step(2);
        Assert.Equal(-2, keys.GetRotateCam());

        InputFeed.Press(Key.Return);
        game.Step();
        Assert.Equal((true, true), (keys.IsPressUISelect(), keys.IsPressMenuAccept()));
    }

    [Fact]
    public void A_drag_that_begins_on_the_interface_leaves_the_player_standing()
    {
        // The drag starts on a pocket slot and ends over open ground, where the same gesture begun
        // on the ground would have moved the player.
        game.Drag(HeadlessHost.PointOn(Pockets.At(5).Owner), OpenGround, holdSeconds: 1);
        Assert.Equal(0, game.Player.GetPosition().Flat.Length(), 0.01f);
    }

    [Fact]
    public void Two_fingers_end_a_walk_and_zoom_and_turn_the_view()
    {
        var pointer = PlayerControlsMouse.Get();
        // The walk is under way before the fingers land, so the check below shows that the touch
        // ended it.
        game.Player.MoveTo(new(0, 0, 20));
        InputFeed.SetTouches(new Touch(0, OpenGround), new Touch(1, OpenGround + new Vector2(100, 0)));
        game.Run(0.1f);
        Assert.False(game.Player.IsAutoMove());

        // The fingers go from 100 pixels apart side by side to 100 plus a tenth of the screen
        // height apart, one above the other. The growth over the height gives a zoom of 0.1, and
        // the quarter turn is reported as 45.
        var spread = new Vector2(0, 100 + Screen.Height / 10f);
        InputFeed.SetTouches(new Touch(0, OpenGround), new Touch(1, OpenGround + spread));
        game.Step();
        Assert.Equal(0.1f, pointer.GetTouchZoom(), 0.001f);
        Assert.Equal(45, pointer.GetTouchRotate());

        game.Run(2);
        var camera = TheCamera.Get();
        // The fingers rest for these two seconds, so the camera must show only the one gesture:
        // its height reduced by a tenth, and a turn worth a single frame at the touch speed.
        Assert.Equal(camera.follow_offset.Y * 0.9f, camera.Owner.Position.Y, 0.05f);
        Assert.Equal(45 * camera.rotate_speed_touch * Clock.Delta, camera.GetRotation().Euler.Y, 0.1f);
    }

    [Fact]
    public void Free_look_lasts_while_the_right_button_is_held_and_never_tips_the_view_over()
    {
        var camera = TheCamera.Get();
        game.MoveMouse(OpenGround);
        InputFeed.Press(Key.MouseRight);
        // The pointer travels almost 3000 pixels vertically, far more than it takes to reach the
        // limit of the tilt.
        for (int i = 0; i < 100; i++)
            game.MoveMouse(OpenGround + i * new Vector2(2, -30));
        game.Run(1);
        Assert.Equal(CursorLock.Locked, Cursor.Lock);
        // The Y of the up vector is the cosine of the tilt, so 0.2 to 0.3 means about 73 to 78
        // degrees. A negative value would mean that the view had gone over the top.
        Assert.InRange(camera.Owner.Up.Y, 0.2f, 0.3f);
        Assert.InRange(camera.GetRotation().Euler.Y, 1, 180);

        InputFeed.Release(Key.MouseRight);
        game.Step(2);
        Assert.Equal((CursorLock.None, true), (Cursor.Lock, Cursor.Visible));
    }

    /// <summary>The move that comes with the press, or before Always begins, was made uncaptured.</summary>
    [Theory]
    [InlineData(FreelookMode.Hold)]
    [InlineData(FreelookMode.Toggle)]
    [InlineData(FreelookMode.Always)]
    public void Free_look_turns_by_nothing_in_the_frame_that_locks_it_and_fully_from_the_next(FreelookMode mode)
    {
        var camera = TheCamera.Get();
        game.MoveMouse(OpenGround);
        game.Run(1);
        float Yaw() => camera.Owner.Rotation.Euler.Y;
        var before = camera.Owner.Rotation;

        camera.freelook_mode = mode;
        // The move goes straight into the feed, without a step of its own, so that it lands in the
        // same frame as the press or the change of mode. Had it counted, its 150 vertical pixels
        // would show as a tilt.
        InputFeed.MoveMouse(OpenGround + new Vector2(300, -150));
        if (mode != FreelookMode.Always)
            InputFeed.Press(Key.MouseRight);
        game.Step();
        Assert.True(camera.IsLocked());
        game.MoveMouse(OpenGround + new Vector2(400, -150));
        game.Run(1);
        Assert.True(Maths.AngleBetween(before.Euler.X, camera.Owner.Rotation.Euler.X) is > -0.5f and < 0.5f,
            $"The view tipped in {mode} as it locked.");

        // The move in the frame after the lock turns as far as the same move later on.
        float first = Maths.AngleBetween(before.Euler.Y, Yaw()), at = Yaw();
        // Another 100 pixels to the right, the same as the move just after the lock, give the turn
        // to compare with. If the first move had been partly swallowed, or the 300 pixels before
        // it added, the two would differ.
        game.MoveMouse(OpenGround + new Vector2(500, -150));
        game.Run(1);
        Assert.True(first > 5, $"The first move in {mode} turned the view {first} degrees.");
        Assert.Equal(Maths.AngleBetween(at, Yaw()), first, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_cuts_short_an_action_with_a_progress_circle_and_waits_for_any_other(bool withProgress)
    {
        bool finished = false;
        if (withProgress)
            game.Player.TriggerProgressAction(2, () => finished = true);
        else
            game.Player.TriggerAction(2, () => finished = true);

        // The click comes right at the start of the two-second action. After 1.5 s the player has
        // either dropped the action and arrived at x 3, or is still at 0 and walks only once the
        // action is over.
        game.ClickGround(new(3, 0, 0));
        game.Run(1.5f);
        Assert.Null(Scenes.Find<ActionProgress>());
        Assert.Equal(withProgress ? 3 : 0, game.Player.GetPosition().X, 0.3f);

        game.Run(2);
        // The callback runs only for the action that was allowed to end; the one cut short must
        // not report itself finished later.
        Assert.Equal(!withProgress, finished);
        Assert.Equal(3, game.Player.GetPosition().X, 0.3f);
    }

    [Fact]
    public void A_click_on_the_ground_with_a_slot_selected_carries_the_stack_there_and_Space_picks_it_up()
    {
        game.Give("wood", 3);
        game.ClickSlot(Playtest.SlotOf("wood"));
        game.ClickGround(new(3, 0, 0));
        game.AwaitIdle();
        Assert.Equal(3, Assert.Single(game.Dropped("wood")).Owner.Position.X, 0.3f);
        Assert.Equal(0, game.Count("wood"));

        // Walking off first means that Space has to bring the player back to the stack before
        // picking it up.
        game.Hold(Key.A, seconds: 0.5f);
        game.Press(Key.Space);
        game.AwaitIdle();
        Assert.Equal(3, game.Count("wood"));
    }
}
