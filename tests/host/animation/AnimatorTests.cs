/*
 * Plays one small controller, Lift, on a headless host and reads the results off the Cab child and
 * the Bell components. Each test sets parameters or fires triggers, runs the host for some time
 * and compares the pose, the state name or the events heard. Heights are chosen so that the clips
 * can be told apart: low holds the cab at 1, high at 5, so a value in between gives away the blend
 * weights. Bell serves both as an animated property, on the cab, and as the receiver of clip
 * events, on the animator's own object.
 */
namespace Thornvale.Host.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Playback starts in the low state. The transitions to broken and jolt name no state to leave,
    /// so they apply from others too, except from a final one. The second layer starts at weight 0
    /// and stays unseen until a test raises it.
    /// </summary>
    private const string Lift = """
        asset: MotionController
        parameters: { Up: Bool, Height: Float, Jolt: Trigger, Break: Trigger, Mixed: Bool }
        clips:
          low:
            length: 1
            tracks: [{ target: Cab, property: position, keys: [[0, 0, 1, 0]] }]
            events: [{ time: 0.5, call: Ring }]
          high: { length: 1, tracks: [{ target: Cab, property: position, keys: [[0, 0, 5, 0]] }] }
          jolt: { tracks: [{ target: Cab, property: Bell.volume, ease: Linear, keys: [[0, 0], [1, 10]] }] }
          spin: { tracks: [{ target: Cab, property: rotation, keys: [[0, 0, 90, 0]] }] }
        states:
          low: { clip: low }
          high: { clip: high }
          mixed: { blend: Height, points: [{ clip: low, at: 0 }, { clip: high, at: 2 }] }
          jolt: { clip: jolt, next: low, fade: 0 }
          broken: { clip: high, final: true }
        transitions:
          - { to: broken, when: Break, fade: 0 }
          - { to: jolt, when: Jolt, fade: 0 }
          - { from: low, to: mixed, when: Mixed, fade: 0 }
          - { from: low, to: high, when: Up and Height < 1, fade: 1 }
          - { from: high, to: low, when: not Up, fade: 0 }
        layers:
          - { weight: 0, states: { spin: { clip: spin } } }
        """;

    private readonly HeadlessHost host = new();
    private readonly Animator animator;
    private readonly SceneObject cab;

    public AnimatorTests()
    {
        Content.Define("lift", Lift);
        animator = host.Create("""
            components: { Animator: { controller: lift }, Bell: {} }
            children: { Cab: { components: { Bell: {} } } }
            """).Require<Animator>();
        cab = animator.Owner.Child("Cab")!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TransitionsFadeOnceTheirRuleHolds()
    {
        animator.Set("Up", true);
        // Up alone is not enough: the rule also wants Height below 1, so the cab stays at 1.
        animator.Set("Height", 2);
        animator.Set("Unheard of", 1);
        host.Run(0.2f);
        Assert.Equal(1, cab.Position.Y);

        // Half way through the one-second fade from 1 to 5 the cab stands at 3, and disabling the
        // animator must hold it there.
        animator.Set("Height", 0);
        host.Run(0.5f);
        Assert.Equal(3, cab.Position.Y, 0.1f);

        animator.Enabled = false;
        host.Run(1);
        Assert.Equal(3, cab.Position.Y, 0.1f);
    }

    [Fact]
    public void ATriggerPlaysItsStateOnceAndNothingLeavesAFinalState()
    {
        animator.Fire("Jolt");
        host.Run(0.5f);
        Assert.Equal(5, cab.Require<Bell>().volume, 0.2f);
        // After 1.1 s the one-second jolt clip is over and its state has passed on to low, which
        // has no volume track, so the volume falls back to 0.
        host.Run(0.6f);
        Assert.Equal(("low", 0), (animator.StateName, cab.Require<Bell>().volume));

        animator.Fire("Break");
        host.Step();
        animator.Fire("Jolt");
        host.Run(2);
        Assert.Equal("broken", animator.StateName);

        animator.Owner.SetActive(false);
        // A trigger fired while the object is inactive must not be kept: the animator starts
        // afresh in low instead of going to broken.
        animator.Fire("Break");
        animator.Owner.SetActive(true);
        host.Step();
        Assert.Equal("low", animator.StateName);
    }

    [Fact]
    public void ABlendWeighsItsClipsAndTheirEvents()
    {
        animator.Set("Mixed", true);
        // Height 0.5 lies a quarter of the way from 0 to 2, so low weighs 0.75 and high 0.25: 0.75
        // * 1 + 0.25 * 5 = 2. The one-second clip rings at 0.5 s and 1.5 s, each time with low's
        // weight.
        animator.Set("Height", 0.5f);
        animator.SetLayerWeight(1, 0.5f);
        host.Run(2);

        Assert.Equal(2, cab.Position.Y, 0.01f);
        Assert.Equal(45, cab.Rotation.Euler.Y, 0.1f);
        Assert.Equal([0.75f, 0.75f], animator.RequireSibling<Bell>().Rings);
    }

    [Fact]
    public void ParametersReachEveryControllerAndCutOffNodesKeepAdvancing()
    {
        Content.Define("tall", """
            asset: MotionController
            overrides: lift
            clips: { high: { tracks: [{ target: Cab, property: position, keys: [[0, 0, 9, 0]] }] } }
            """);
        var graph = animator.NewGraph("test");
        var plain = new ControllerNode(graph, animator.Controller!);
        animator.Set("Up", true);
        // This node is made after Up was set and is not yet wired to the output, but it must still
        // learn the parameter and reach high.
        var tall = new ControllerNode(graph, Content.Load<MotionController>("tall"));
        var mixer = new MixerNode(graph) { Under = plain, Weight = 0.25f };
        graph.Output = mixer;
        host.Run(1.1f);
        Assert.Equal((5, "high"), (cab.Position.Y, tall.StateName));

        // At weight 0.25 the height is 0.75 * 5 + 0.25 * 9 = 6.
        mixer.Over = tall;
        host.Step();
        Assert.Equal(6, cab.Position.Y, 0.01f);

        tall.Remove();
        host.Step();
        Assert.Equal(5, cab.Position.Y);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        animator.Set("Mixed", true);
        animator.Fire("Jolt");
        // The first pass gets one-time allocations out of the way, so that only steady playing is
        // measured.
        host.Run(2);
        animator.Fire("Jolt");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            Animators.Run();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("to: high", "to: hihg", "no state \"hihg\"")]
    [InlineData("not Up", "not Down", "no parameter \"Down\"")]
    [InlineData("Height < 1", "Height <= 1", "cannot read the rule")]
    [InlineData("clip: high, final", "clip: wreck, final", "wreck")]
    [InlineData("Bell.volume", "Bell.pitch", "Bell.pitch")]
    public void MistakesInAControllerAreFoundAtLoading(string right, string wrong, string message)
    {
        // Redefines the controller that the constructor has already loaded, with a single mistake
        // in it.
        Content.Define("lift", Lift.Replace(right, wrong));

        var error = Assert.Throws<ContentException>(() => host.Create("""
            components: { Animator: { controller: lift } }
            children: { Cab: { components: { Bell: {} } } }
            """));
        Assert.Contains(message, error.Message);
    }

    public sealed class Bell : Behaviour
    {
        public float volume;

        /// <summary>
        /// Room is reserved so that a growing list does not count as an allocation in
        /// PlayingAllocatesNothing.
        /// </summary>
        public List<float> Rings { get; } = new(capacity: 16);

        public void Ring(ClipEvent ring) => Rings.Add(ring.Weight);
    }
}
