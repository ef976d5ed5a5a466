/*
 * Moves characters through CharacterYard scenes by keys, pointer, targets and scripts, and checks
 * where they end up and what their animator and events report. Each test disposes of its own yard.
 * In the motion values checked here, 0 is standing, 1 walking and 2 running. Most distances follow
 * from the layout written into the test, so moving an object there means working out the expected
 * numbers again.
 */
using Loomwork.Characters;
using Loomwork.Core;
using static Loomwork.Characters.PlayerCharacter;

namespace Loomwork.Tests;

public sealed class LocomotionTests
{
    [Theory]
    [InlineData(INPUT_TYPE.Directional, Key.W, 0, 1)]
    [InlineData(INPUT_TYPE.Directional, Key.A, -1, 0)]
    [InlineData(INPUT_TYPE.TankControl, Key.W, 0, 1)]
    [InlineData(INPUT_TYPE.SideScrollX, Key.D, 1, 0)]
    [InlineData(INPUT_TYPE.SideScrollZ, Key.A, 0, -1)]
    [InlineData(INPUT_TYPE.PointAndClick, Key.MouseLeft, 1, 0)]
    [InlineData(INPUT_TYPE.FollowPointer, Key.MouseLeft, 1, 0)]
    public void EverySchemeRunsWalksJumpsTwiceAndDashes(INPUT_TYPE scheme, Key key, float x, float z)
    {
        using var yard = new CharacterYard();
        var way = new Vector3(x, 0, z);
        yard.Player.inputType = scheme;
        // Far out along the way, so that the two pointer schemes keep a goal ahead for the whole
        // test. The key is held down until the end.
        yard.MoveMouse(CharacterYard.PixelOf(way * 30));
        InputFeed.Press(key);
        yard.Run(1.5f);
        Assert.Equal(2, yard.Player.GetCharacterMotion());
        Assert.Equal(1, yard.Driver.animator!.Get("MoveForward"), 0.05f);
        Assert.True(Vector3.Angle(yard.Place.Flat, way) < 1);

        yard.Locomotion.canRun = false;
        yard.Run(0.3f);
        Assert.Equal(1, yard.Player.GetCharacterMotion());

        List<int> jumps = [];
        yard.Player.onJump.Raised += jumps.Add;
        // The presses are 0.32 seconds apart, so the later ones come in the air. The third must
        // raise no event, which leaves jumps 0 and 1, and the height shows that the second one
        // really lifted the player.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            yard.Press(Key.Space);
            yard.Run(0.32f);
        }

        Assert.Equal([0, 1], jumps);
        Assert.True(yard.Place.Y > 1.8f);
        // The dash is measured along the ground, so the fall has to be over first.
        yard.RunUntil(yard.Player.IsGrounded);

        var before = yard.Place;
        Assert.True(yard.Player.Dash(way, 15, 0.2f, 10));
        yard.Run(0.2f);
        // A speed of 15 for 0.2 seconds gives 3 metres.
        Assert.Equal(3, Vector3.Distance(before, yard.Place), 0.3f);
    }

    [Theory]
    [InlineData(INPUT_TYPE.Directional, Key.W, 0, 1)]
    [InlineData(INPUT_TYPE.TankControl, Key.W, 0, 1)]
    [InlineData(INPUT_TYPE.SideScrollX, Key.D, 1, 0)]
    [InlineData(INPUT_TYPE.SideScrollZ, Key.D, 0, 1)]
    [InlineData(INPUT_TYPE.PointAndClick, Key.MouseLeft, 0, 1)]
    [InlineData(INPUT_TYPE.FollowPointer, Key.MouseLeft, 0, 1)]
    public void StepsAreClimbedAndASteepSlopeIsSlidDown(INPUT_TYPE scheme, Key key, float x, float z)
    {
        // The steps lie across the scheme's way, and the pointer aims at the upper one.
        var way = new Vector3(x, 0, z);
        // Turns the boxes by 90 degrees when the way is along x, so that their long side always
        // lies along it. The lower one is centred at 7 and 10 long, so it begins at 2 with its top
        // at 0.2; the upper one begins at 2.5 with its top at 0.4. That makes two steps of 0.2
        // each.
        var across = $"rotation: [0, {x * 90}, 0]";
        using var yard = new CharacterYard($$"""
            Low:
              position: [{{x * 7}}, 0.1, {{z * 7}}]
              {{across}}
              components: { BoxCollider: { size: [4, 0.2, 10] } }
            High:
              position: [{{x * 7.5f}}, 0.2, {{z * 7.5f}}]
              {{across}}
              components: { BoxCollider: { size: [4, 0.4, 10] } }
            Slope: { position: [20, 0, 0], rotation: [-55, 0, 0], components: { BoxCollider: { size: [6, 0.1, 20] } } }
            """);
        yard.Player.inputType = scheme;
        yard.MoveMouse(CharacterYard.PixelOf(way * 9 + Vector3.Up * 0.4f));
        yard.Hold(key, 2.5f);
        Assert.Equal(0.4f, yard.Place.Y, 0.03f);
        Assert.True(Vector3.Dot(yard.Place, way) > 4);

        // Just above the slope: 5 metres along z at 55 degrees is about 7.14 high, and half the
        // board's thickness adds almost 0.1.
        yard.Locomotion.Teleport(new Vector3(20, 7.6f, 5), Quaternion.Identity);
        yard.RunUntil(() => yard.Driver.animator!.StateName == "slide", 2);
        yard.Run(3);
        // Below z = 0 the player has left the foot of the slope, and has to be on the ground and
        // standing still there.
        Assert.True(yard.Place is { Y: < 0.05f, Z: < 0 });
        Assert.Equal(0, yard.Player.GetCharacterMotion());
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(3, true)]
    public void OnlyALongFallEndsInALanding(float height, bool lands)
    {
        using var yard = new CharacterYard();
        var landed = false;
        yard.Player.onLand.Raised += _ => landed = true;
        // Clears any speed from before, so that the drop alone decides whether the fall counts as
        // long.
        yard.Locomotion.SetVerticalSpeed(0);
        yard.Locomotion.Teleport(Vector3.Up * height);
        yard.Run(1.5f);
        Assert.Equal(lands, landed);
    }

    [Fact]
    public void TheScoutFindsAWayRoundAWallThenFollows()
    {
        using var yard = new CharacterYard("""
            Wall: { position: [10, 1, 5], components: { BoxCollider: { size: [8, 2, 1] } } }
            Scout: { extends: proving-ground/characters/scout, position: [10, 0, 0] }
            """);
        // The wall covers x from 6 to 14 halfway between the scout and the goal, so the straight
        // line is blocked and the scout has to go round an end. Counting the arrivals shows that
        // the callback comes once and not on each frame at the goal.
        var (scout, goal, arrivals) = (yard.Scout, new Vector3(10, 0, 10), 0);
        scout.characterLocomotion.SetTarget(goal, new(Quaternion.FromYaw(90)), 0, () => arrivals++);
        yard.Run(1);
        Assert.Equal(2, scout.GetCharacterMotion());
        yard.Run(6);
        Assert.Equal(1, arrivals);
        Assert.True(Vector3.Distance(goal, scout.Owner.Position) < 0.1f);
        Assert.Equal(90, scout.Owner.Rotation.Euler.Y, 1f);

        scout.characterLocomotion.FollowTarget(yard.Player.Owner, 2, 4);
        yard.Run(7);
        var stand = scout.Owner.Position;
        Assert.Equal(2, Vector3.Distance(stand, yard.Place), 0.2f);
        // The scout stopped 2 metres from the player at the origin. Moving the player 1 metre the
        // opposite way makes the gap 3, which is more than the inner radius of 2 but less than the
        // outer 4, so the scout must stay where it is.
        yard.Locomotion.Teleport(-stand.Flat * 0.5f);
        yard.Run(1);
        Assert.True(Vector3.Distance(stand, scout.Owner.Position) < 0.01f, "still within the outer radius");
    }

    [Theory]
    [InlineData(CharacterLocomotion.FACE_DIRECTION.CameraDirection, 0)]
    [InlineData(CharacterLocomotion.FACE_DIRECTION.GroundPlaneCursor, 90)]
    [InlineData(CharacterLocomotion.FACE_DIRECTION.GroundPlaneCursorDelta, 90)]
    public void TheCameraOrTheCursorSetsTheFacingWhateverWayThePlayerRuns(
        CharacterLocomotion.FACE_DIRECTION facing, float yaw)
    {
        using var yard = new CharacterYard();
        // The starting yaw of 200 is far from both expected values, so a facing that is never set
        // fails.
        yard.Locomotion.Teleport(Vector3.Zero, Quaternion.FromYaw(200));
        // Puts the pointer at a known spot before the mode is chosen, so that the move to the
        // right is what the delta mode sees. Both cursor modes then expect a yaw of 90.
        yard.MoveMouse(CharacterYard.PixelOf(Vector3.Zero));
        yard.Locomotion.faceDirection = facing;
        yard.MoveMouse(CharacterYard.PixelOf(Vector3.Right * 4));
        yard.Hold(Key.A, 1);

        Assert.True(yard.Place.X < -2);
        // Compares as angles, because a yaw of 359.5 is only half a degree away from 0.
        Assert.Equal(0, Maths.AngleBetween(yaw, yard.Player.Owner.Rotation.Euler.Y), 1f);
    }

    [Fact]
    public void AKeyCallsOffACancelableErrandButOnlyAfterItsDelay()
    {
        using var yard = new CharacterYard("""
            Errand:
              components:
                Trigger:
                  actions: [{ ActionCharacterMoveTo: { target: Player, position: [30, 0, 0], cancelable: true } }]
            """);
        // This press comes too early to count, so the errand still holds the player a second
        // later; the next one ends it. The goal at 30 is too far to reach in that time, so control
        // cannot have come back by arriving.
        yard.Press(Key.E);
        yard.Run(1);
        Assert.False(yard.Player.IsControllable());

        yard.Press(Key.E);
        yard.Run(1);
        Assert.True(yard.Player.IsControllable());
        Assert.InRange(yard.Place.X, 4, 8);
    }

    [Fact]
    public void ATeleportWithARotationTurnsWithoutSettingOff()
    {
        using var yard = new CharacterYard("Scout: { extends: proving-ground/characters/scout, position: [5, 0, 0] }");
        yard.Scout.characterLocomotion.Teleport(new Vector3(9, 0, 9), Quaternion.FromYaw(90));
        yard.Run(1);
        // Compared exactly after a second of running, so even a small step away from the place
        // would fail.
        Assert.Equal(new Vector2(9, 9), yard.Scout.Owner.Position.XZ);
        Assert.Equal(90, yard.Scout.Owner.Rotation.Euler.Y, 0.1f);
    }

    [Fact]
    public void ARootMovementFollowsItsCurvesInTheCharactersAxes()
    {
        using var yard = new CharacterYard();
        yard.Player.Owner.Rotation = Quaternion.FromYaw(90);
        yard.Player.RootMovement(2, 0.5f, 1, Curve.Eased(0, 0, 1, 1), Curve.Line(0, 0, 1, 0.5f), new Curve());
        yard.Run(1);
        // At a yaw of 90 the character's forward is +x and its right is -z. The first curve ends
        // at 1, which times 2 gives x = 2; the second ends at 0.5, which gives 1 to the right, so
        // z = -1. The empty curve adds no height.
        Assert.True(Vector3.Distance(new Vector3(2, 0, -1), yard.Place.Flat) < 0.01f);
    }

    [Fact]
    public void APlaceHandedToTheNextSceneIsUsedOnce()
    {
        using var yard = new CharacterYard();
        // Held in a static member, so it outlives the scene that set it. The first load has to use
        // it up, or the second would put the player at (5, 5) again and not at the start.
        ON_LOAD_SCENE_DATA = new Character.OnLoadSceneData(new Vector3(5, 0, 5), Quaternion.FromYaw(180));
        yard.LoadScene("fixture");
        Assert.Equal(new Vector2(5, 5), yard.Place.XZ);

        yard.LoadScene("fixture");
        Assert.Equal(Vector2.Zero, yard.Place.XZ);
    }

    [Fact]
    public void OnlyACharacterMarkedToBeSavedKeepsItsPlaceInAProfile()
    {
        using var yard = new CharacterYard("""
            Scout:
              extends: proving-ground/characters/scout
              position: [5, 0, 0]
              components: { Characters.Character: { save: true, gid: scout } }
            """);
        yard.Scout.characterLocomotion.Teleport(new Vector3(9, 0, 9));
        yard.Locomotion.Teleport(new Vector3(3, 0, 3));
        SaveLoadManager.Instance!.Save(0);
        // Moved again after saving, so that only loading can bring the scout back to (9, 9). The
        // player was moved before the save as well, but is not marked, and so returns to the
        // scene's starting place.
        yard.Scout.characterLocomotion.Teleport(new Vector3(1, 0, 9));
        SaveLoadManager.Instance.Load(0);
        yard.Run(1);

        Assert.Equal((new Vector2(9, 9), Vector2.Zero), (yard.Scout.Owner.Position.XZ, yard.Place.XZ));
    }

    [Fact]
    public void WalkingIntoALooseBodyPushesIt()
    {
        using var yard = new CharacterYard();
        // A crate one metre wide that rests on the ground in the player's way. It has to move by
        // at least a metre, but not shoot off.
        var crate =
            yard.Create("components: { BoxCollider: { size: 1 }, Body: {} }", new Vector3(0, 0.5f, 2));
        yard.Hold(Key.W, 2);
        Assert.InRange(crate.Position.Z, 3, 12);
    }

    [Fact]
    public void ARunSpeedOfZeroLeavesTheParametersSound()
    {
        using var yard = new CharacterYard();
        yard.Locomotion.runSpeed = 0;
        // Gives the player a speed while the run speed is 0. A parameter worked out as a share of
        // the run speed could become infinite or not a number here, and smoothing would carry that
        // on for good, so the last lines check that a normal run reads 1 again.
        yard.Player.Dash(Vector3.Forward, 5, 0.1f, 10);
        yard.Run(3);
        yard.Locomotion.runSpeed = 4;
        yard.Hold(Key.W, 1.5f);
        Assert.Equal(1, yard.Driver.animator!.Get("Movement"), 0.05f);
    }
}
