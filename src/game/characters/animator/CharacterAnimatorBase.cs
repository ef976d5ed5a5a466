namespace Loomwork.Characters;

/// <summary>
/// What the survival player's driver and the scripting layer's have in common: a graph on a humanoid model, and the
/// smoothed parameters that tell its controllers how the body moves.
/// </summary>
public abstract partial class CharacterAnimatorBase : Behaviour
{
    public const float NORMAL_SMOOTH = 0.1f;
    public const float MAX_LAND_FORCE_SPEED = -10;
    public const float FLOAT_ERROR_MARGIN = 0.01f;
    public const string LAYER_BASE = "Base";
    public const string EXC_NO_CHARACTER = "No CharacterNavigatorController found on gameObject";
    public const string EXC_NO_ANIMATOR = "No Animator attached to CharacterNavigationAnimator";

    private const float YawSmooth = 0.2f;

    /// <summary>The model's animator, usually on a child.</summary>
    public Animator? animator;

    /// <summary>Gives the base controller; without it the animator's own is used.</summary>
    public CharacterState? defaultState;

    /// <summary>Keeps the upper body straight whatever the hips do, for a view through the character's eyes.</summary>
    public bool stiffBody;

    /// <summary>Tells the controller of landings and how hard they were.</summary>
    public bool useProceduralLanding = true;

    public bool autoInitializeRagdoll = true;

    /// <summary>Kilograms, over all the bones.</summary>
    public float ragdollMass = 80;

    /// <summary>Seconds that a ragdoll must lie still before it stands up by itself.</summary>
    public float stableTimeout = 0.5f;

    public MotionClip? standFaceDown;
    public MotionClip? standFaceUp;

    /// <summary>Scales the "TimeScale" parameter.</summary>
    public float timeScaleCoefficient = 1;

    /// <summary>When set, runs after each frame in place of the stiff-body fix.</summary>
    public Action? overrideLateUpdate;

    protected CharacterAnimation? characterAnimation;
    protected CharacterAttachments? characterAttachments;

    private readonly CharacterAnimatorRotation characterRotation = new();
    private float rotationVelocity;

    public delegate void EventIK(int layerIndex);

    protected abstract bool HasCharacter { get; }

    /// <summary>Something else is placing the model, so its rotation is to be left alone.</summary>
    protected virtual bool IsModelLoose => false;

    public void SetRotation(Quaternion rotation) => characterRotation.SetQuaternion(rotation);

    public void SetRotationPitch(float angle) => characterRotation.SetPitch(angle);

    public void SetRotationYaw(float angle) => characterRotation.SetYaw(angle);

    public void SetRotationRoll(float angle) => characterRotation.SetRoll(angle);

    public Quaternion GetCurrentRotation() => characterRotation.GetCurrentRotation();

    public Quaternion GetTargetRotation() => characterRotation.GetTargetRotation();

    public virtual CharacterAttachments? GetCharacterAttachments() => characterAttachments;

    public void SetCharacterAttachments(CharacterAttachments? attachments) => characterAttachments = attachments;

    public void SetVisibility(bool visible) => animator.IfExists()?.Owner.SetActive(visible);

    public void SetStiffBody(bool on) => stiffBody = on;

    public SceneObject GetHeadTransform() =>
        animator.IfExists() is { IsHumanoid: true } humanoid ? humanoid.Bone(BodyBone.Head)! : Owner;

    protected override void OnWake()
    {
        if (animator.Exists())
        {
            // Scripts read the bones and bend them, whether or not the camera is looking.
            animator.alwaysPose = true;
            characterAnimation = new CharacterAnimation(animator, defaultState);
        }
    }

    protected sealed override void OnFrame()
    {
        if (animator.Exists() && !animator.Owner.IsActive)
        {
            return;
        }

        if (!HasCharacter || !animator.Exists())
        {
            Log.Error($"{this}: {(HasCharacter ? EXC_NO_ANIMATOR : EXC_NO_CHARACTER)}");
            return;
        }

        EquipModel(animator);
        characterAnimation?.Update();
        var angles = characterRotation.Update().Euler;
        if (!IsModelLoose)
        {
            var model = animator.Owner;
            var yaw =
                Maths.DampAngle(model.LocalRotation.Euler.Y, angles.Y, ref rotationVelocity, YawSmooth, Clock.Delta);
            model.LocalRotation = Quaternion.FromEuler(angles.X, yaw, angles.Z);
        }

        WriteParameters(animator, Quaternion.FromYaw(-angles.Y));
        animator.Set(TimeScale, (animator.unscaledTime ? 1 : Clock.Scale) * timeScaleCoefficient);
        animator.Set(LandForce, Smooth(LandForce, 0, 2));
    }

    protected sealed override void AfterFrame()
    {
        if (overrideLateUpdate != null)
        {
            overrideLateUpdate();
        }
        else if (stiffBody && animator.IfExists() is { IsHumanoid: true, IsRunning: true } body)
        {
            body.Bone(BodyBone.Spine)?.LocalRotation *= body.Bone(BodyBone.Hips)!.LocalRotation.Inverted;
            body.Bone(BodyBone.Chest)?.LocalRotation = Quaternion.Identity;
            body.Bone(BodyBone.UpperChest)?.LocalRotation = Quaternion.Identity;
            body.Bone(BodyBone.Neck)?.LocalRotation = Quaternion.Identity;
        }
    }

    protected override void OnDestroyed()
    {
        characterAnimation?.OnDestroy();
        animator.IfExists()?.Owner.DestroyLater();
    }

    /// <summary>Adds to the model whatever companion components it still lacks.</summary>
    protected abstract void EquipModel(Animator model);

    /// <param name="intoModel">Turns a direction from the character's axes into the model's.</param>
    protected abstract void WriteParameters(Animator model, Quaternion intoModel);
}
