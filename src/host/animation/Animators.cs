namespace Thornvale.Host;

/// <summary>The frame's animation phase. The less of a model the camera sees, the less often it is worked on.</summary>
internal static class Animators
{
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
        animator.Play(show: true, wait: false);
    }
}
