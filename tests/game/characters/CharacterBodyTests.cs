/*
 * Checks what is laid over a character's animation: feet, hands and head that reach for things,
 * exchanged models, attachments and the ragdoll. Each test builds a CharacterYard of its own, lets
 * time pass and reads the world positions of bones. Effects that blend in need running time before
 * they are measured, while a reach with no transition shows after a single step. Several tests
 * then switch the feature off and check that the plain pose returns.
 */
using Loomwork.Characters;

namespace Loomwork.Tests;

public sealed class CharacterBodyTests
{
    [Fact]
    public void AFootRestsOnAStepUntilFootIKIsSwitchedOff()
    {
        using var yard = new CharacterYard();
        yard.Create("{ position: [0.25, 0.075, 0], components: { BoxCollider: { size: [0.4, 0.15, 1] } } }");
        yard.Run(1);
        // The box covers x from 0.05 to 0.45, so only the right foot is over it, and its top is at
        // 0.15. A foot bone rests about 0.1 above its ground, hence 0.25 on the box and 0.1 beside
        // it.
        Assert.Equal(0.25f, yard.At(BodyBone.RightFoot).Y, 0.02f);
        Assert.Equal(0.1f, yard.At(BodyBone.LeftFoot).Y, 0.03f);

        yard.Driver.useFootIK = false;
        yard.Run(1);
        Assert.Equal(yard.At(BodyBone.LeftFoot).Y, yard.At(BodyBone.RightFoot).Y, 0.01f);
        // The model's own offset has to go as well, or the character would stay sunk or raised
        // after its feet are level.
        Assert.Equal(0, yard.Driver.animator!.Owner.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void TheNearestHandReachesAndStaysWhenItsTargetIsDestroyed()
    {
        using var yard = new CharacterYard();
        // To the left of the player, so the nearest hand has to be the left one.
        var point = new Vector3(-0.3f, 1.3f, 0.3f);
        var knob = yard.Create("name: Knob", point);
        yard.Driver.GetCharacterHandIK()!.Reach(CharacterHandIK.Limb.NearestHand, knob, 0);
        yard.Step();
        Assert.True(Vector3.Distance(point, yard.At(BodyBone.LeftHand)) < 0.01f);

        knob.DestroyNow();
        yard.Run(0.5f);
        Assert.True(Vector3.Distance(point, yard.At(BodyBone.LeftHand)) < 0.01f);

        yard.Driver.useHandIK = false;
        yard.Step();
        Assert.True(yard.At(BodyBone.LeftHand).Y < 1);
    }

    [Fact]
    public void TheHeadLooksACharacterInTheFaceUntilTrackingIsOff()
    {
        using var yard = new CharacterYard("Scout: { extends: proving-ground/characters/scout, position: [1, 0, 1] }");
        var head = yard.Driver.GetHeadTransform();
        yard.Player.GetHeadTracker()!.Track(yard.Scout.Owner);
        yard.Run(1.5f);
        // The scout stands as far to the right as ahead, which is 45 degrees, and the head turns
        // by the largest weight's share of that. Both faces are at one height, so the look stays
        // level.
        Assert.Equal(45 * CharacterHeadTrack.MAX_WEIGHT, head.Rotation.Euler.Y, 4f);
        Assert.Equal(0, head.Forward.Y, 0.1f);

        yard.Driver.useSmartHeadIK = false;
        yard.Run(1.5f);
        Assert.True(Vector3.Angle(head.Forward, Vector3.Forward) < 15);
    }

    [Fact]
    public void ANewModelIsAnimatedAndKeepsTheAttachments()
    {
        using var yard = new CharacterYard();
        Content.Define("sword", "model: held/iron-sword");
        Content.Define("warden", "model: figures/warden");
        var grip = new Vector3(0, -0.07f, 0.01f);
        var sword = yard.Driver.GetCharacterAttachments()!
            .Attach(BodyBone.RightHand, Content.Load<Template>("sword"), grip, Quaternion.Identity, Space.Self);
        // Taken before the change, because the driver's animator is the new model's afterwards.
        var old = yard.Driver.animator!;

        yard.Driver.ChangeModel(Content.Load<Template>("warden").Root);
        var steps = 0;
        yard.Player.onStep.Raised += _ => steps++;
        yard.Hold(Key.W, 2);

        Assert.True(old.IsDestroyed);
        Assert.InRange(steps, 4, 7);
        Assert.Equal((yard.Driver.animator!.Bone(BodyBone.RightHand), grip), (sword.Parent, sword.LocalPosition));
        Assert.Equal([sword], yard.Driver.GetCharacterAttachments()!.Detach(BodyBone.RightHand));
        Assert.Null(sword.Parent);
    }

    [Fact]
    public void ARagdollKeepsItsMomentumHoldsTogetherAndStandsUp()
    {
        using var yard = new CharacterYard();
        // Measured while the bones are still animated, to show later that the falling joints were
        // not pulled apart.
        var shin = Vector3.Distance(yard.At(BodyBone.LeftLowerLeg), yard.At(BodyBone.LeftUpperLeg));
        yard.Hold(Key.W, 1);
        var start = yard.Place;
        yard.Player.SetRagdoll(true, autoStand: true);
        yard.RunUntil(() => yard.At(BodyBone.Head).Y < 0.4f, 2);
        Assert.Equal(shin, Vector3.Distance(yard.At(BodyBone.LeftLowerLeg), yard.At(BodyBone.LeftUpperLeg)), 0.05f);

        yard.RunUntil(() => !yard.Player.IsRagdoll(), 6);
        yard.Run(1.5f);
        Assert.InRange(yard.Place.Z - start.Z, 0.5f, 5);
        Assert.Equal(1.39f, yard.At(BodyBone.Head).Y, 0.08f);
        // The character's own place must have followed the body; otherwise the model would stand
        // up away from it.
        Assert.True((yard.At(BodyBone.Head) - yard.Place).Flat.Length() < 0.2f);

        start = yard.Place;
        yard.Hold(Key.D, 1);
        Assert.True(yard.Place.X - start.X > 1);
    }

    [Fact]
    public void ACharacterWithoutARagdollIgnoresTheOrderToFall()
    {
        using var yard = new CharacterYard();
        yard.Driver.autoInitializeRagdoll = false;
        yard.Player.InitializeRagdoll();
        yard.Player.SetRagdoll(true);
        yard.Hold(Key.W, 1);
        // Still running under control: a ragdoll that had taken over would have kept W from
        // carrying the player this far.
        Assert.True(yard.Place.Z > 2);
    }
}
