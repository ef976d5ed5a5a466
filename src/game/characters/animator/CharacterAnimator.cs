/*
 * Supplies what the base class's frame loop asks for: HasCharacter finds the sibling Character,
 * EquipModel adds the model's helper components, and WriteParameters copies the character's state
 * into the controller. The loop reads HasCharacter first, which is why the other two use the
 * character without a null check. ChangeModel replaces the model and forgets its helpers, and the
 * next frame's EquipModel makes them anew.
 */
namespace Loomwork.Characters;

/// <summary>Animates a scripting-layer character from the state that its locomotion writes.</summary>
public class CharacterAnimator : CharacterAnimatorBase
{
    /// <summary>Plants the feet on uneven ground.</summary>
    public bool useFootIK;

    /// <summary>What the feet can stand on.</summary>
    public LayerMask footLayerMask = LayerMask.Raycastable;

    /// <summary>Lifts planted feet, for thick soles.</summary>
    public float footElevate;

    /// <summary>Lets the hands reach for things.</summary>
    public bool useHandIK;

    /// <summary>Lets the head follow a target, or else look where the character aims.</summary>
    public bool useSmartHeadIK;

    private Character? character;
    private CharacterAnimatorEvents? animEvents;
    private CharacterHeadTrack? headTrack;
    private CharacterFootIK? footIK;
    private CharacterHandIK? handIK;

    /// <summary>
    /// Reading this also fills the character field, so it has to come before any use of that field.
    /// </summary>
    protected override bool HasCharacter => (character = character.IfExists() ?? Sibling<Character>()) != null;

    protected override bool IsModelLoose => character!.IsRagdoll();

    /// <summary>
    /// Prefers the known tracker, then one already on the model, and only then adds one. It does so
    /// whatever useSmartHeadIK says; with that off, EquipModel untracks it each frame.
    /// </summary>
    public CharacterHeadTrack? GetHeadTracker() =>
        headTrack = headTrack.IfExists()
            ?? animator?.Owner.GetInChildren<CharacterHeadTrack>()
            ?? AddIK<CharacterHeadTrack>();

    /// <summary>
    /// The flag matters only when the component is made; clearing it later leaves an existing one
    /// in place.
    /// </summary>
    public CharacterHandIK? GetCharacterHandIK() =>
        handIK = handIK.IfExists() ?? (useHandIK ? AddIK<CharacterHandIK>() : null);

    public override CharacterAttachments? GetCharacterAttachments()
    {
        if (!characterAttachments.Exists() && animator.Exists())
        {
            characterAttachments = animator.Owner.Add<CharacterAttachments>();
            characterAttachments.Setup(animator);
        }

        return characterAttachments;
    }

    /// <summary>
    /// Reaches only a component that exists already; one made later does not learn of this call.
    /// </summary>
    public void SetActiveWeightFeetIK(bool active) => footIK?.Active = active;

    public void SetActiveWeightHandsIK(bool active) => handIK?.Active = active;

    public void SetActiveWeightHeadIK(bool active) => headTrack?.Active = active;

    /// <summary>
    /// Exchanges the model for a copy of another, which takes over the controller and the attachments.
    /// </summary>
    public void ChangeModel(SceneObject template)
    {
        if (!HasCharacter || !animator.Exists() || template.Get<Animator>() == null)
        {
            return;
        }

        // Has to come before the exchange, because SetRagdoll works on the animator's present
        // model. It puts a fallen model back under the character and enables the controller again.
        character!.SetRagdoll(false);
        // Both are read now because the fields that lead to them are overwritten below.
        var (old, carried) = (animator, GetCharacterAttachments()!.attachments);
        animator = template.Copy(Owner.Position, Owner.Rotation, Owner).Require<Animator>();
        (animator.Controller, animator.alwaysPose) = (old.Controller, true);
        (animEvents, headTrack, footIK, handIK, characterAttachments) = (null, null, null, null, null);
        characterAnimation?.ChangeAnimator(animator, old.Controller);
        // Reads the animator's current model, so it must follow the exchange.
        character.InitializeRagdoll();

        // The first call in the loop adds the attachments component to the new model, since the
        // field was just cleared. Items whose instance is gone are dropped, and the rest keep
        // their offsets from the bone.
        foreach (var (bone, onBone) in carried)
        {
            foreach (var item in onBone.Where(item => item.instance.Exists()))
            {
                GetCharacterAttachments()!.Attach(bone, item.instance, item.locPosition, item.locRotation, Space.Self);
            }
        }

        // Hidden at once, so that the two models are not seen together until the old one is
        // destroyed.
        old.Owner.SetActive(false);
        old.Owner.DestroyLater();
    }

    protected override void OnFirstFrame()
    {
        if (HasCharacter)
        {
            character!.onLand.Raised += OnLand;
        }
    }

    /// <summary>
    /// Runs in every frame, so each step must add only what is missing.
    /// </summary>
    protected override void EquipModel(Animator model)
    {
        if (!animEvents.Exists())
        {
            animEvents = model.Owner.Add<CharacterAnimatorEvents>();
            animEvents.character = character;
        }

        GetCharacterAttachments();
        footIK = footIK.IfExists() ?? (useFootIK ? AddIK<CharacterFootIK>() : null);
        GetCharacterHandIK();
        if (!useSmartHeadIK)
        {
            headTrack?.Untrack();
        }
    }

    protected override void WriteParameters(Animator model, Quaternion intoModel)
    {
        var state = character!.characterState;
        // A disabled character may keep an old speed in its state; zero lets the model settle into
        // standing.
        var velocity = character.Enabled ? state.forwardSpeed : Vector3.Zero;
        WriteMovement(model, intoModel * velocity, character.characterLocomotion.runSpeed);
        model.Set(TurnSpeed, Smooth(TurnSpeed, state.pivotSpeed, 0.1f));
        model.Set(VerticalSpeed, Smooth(VerticalSpeed, state.verticalSpeed, 0.1f));
        model.Set(IsGrounded, Smooth(IsGrounded, state.isGrounded, 0.1f));
        model.Set(IsSliding, Smooth(IsSliding, state.isSliding, 0.1f));
        // Smoothed faster than the others. Dash() puts the value at 1 directly, and this eases it
        // towards what the state says.
        model.Set(IsDashing, Smooth(IsDashing, state.isDashing, 0.05f));
    }

    // A ragdoll's model has no parents to find its character among, so it is told.
    private T? AddIK<T>() where T : CharacterIK, new() =>
        HasCharacter && animator.IfExists() is { IsHumanoid: true } model
            ? model.Owner.Add<T>(ik => ik.character = character!)
            : null;
}
