/*
 * Plays through the proving ground's character corner, where named pads set off the actions under
 * test. StepOn puts the player on a pad and lets half a second pass, so the times in the tests
 * start after that. Some steps build on the ones before them, such as taking the sword before
 * changing the model. Pads and markers are found by name, so renaming one in the content breaks
 * the tests that use it.
 */
using Loomwork.Characters;
using Loomwork.Core;
using static Loomwork.Tests.CharacterYard;

namespace Loomwork.Tests;

/// <summary>Steps on the pads of the proving ground's character corner.</summary>
public sealed class CharacterCornerTests : IDisposable
{
    private readonly CharacterYard yard =
        new("Corner: { extends: proving-ground/characters/corner, position: [0, 0, 2] }");

    public void Dispose() => yard.Dispose();

    [Fact]
    public void TheCornerUsesEveryCharacterNode()
    {
        // Collects the concrete actions, conditions and igniters of this one namespace and takes
        // away the types present in the scene. What is left has no place in the corner, so a new
        // node type fails here until it is added there. The exact type counts: a subclass in the
        // scene does not stand for its base.
        var nodes = ContentTypes.All.Where(type => type is { Namespace: "Loomwork.Characters", IsAbstract: false }
            && new[] { typeof(IAction), typeof(ICondition), typeof(Igniter) }.Any(type.IsAssignableTo));
        Assert.Empty(nodes.Except(Scenes.FindAll<Behaviour>().Select(node => node.GetType())));
    }

    [Fact]
    public void ThePadsChooseTheSteeringAndTheKeysWalkDashAndReset()
    {
        // The pads bear the names of the enum's members, so each scheme needs a pad of the same
        // name.
        foreach (var scheme in Enum.GetValues<PlayerCharacter.INPUT_TYPE>())
        {
            StepOn(scheme.ToString());
            Assert.Equal(scheme, yard.Player.inputType);
        }

        // The loop leaves the enum's last scheme in force, so the steering is reset before W is
        // used to walk ahead.
        yard.Press(Key.R);
        yard.Locomotion.Teleport(Vector3.Zero, Quaternion.Identity);
        // Shift stays down, which makes the motion 1, a walk, where it would be 2 for a run.
        InputFeed.Press(Key.LeftShift);
        yard.Hold(Key.W, 1);
        Assert.Equal(1, yard.Player.GetCharacterMotion());
        Assert.Contains(Scenes.FindAll<SoundSource>(), source => source.Clip?.ToString()?.Contains("step") == true);

        yard.Press(Key.Q);
        Assert.Equal(1, yard.Player.characterState.isDashing);
        // A dash along the ground must not pass for a fall during the second after it.
        Assert.False(yard.TryRunUntil(() => yard.Driver.animator!.StateName == "fall", 1));
    }

    [Fact]
    public void TheSwordSurvivesTheDisguiseAndTheTorchComesAndGoes()
    {
        var (sword, model) = (Find("Sword"), yard.Driver.animator);
        // Kept now, to show later that the sword goes back to exactly where it lay.
        var rest = sword.Position;
        StepOn("TakeSword");
        StepOn("Disguise");
        Assert.NotSame(model, yard.Driver.animator);
        Assert.Same(yard.Driver.animator!.Bone(BodyBone.LeftHand), sword.Parent);

        StepOn("ReturnSword");
        Assert.Equal(rest, sword.Position);

        StepOn("Torch");
        // Names are matched by case: "Torch" is the pad and "torch" the object it brings. The
        // reference is taken while the torch exists, so that its end can be checked on it.
        var torch = Find("torch");
        Assert.True(yard.At(BodyBone.RightHand).Y > 1);
        yard.Run(8.5f);
        Assert.True(torch.IsDestroyed);
        Assert.True(yard.At(BodyBone.RightHand).Y < 1);
    }

    [Fact]
    public void ThePlayerTouchesTheStoneAndKeepsFacingIt()
    {
        StepOn("Touch");
        yard.Run(2);
        var hands = new[] { BodyBone.LeftHand, BodyBone.RightHand }.Select(yard.At);
        Assert.Contains(hands, hand => Vector3.Distance(hand, Find("Rune").Position) < 0.1f);
        Assert.True(yard.Player.IsControllable());

        StepOn("Circle");
        yard.Hold(Key.S, 0.8f);
        Assert.True(Vector3.Angle(yard.Player.Owner.Forward, Find("Stone").Position - yard.Place) < 3);
    }

    [Theory]
    [InlineData("Trip")]
    [InlineData("Faint")]
    public void ThePlayerFallsAndGetsUpForGood(string pad)
    {
        StepOn(pad);
        yard.RunUntil(() => yard.At(BodyBone.Head).Y < 0.5f, 2.5f);
        yard.RunUntil(() => !yard.Player.IsRagdoll(), 5);
        // Watches for five more seconds, since a pad that fired again would bring the player down
        // a second time.
        Assert.False(yard.TryRunUntil(yard.Player.IsRagdoll, 5));
        Assert.True(yard.At(BodyBone.Head).Y > 1.3f);
    }

    [Fact]
    public void ThePlayerVanishesWavesAndSitsOnTheHorse()
    {
        StepOn("Vanish");
        Assert.False(yard.Driver.animator!.Owner.IsActive);
        yard.Run(1.5f);

        StepOn("Orate");
        Assert.True(Math.Max(yard.At(BodyBone.LeftHand).Y, yard.At(BodyBone.RightHand).Y) > 1.3f);
        yard.Run(4);

        StepOn("Mount");
        // Neither the dash nor the run may move a mounted player, whose place has to equal the
        // saddle's exactly.
        yard.Press(Key.Q);
        yard.Hold(Key.W, 1);
        Assert.Equal(Find("Saddle").Position, yard.Place);
        yard.Run(3);
        Assert.True(yard.Player.IsGrounded() && yard.Place.Y < 0.1f && !yard.Locomotion.isBusy);
    }

    [Fact]
    public void TheScoutRunsItsErrandFollowsAndStays()
    {
        StepOn("Send");
        yard.RunUntil(() => Gap("AtTheWell") < 0.1f, 8);
        yard.RunUntil(() => Gap("Home") < 0.1f, 10);

        StepOn("Follow");
        // With the player on top of the tower, the scout can only come close by finding the way
        // up.
        yard.Locomotion.Teleport(Find("Top").Position);
        yard.RunUntil(() => Gap("Top") < 2.2f, 15);

        StepOn("Stay");
        // Stepping on the pad took the player away from the scout, so a scout that still followed
        // would be moving.
        yard.Run(2);
        Assert.Equal(0, yard.Scout.GetCharacterMotion());

        float Gap(string marker) => Vector3.Distance(Find(marker).Position, yard.Scout.Owner.Position);
    }

    [Fact]
    public void AnErrandThatIsCalledOffGivesTheControlsBack()
    {
        StepOn("Send");
        Assert.False(yard.Scout.IsControllable());
        StepOn("Follow");
        Assert.True(yard.Scout.IsControllable());
    }

    [Fact]
    public void TheTowerIsClimbedByItsStepsAndLeftByItsSlope()
    {
        yard.Locomotion.Teleport(Find("Flight1").Position + Vector3.Left, Quaternion.FromYaw(90));
        InputFeed.Press(Key.D);
        // The top is 4 high, and the limit just below it leaves room for how the ground contact
        // settles.
        yard.RunUntil(() => yard.Place.Y > 3.99f, 4);
        InputFeed.Release(Key.D);

        StepOn("Lift");
        Assert.Equal(4, yard.Place.Y, 0.1f);
        InputFeed.Press(Key.S);
        yard.RunUntil(() => yard.Player.characterState.isSliding == 1, 3);
    }

    private void StepOn(string pad)
    {
        // Clears the direction left from earlier movement, so that the player does not walk off
        // the pad before it has worked.
        yard.Player.ForceDirection(Vector3.Zero);
        yard.Locomotion.Teleport(Find(pad).Position, Quaternion.Identity);
        yard.Run(0.5f);
    }
}
