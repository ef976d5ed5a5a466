/*
 * Drives the player in a yard with key presses, inventory calls and scripted actions, then reads
 * animator parameters, state names and bone rotations to see that the body follows. xUnit builds a
 * new instance for each test case, so each case has its own game, which Dispose closes. Poses
 * change only as game time passes, which is why a Run or Step stands between most orders and their
 * asserts. Driver, Model and HeldPose are looked up afresh at each read, so a test can go on using
 * them after a restart.
 */
using Loomwork.Characters;

namespace Thornvale.Tests;

public sealed class PlayerAnimationTests : IDisposable
{
    private readonly Playtest game = Playtest.InYard();

    private CustomCharacterAnimator Driver => game.Player.RequireSibling<CustomCharacterAnimator>();

    private Animator Model => Driver.animator!;

    /// <summary>
    /// Null when the layer carries no state. Tool, sleeping, fishing and torch poses all show up on
    /// this one layer, so a later state can stand where the tool pose was.
    /// </summary>
    private string? HeldPose => Driver.GetState(CharacterAnimation.Layer.Layer1)?.AssetName;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLegsFollowTheKeysAndFreezeWithThePlayersPauseOnly()
    {
        // The key stays down to the end, so the Move of 0 after PauseScripts comes from the pause
        // and not from a released key.
        InputFeed.Press(Key.D);
        game.Run(1.5f);
        // The expected value is inverse to the speed: a move_speed of 4 would give 2.5. The last
        // argument is a tolerance.
        Assert.Equal(10 / game.Player.move_speed, Model.Get("MoveForward"), 0.05f);
        Assert.Equal((1, 0), (Model.Get("Move"), Model.Get("MoveSides")));
        Assert.True(FootMoves());

        TheGame.Get().Pause();
        Assert.False(FootMoves());

        TheGame.Get().Unpause();
        TheGame.Get().PauseScripts();
        game.Step();
        // Pausing scripts stops the walk but leaves the animator enabled, unlike the full pause
        // above, under which the leg itself stands still.
        Assert.Equal((true, 0), (Model.Enabled, Model.Get("Move")));
    }

    [Fact]
    public void AMoveSpeedOfZeroLeavesTheParametersSound()
    {
        // A ratio taken over a speed of zero would be NaN or infinite, and the assert below fails
        // on either.
        game.Player.move_speed = 0;
        game.Hold(Key.W, 0.5f);
        Assert.Equal(0, Model.Get("Movement"));
    }

    [Theory]
    [InlineData(false, CharacterAnimatorBase.EXC_NO_ANIMATOR)]
    [InlineData(true, CharacterAnimation.ERR_NORTC)]
    public void ADriverWithoutAGraphSaysWhyAndIgnoresOrders(bool hasAnimator, string error)
    {
        var bare = hasAnimator ? new SceneObject("Bare").Add<Animator>() : null;
        var driver = game.Player.Owner.Add<CustomCharacterAnimator>(added => added.animator = bare);
        // The order and the two frames after it have to pass without an exception in both cases,
        // with no animator and with one that was given no graph.
        driver.PlayGesture(Content.Load<MotionClip>("player/clips/take"), 1, null, 0, 0);
        game.Step(2);
        game.ClaimError(error);
    }

    [Theory]
    [InlineData("Dig", "dig")]
    [InlineData("Water", "water")]
    [InlineData("Take", "take")]
    [InlineData("Craft", "craft")]
    public void AnActionPlaysItsAnimationOnce(string trigger, string state)
    {
        game.Player.TriggerAnim(trigger, Vector3.Forward);
        // The action's state has to be current 0.4 seconds after the trigger and over by 1.9
        // seconds.
        game.Run(0.4f);
        Assert.Equal(state, Model.StateName);
        game.Run(1.5f);
        Assert.Equal("move", Model.StateName);
    }

    [Fact]
    public void TheHeldPoseLastsExactlyWhileItsItemIsEquipped()
    {
        // One axe goes to the hand and the other stays in the pack, so dropping the spare shows
        // that the pose depends on the equipped one.
        game.Give("stone-axe");
        game.Give("stone-axe");
        Equip("stone-axe");
        game.Player.Inventory.DropItem(SlotOf("stone-axe"));
        game.Run(0.5f);
        Assert.Equal("tool", HeldPose);

        game.SaveAndRestart();
        Assert.Equal("tool", HeldPose);
        Assert.Same(Model.Bone(BodyBone.RightHand), game.Player.Inventory.GetEquippedWeaponMesh()!.Owner.Parent);

        // Durability is at most 300 by the content rules, so a loss of 1000 is sure to wear the
        // axe out. The pose has to end although nothing here unequips the axe.
        game.Player.Inventory.UpdateAllEquippedItemsDurability(weapons: true, -1000);
        game.Run(0.5f);
        Assert.Null(HeldPose);
    }

    [Fact]
    public void LosingTheHeldItemLeavesAnotherStateAlone()
    {
        game.Give("stone-axe");
        Equip("stone-axe");
        game.Player.Sleep(Content.All<ActionSleep>()[0]);
        // The axe goes while the sleeping state holds the layer. Clearing the whole layer, not
        // just the tool's own state, would make the sleeper stand up.
        game.Player.Inventory.RemoveEquipItem(EquipSlot.Hand);
        game.Run(0.5f);
        Assert.Equal("sleeping", HeldPose);

        game.Player.StopSleep();
        game.Run(0.5f);
        Assert.Null(HeldPose);

        // A state that a script lays over the pose stays when the axe goes.
        game.Give("stone-axe");
        Equip("stone-axe");
        var torch = Content.Load<CharacterState>("player/states/torch");
        Driver.SetState(torch, null, 1, 0.25f, 1, CharacterAnimation.Layer.Layer1, []);
        game.Player.Inventory.RemoveEquipItem(EquipSlot.Hand);
        game.Run(0.5f);
        Assert.Equal("torch", HeldPose);
    }

    [Fact]
    public void ThePoseAndTheLineLastAsLongAsTheFishing()
    {
        game.Give("fishing-rod");
        game.Give("earthworm", 2);
        Equip("fishing-rod");
        // The line belongs to the equipped mesh, so it can only be fetched after Equip.
        var line = game.Player.Inventory.GetEquippedWeaponMesh()!.RequireSibling<FishRod>().fishRope!;
        var spot = Content.Load<Template>("nature/fishing-spot").Create(Vector3.Forward * 2).Require<Selectable>();
        game.Step(2);
        Content.Load<ActionFish>("actions/fish").DoAction(game.Player, spot);
        game.Run(1);
        Assert.Equal(("fishing", true), (HeldPose, line.IsActive));

        game.Player.CancelAction();
        game.Run(0.5f);
        Assert.Equal((null, false), (HeldPose, line.IsActive));
    }

    [Theory]
    [InlineData(1.1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0, false)]
    public void TheArrowShowsOnlyWhileAnAttackClipDrawsIt(float clipLength, bool shows)
    {
        game.Give("bow");
        game.Give("arrow", 2);
        Equip("bow");
        // A length of zero stands for a weapon with no attack clip at all.
        game.Player.Inventory.GetEquippedWeaponMesh()!.attackClip = clipLength > 0
            ? new MotionClip { length = clipLength }
            : null;
        var arrow = game.Player.RequireSibling<CustomPlayerCharacterAnim>().arrow!;

        game.Player.Combat.DoAttackNoTarget();
        game.Run(0.3f);
        // Shows that a hidden arrow is due to the clip and not to an attack that never began or is
        // already over.
        Assert.True(game.Player.Combat.IsAttacking());
        Assert.Equal(shows, arrow.IsActive);
        game.Run(0.2f);
        Assert.False(arrow.IsActive);
    }

    [Fact]
    public void ArmourTakesThePlaceOfAMeshUntilItIsTakenOff()
    {
        var body = game.Player.RequireSibling<CustomCharacterAttachments>();
        game.Give("iron-helmet");
        Equip("iron-helmet");
        Assert.NotSame(body.GetInitMesh(EquipSlot.Helmet), body.helmetMeshRenderer!.Mesh);

        game.Player.Inventory.UnequipItem(EquipSlot.Helmet);
        game.Run(0.2f);
        Assert.Same(body.GetInitMesh(EquipSlot.Helmet), body.helmetMeshRenderer.Mesh);
    }

    [Fact]
    public void OnALadderTheLimbsMoveOnlyWhileThePlayerClimbs()
    {
        var ladder = Content.Load<Template>("built/ladder").Create(Vector3.Forward).Require<Ladder>();
        ladder.ClimbLadder(game.Player);
        InputFeed.Press(Key.W);
        game.Run(0.5f);
        Assert.True(FootMoves());

        InputFeed.Release(Key.W);
        game.Step(3);
        // The tuple is built from left to right, so the state name is read before FootMoves lets
        // more time pass.
        Assert.Equal(("climb", false), (Model.StateName, FootMoves()));
    }

    [Fact]
    public void TheRiderRisesInTheSaddleOnlyWhileTheHorseRuns()
    {
        var horse = Content.Load<Template>("creatures/horse").Create(Vector3.Right * 3).Require<AnimalRide>();
        game.Step(2);
        game.Player.Riding!.RideAnimal(horse);
        game.Hold(Key.W, 1);
        Assert.Equal("ride", Model.StateName);

        game.Run(2);
        Assert.Equal("saddled", Model.StateName);
    }

    [Fact]
    public void TheDeadLieDown()
    {
        game.Player.Combat.Kill();
        game.Run(1.8f);
        // Measures where the head really is, so a state with the right name but an upright body
        // would still fail.
        Assert.True(Model.Bone(BodyBone.Head)!.Position.Y < 0.4f);
    }

    private int SlotOf(string item) => game.Player.InventoryData.GetFirstItemSlot(item, 99);

    /// <summary>
    /// The half second lets the mesh and the pose appear, since callers read them straight
    /// afterwards.
    /// </summary>
    private void Equip(string item)
    {
        game.Player.Inventory.EquipItem(SlotOf(item));
        game.Run(0.5f);
    }

    /// <summary>
    /// Advances the game by 0.1 seconds as a side effect. The rotation is local to the parent bone,
    /// so moving or turning the whole player does not count as a step.
    /// </summary>
    private bool FootMoves()
    {
        var before = Model.Bone(BodyBone.LeftLowerLeg)!.LocalRotation;
        game.Run(0.1f);
        return before != Model.Bone(BodyBone.LeftLowerLeg)!.LocalRotation;
    }
}
