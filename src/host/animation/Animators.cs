namespace Thornvale.Host;

/// <summary>The frame's animation phase. The less of a model the camera sees, the less often it is worked on.</summary>
internal static class Animators
{
    private const int UnseenInterval = 12;

    // Each time this distance is added, a model is posed one frame less often.
    private const float DetailDistance = 35;
    private const int FarInterval = 4;

    // How far beside the view a model still counts as seen: its own size, and its shadow.
    private const float ViewMargin = 6;

    private static readonly List<Animator> Running = [];

    public static void Add(Animator animator)
    {
        if (!animator.IsListed)
        {
            animator.IsListed = true;
            Running.Add(animator);
        }
    }

    public static void Run()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var animator = Running[i];
            animator.IsListed = animator.IsRunning;
            if (animator.IsListed)
            {
                Running[kept++] = animator;
                animator.Guarded(static component => Play((Animator)component));
            }
        }

        Running.RemoveRange(kept, Running.Count - kept);
    }

    private static void Play(Animator animator)
    {
        if (animator.takes == null || animator.alwaysPose || SceneCamera.Main is not { Orthographic: false } camera)
        {
            animator.Play(show: true, wait: false);
            return;
        }

        var place = camera.Owner.DirectionToLocal(animator.Owner.Position - camera.Owner.Position);
        var halfHeight = place.Z * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        var seen = place.Z < camera.DrawnDistance + ViewMargin
            && Math.Abs(place.Y) < halfHeight + ViewMargin
            && Math.Abs(place.X) < halfHeight * Screen.Width / Screen.Height + ViewMargin;
        var interval = seen ? Math.Clamp(1 + (int)(place.Z / DetailDistance), 1, FarInterval) : UnseenInterval;
        animator.Play(show: seen, wait: (Clock.Frame + animator.Serial) % interval != 0);
    }
}
