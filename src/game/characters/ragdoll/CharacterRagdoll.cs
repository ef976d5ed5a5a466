namespace Loomwork.Characters;

/// <summary>Hands a humanoid's bones to physics, follows them as they fall, and blends back into animation.</summary>
public sealed partial class CharacterRagdoll
{
    public const float SMOOTH_RAGDOLL_FOLLOW = 0.2f;

    /// <summary>Seconds from the fallen pose to the animated one.</summary>
    public const float SMOOTH_RAGDOLL_TRANSITION = 0.75f;

    // Units per second under which the body counts as lying still.
    private const float StillSpeed = 0.1f;
    private const float GroundSearch = 5;
    private const float StandUpFadeOut = 0.25f;

    // Radians per second. A body that folds quite evenly comes to rest kneeling on its forehead.
    private const float ToppleSpin = 4;

    public enum State
    {
        Normal,
        Ragdoll,
        Recover,
    }

    private readonly Character character;
    private readonly CharacterAnimator charAnimator;
    private readonly SceneObject model;
    private readonly Vector3 modelOffset;
    private readonly HumanChunk[] chunks;
    private readonly HumanChunk rootChunk;
    private readonly BoneData[] bones;
    private readonly BoneData root;

    private State state;
    private Vector3 interpolation;
    private float changeTime;
    private float stableTime;
    private bool autoStandUp;

    /// <summary>The model must be humanoid and at rest, since the joints' limits count from this pose.</summary>
    public CharacterRagdoll(Character character)
    {
        this.character = character;
        charAnimator = character.GetCharacterAnimator()!;
        model = charAnimator.animator!.Owner;
        modelOffset = model.LocalPosition;
        bones = BuildBones(charAnimator.animator, charAnimator.ragdollMass);
        root = bones[(int)Bone.Root];
        chunks = [.. root.anchor.SelfAndDescendants().Select(bone => new HumanChunk(bone))];
        rootChunk = chunks[0];
    }

    private bool LiesFaceUp => root.anchor.Forward.Y > 0;

    /// <summary>
    /// The way the character will face once up: it rises over its feet from its back, over its hands else.
    /// </summary>
    private Quaternion Heading
    {
        get
        {
            var hips = root.anchor;
            var direction = (hips.Forward * hips.Up.Y - hips.Up * hips.Forward.Y).Flat;
            return direction.Length() < 0.1f ? character.Owner.Rotation : Quaternion.LookAlong(direction);
        }
    }

    public State GetState() => state;

    public void Ragdoll(bool active, bool autoStand)
    {
        changeTime = stableTime = Clock.Time;
        autoStandUp = autoStand;
        state = active ? State.Ragdoll : State.Recover;
        var velocity = character.Owner.DirectionToWorld(character.characterState.forwardSpeed);
        foreach (var bone in bones)
        {
            (bone.collider.Enabled, bone.rigidbody.IsKinematic) = (active, !active);
            (bone.rigidbody.Velocity, bone.rigidbody.Spin) = (velocity, Vector3.Zero);
        }

        if (active)
        {
            bones[(int)Bone.Spine].rigidbody.Spin = character.Owner.Forward * ToppleSpin;
        }
        else
        {
            StandUp();
        }
    }

    public void Update()
    {
        if (state == State.Ragdoll)
        {
            UpdateRagdoll();
        }
        else if (state == State.Recover)
        {
            UpdateRecover();
        }
    }

    private void UpdateRagdoll()
    {
        var body = character.Owner;
        body.Position =
            Vector3.Damp(body.Position, root.anchor.Position, ref interpolation, SMOOTH_RAGDOLL_FOLLOW, Clock.Delta);
        body.Rotation = Quaternion.Mix(body.Rotation, Heading, Clock.Delta / SMOOTH_RAGDOLL_FOLLOW);
        if (root.rigidbody.Velocity.Length() > StillSpeed)
        {
            stableTime = Clock.Time;
        }

        if (autoStandUp && Clock.Time - stableTime > charAnimator.stableTimeout)
        {
            character.SetRagdoll(false);
        }
    }

    private void StandUp()
    {
        foreach (var chunk in chunks)
        {
            chunk.Snapshot();
        }

        var clip = LiesFaceUp ? charAnimator.standFaceUp : charAnimator.standFaceDown;
        var down = new Ray(rootChunk.worldPosition, Vector3.Down);
        var ground = CharacterLocomotion.CastPast(character.Owner, down, GroundSearch, LayerMask.Raycastable)?.Point;
        var locomotion = character.characterLocomotion;
        character.Owner.Rotation = Heading;
        locomotion.Teleport((ground ?? down.Origin) + Vector3.Up * locomotion.characterController.Skin);
        locomotion.SetVerticalSpeed(0);
        (model.LocalPosition, model.LocalRotation) = (modelOffset, Quaternion.Identity);
        charAnimator.CrossFadeGesture(clip, 1, null, 0, StandUpFadeOut);
        UpdateRecover();
    }

    private void UpdateRecover()
    {
        var share = Maths.Progress(Clock.Time - changeTime, SMOOTH_RAGDOLL_TRANSITION);
        var eased = Maths.Smooth(share);
        root.anchor.Position = Vector3.Mix(rootChunk.worldPosition, root.anchor.Position, eased);
        root.anchor.Rotation = Quaternion.Mix(rootChunk.worldRotation, root.anchor.Rotation, eased);
        foreach (var chunk in chunks.AsSpan(1))
        {
            chunk.BlendFromSnapshot(eased);
        }

        state = share < 1 ? State.Recover : State.Normal;
    }

    /// <summary>A bone and the pose it was last caught in.</summary>
    private sealed class HumanChunk(SceneObject bone)
    {
        // Clips only turn these bones, so their places have to be put back here.
        private readonly Vector3 restPosition = bone.LocalPosition;
        private Vector3 localPosition;
        private Quaternion localRotation;

        public Vector3 worldPosition { get; private set; }
        public Quaternion worldRotation { get; private set; }

        public void Snapshot()
        {
            (localPosition, localRotation) = (bone.LocalPosition, bone.LocalRotation);
            (worldPosition, worldRotation) = (bone.Position, bone.Rotation);
        }

        public void BlendFromSnapshot(float share)
        {
            bone.LocalPosition = Vector3.Mix(localPosition, restPosition, share);
            bone.LocalRotation = Quaternion.Mix(localRotation, bone.LocalRotation, share);
        }
    }
}
