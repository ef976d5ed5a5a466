/*
 * Runs camera motors in small scenes written as text, and checks where the camera stands, where it
 * looks and how far it turns. Filming builds the common scene: a Hero who is the player, an Eye
 * with the camera and its controller, and a Rig that carries the motor under test. A test may add
 * objects of its own, then lets time pass, plays an action or moves the mouse, and reads the Eye's
 * place or the motor's target rotation.
 */
using Loomwork.Camera;

namespace Thornvale.Tests.Scripting;

public sealed class CameraTests
{
    [Fact]
    public void A_change_of_motor_glides_along_a_straight_line()
    {
        using var stage = Filming("CameraMotorTypeFixed: {}", """
            Tower: { position: [10, 4, 0], components: { CameraMotor: { CameraMotorTypeFixed: { lookAt: Player } } } }
            Cut: { components: { Actions: [ActionCameraChange: { cameraMotor: Tower, transitionTime: 2 }] } }
            """);
        stage.Play("Cut");
        // The Rig stands at the origin and the Tower at (10, 4, 0), so one second into a change of
        // two the eye is halfway, at (5, 2, 0).
        stage.Run(1);
        AssertNear(new Vector3(5, 2, 0), stage["Eye"].Position);
        stage.Run(2);
        AssertNear(new Vector3(-10, -4, 0).Normalized, stage["Eye"].Forward);
    }

    /// <summary>
    /// The railway with both points on one spot and the tween of no duration are the degenerate
    /// cases, which must still give a finite place.
    /// </summary>
    [Theory]
    [InlineData("CameraMotorTypeFollow: {}", 0, 2, -3)]
    [InlineData("CameraMotorTypeTarget: { target: [0, 0, 9] }", 0.5f, 0, -3)]
    [InlineData("CameraMotorTypeRailway: { targetPoints: [[-1, 0, 3], [3, 0, 3]] }", 1.25f, 0, 0)]
    [InlineData("CameraMotorTypeRailway: { targetPoints: [0, 0] }", 0, 0, 0)]
    [InlineData("CameraMotorTypeTween: { duration: 0 }", 5, 0, 0)]
    [InlineData("CameraMotorTypeAdventure: {}", 0, 1, -3)]
    [InlineData("CameraMotorTypeFirstPerson: {}", 0, 2, 0)]
    public void Each_motor_finds_its_place(string motor, float x, float y, float z)
    {
        using var stage = Filming(motor);
        stage.Run(1);
        AssertNear(new Vector3(x, y, z), stage["Eye"].Position);
    }

    [Theory]
    [InlineData("CameraMotorTypeAdventure: {}")]
    [InlineData("CameraMotorTypeFirstPerson: {}")]
    public void A_turning_motor_keeps_a_negative_start_pitch_and_limits_the_mouse(string kind)
    {
        using var stage = Filming(kind, pitch: -10);
        var motor = stage["Rig"].Require<RotatingMotor>();
        stage.Step(3);
        // A start pitch read back as 350 instead of -10 would fail here, and would also lie beyond
        // the upper limit checked below.
        Assert.Equal(-10, motor.targetRotationY, 0.1f);

        // The mouse climbs to 650 in steps of 50, enough to run into the limit, so the final value
        // is exactly 60 and needs no tolerance.
        for (int y = 0; y < 700; y += 50)
            stage.MoveMouse(new Vector2(0, y));
        Assert.Equal(60, motor.targetRotationY);
    }

    /// <summary>A tool that puts the pointer at a spot and right-clicks there at once moves it before the press.</summary>
    [Theory]
    [InlineData("CameraMotorTypeAdventure: { orbitInput: HoldRightMouse }")]
    [InlineData("CameraMotorTypeFirstPerson: { rotateInput: HoldRightMouse }")]
    public void A_motor_turned_by_a_held_button_turns_only_once_it_is_down(string kind)
    {
        using var stage = Filming(kind);
        var motor = stage["Rig"].Require<RotatingMotor>();
        stage.MoveMouse(new Vector2(400, 300));
        float yaw = motor.targetRotationX;

        // The jump of 500 pixels and the press reach the motor in the same step. The button was
        // not down while the pointer travelled, so the yaw must stay as it was.
        InputFeed.MoveMouse(new Vector2(900, 300));
        InputFeed.Press(Key.MouseRight);
        stage.Step();
        Assert.Equal(yaw, motor.targetRotationX, 0.01f);

        stage.MoveMouse(new Vector2(950, 300));
        // Only the 50 pixels moved with the button down count; the wide range leaves the
        // sensitivity open but rules out no turn at all.
        Assert.InRange(Maths.AngleBetween(yaw, motor.targetRotationX), 5, 90);
    }

    /// <summary>
    /// The follow motor ends at the Cart plus its usual offset: (6, 0, 0) + (0, 2, -3). The target
    /// motor keeps 3 behind the Hero and 0.5 to the side as seen towards its target; with the Cart
    /// along X instead of Z, (0.5, 0, -3) becomes (-3, 0, -0.5).
    /// </summary>
    [Theory]
    [InlineData("CameraMotorTypeFollow: {}", "ActionFollowCamera", 6, 2, -3)]
    [InlineData("CameraMotorTypeTarget: {}", "ActionTargetCamera", -3, 0, -0.5f)]
    public void A_motor_tuned_to_the_invoker_takes_the_one_who_called(
        string motor, string tuning, float x, float y, float z)
    {
        using var stage = Filming(motor, $$"""
            Cart: { position: [6, 0, 0] }
            Tune: { components: { Actions: [{{tuning}}: { cameraMotor: Rig }] } }
            """);
        stage.Play("Tune", stage["Cart"]);
        stage.Run(1);
        AssertNear(new Vector3(x, y, z), stage["Eye"].Position);
    }

    [Fact]
    public void A_wall_pulls_the_orbit_in()
    {
        using var stage = Filming(
            "CameraMotorTypeAdventure: {}", "Wall: { position: [0, 1, -2.5], components: { BoxCollider: {} } }");
        stage.Run(1);
        // Without the wall this motor rests at z -3, so -1.6 shows that the eye was brought in
        // front of the wall centred at -2.5.
        AssertNear(new Vector3(0, 1, -1.6f), stage["Eye"].Position);
    }

    [Fact]
    public void A_burst_shakes_and_dies_away_unless_it_is_too_far_off()
    {
        using var stage = Filming("CameraMotorTypeFixed: {}", """
            Quake: { position: [20, 0, 0], components: { Actions: [ActionCameraShakeBurst: { setOrigin: true,
              origin: Invoker }] } }
            """);
        // The burst starts at its invoker. Invoked by the Quake itself it is 20 away and must not
        // move the eye at all, hence the exact comparison; invoked by the Hero it starts where the
        // eye is.
        stage.Play("Quake", stage["Quake"]);
        stage.Run(0.3f);
        Assert.Equal(Vector3.Zero, stage["Eye"].Position);

        stage.Play("Quake", stage["Hero"]);
        stage.Run(0.3f);
        Assert.NotEqual(Vector3.Zero, stage["Eye"].Position);
        stage.Run(1.5f);
        AssertNear(Vector3.Zero, stage["Eye"].Position);
    }

    /// <summary>
    /// A position with NaN in it fails too, since the distance is then not below 0.1.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.1f, $"{actual} is not near {expected}");

    /// <summary>
    /// The pitch becomes the Hero's rotation, from which the turning motors take their start. The
    /// extra text is set in at the top level, so it must consist of whole entries that begin in the
    /// first column.
    /// </summary>
    private static Stage Filming(string motor, string more = "", float pitch = 0) => new($$"""
        Hero: { rotation: [{{pitch}}, 0, 0], components: { HookPlayer: {} } }
        Eye: { components: { SceneCamera: {}, HookCamera: {}, CameraController: { currentCameraMotor: Rig } } }
        Rig: { components: { CameraMotor: { {{motor}} } } }
        {{more}}
        """);
}
