/*
 * Plays a recorded walk on the player model and checks where its bones end up. The constructor
 * builds the animator with a single walk state, and the tests step the host by whole frames and
 * read bone positions through At. The Lean curve climbs from 0 to 8 over 0.8 s, which makes it a
 * clock: a value of 4 means that 0.4 s have been played.
 */
namespace Thornvale.Host.Tests;

public sealed class HumanoidTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Animator animator;

    public HumanoidTests()
    {
        animator = host.Create("""
            model: figures/player
            components:
              Animator:
                controller:
                  clips: { walk: { take: figures/player#walk, curves: { Lean: [[0, 0], [0.8, 8]] } } }
                  states: { walk: { clip: walk } }
            """).Require<Animator>();
    }

    public void Dispose() => host.Dispose();

    private Vector3 At(BodyBone bone) => animator.Bone(bone)!.Position;

    [Fact]
    public void ATakeMovesTheModelsBonesUnmirrored()
    {
        host.Step();
        Assert.True(animator.IsHumanoid);
        // Left is negative X and forward is positive Z, so a mirrored take would fail here.
        Assert.True(At(BodyBone.LeftFoot) is { X: < 0, Z: > 0.1f }, "the walk begins as the left foot lands");

        host.Step(23);
        Assert.True(At(BodyBone.RightFoot) is { X: > 0, Z: > 0.1f });
        Assert.Equal(4, animator.Curve("Lean"), 0.05f);
    }

    [Fact]
    public void AModelBehindTheCameraKeepsTimeWithoutBeingPosed()
    {
        // The camera stands at Z 20 and looks along positive Z, away from the model at the origin.
        var camera = host.Create("{ position: [0, 1, 20], components: { SceneCamera: {} } }");
        var rest = At(BodyBone.RightFoot);
        host.Step(23);
        Assert.Equal(rest, At(BodyBone.RightFoot));

        camera.LookAt(Vector3.Zero);
        host.Step();
        // The curve shows all 24 frames, including the 23 during which the bones stood still.
        Assert.Equal(4, animator.Curve("Lean"), 0.05f);
    }

    [Fact]
    public void AMaskLetsOnlyItsBonesThrough()
    {
        var graph = animator.NewGraph("test");
        var wave = new ClipNode(graph, animator.takes!.Find("wave")!, loops: false);
        graph.Output = new MixerNode(graph)
        {
            Under = new ControllerNode(graph, animator.Controller!),
            Over = wave,
            Mask = new BoneMask { bones = ["Spine"] },
        };
        host.Step(48);

        Assert.True(Math.Max(At(BodyBone.RightHand).Y, At(BodyBone.LeftHand).Y) > 1.3f);
        Assert.True(At(BodyBone.LeftFoot).Z > 0.1f);
    }

    [Fact]
    public void LimbsReachWhatTheyCanAndTheHeadTurns()
    {
        var near = new Vector3(0.3f, 1.2f, 0.3f);
        var step = new Vector3(-0.1f, 0.4f, 0.1f);
        animator.Owner.Add<Bender>().Bend = () =>
        {
            animator.Reach(BodyBone.RightHand, near, 1);
            // This target is far out of reach, so the arm can only stretch towards it and the hand
            // ends about 0.7 to the side.
            animator.Reach(BodyBone.LeftHand, new Vector3(-50, 1.2f, 0), 1);
            animator.Reach(BodyBone.LeftFoot, step, 1);
            animator.Glance(new Vector3(10, 1.4f, 10), 1);
        };
        host.Run(0.5f);

        Assert.True(Vector3.Distance(near, At(BodyBone.RightHand)) < 0.005f);
        Assert.InRange(At(BodyBone.LeftHand).X, -0.8f, -0.6f);
        Assert.True(Vector3.Distance(step, At(BodyBone.LeftFoot)) < 0.005f);
        Assert.True(At(BodyBone.LeftLowerLeg).Z > 0.2f, "the knee bends forward");
        Assert.Equal(45, animator.Bone(BodyBone.Head)!.Rotation.Euler.Y, 1f);
    }

    public sealed class Bender : Behaviour, IPoseAdjuster
    {
        public Action? Bend { get; set; }

        /// <summary>
        /// The goals are set anew whenever the pose is adjusted, after which the limbs are bent
        /// towards them.
        /// </summary>
        public void AdjustPose(int layer) => Bend?.Invoke();
    }
}
