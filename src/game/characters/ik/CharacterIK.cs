namespace Loomwork.Characters;

/// <summary>A companion of a humanoid model that bends its animated pose.</summary>
public abstract class CharacterIK : Behaviour, IPoseAdjuster
{
    /// <summary>Switching this fades the effect in or out.</summary>
    public bool Active = true;

    public CharacterAnimator.EventIK? eventBeforeIK;
    public CharacterAnimator.EventIK? eventAfterIK;

    [Runtime]
    public Character character = null!;

    protected Animator animator = null!;
    protected CharacterAnimator characterAnimator = null!;
    protected float activeValue = 1;

    private float activeValueVelocity;

    protected CapsuleController controller => character.characterLocomotion.characterController;

    /// <summary>Seconds that <see cref="Active"/> takes to fade.</summary>
    protected virtual float ActiveSmooth => 0.05f;

    /// <summary>Whether there is anything to do in this frame.</summary>
    protected abstract bool Applies { get; }

    void IPoseAdjuster.AdjustPose(int layer)
    {
        if (IsRunning && Applies)
        {
            eventBeforeIK?.Invoke(layer);
            Bend();
            eventAfterIK?.Invoke(layer);
        }
    }

    protected abstract void Bend();

    protected override void OnWake()
    {
        character ??= Owner.GetInParents<Character>()!;
        animator = Owner.GetInChildren<Animator>()!;
        characterAnimator = character?.Sibling<CharacterAnimator>()!;
        Enabled &= characterAnimator != null && animator is { IsHumanoid: true };
    }

    protected override void OnFrame() =>
        activeValue = Maths.Damp(activeValue, Active ? 1 : 0, ref activeValueVelocity, ActiveSmooth, Clock.Delta);
}
