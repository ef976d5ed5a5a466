/*
 * Answers yes-or-no questions about a character: whether it is busy, whether a capsule fits where
 * it stands, and whether a movement property holds. Check looks the character up anew on each
 * call. The answer without a character differs: the busy and capsule conditions fail, while the
 * property condition passes.
 */
using Loomwork.Core;

namespace Loomwork.Characters;

public sealed class ConditionCharacterBusy : ICondition
{
    public enum State
    {
        IsBusy,
        IsNotBusy,
    }

    public TargetCharacter character = new();
    public State state;

    /// <summary>
    /// Without a character the left side is null, which equals neither true nor false, so both
    /// states fail.
    /// </summary>
    public override bool Check(SceneObject? invoker) =>
        character.GetCharacter(invoker)?.characterLocomotion.isBusy == (state == State.IsBusy);
}

/// <summary>Whether a capsule standing on the character would fit, as before rising from a crouch.</summary>
public sealed class ConditionCharacterCapsule : ICondition
{
    // Keeps the ground that the character stands on out of the test.
    private const float Clearance = 0.01f;

    public TargetCharacter character = new();
    public float height = 1;
    public float radius = 0.3f;
    public LayerMask layerMask = LayerMask.All;

    private readonly List<Collider> overlaps = [];

    public override bool Check(SceneObject? invoker)
    {
        if (character.GetCharacter(invoker)?.Owner is not { } body)
        {
            return false;
        }

        // The capsule is given by the centres of its end spheres. With height 1 and radius 0.3
        // they lie 0.31 and 0.71 above the body's position, so it reaches from 0.01 to 1.01. A
        // height under two radii leaves a single sphere.
        var bottom = body.Position + Vector3.Up * (radius + Clearance);
        Physics.OverlapCapsule(
            bottom, bottom + Vector3.Up * Math.Max(height - 2 * radius, 0), radius, overlaps, layerMask);
        foreach (var collider in overlaps)
        {
            // The character's own colliders, and those of objects within it, do not count as
            // obstacles.
            if (!collider.Owner.IsWithin(body))
            {
                return false;
            }
        }

        return true;
    }
}

/// <summary>Passes for every property when there is no character.</summary>
public sealed class ConditionCharacterProperty : ICondition
{
    public enum CHARACTER_PROPERTY
    {
        IsControllable,
        IsIdle,
        IsWalking,
        IsRunning,
        IsGrounded,
        IsOnAir,
        CanRun,
        CanJump,
    }

    public TargetCharacter target = new();
    public CHARACTER_PROPERTY property = CHARACTER_PROPERTY.IsIdle;

    public override bool Check(SceneObject? invoker) =>
        target.GetCharacter(invoker) is not { } subject || Has(subject);

    private bool Has(Character subject) => property switch
    {
        CHARACTER_PROPERTY.IsControllable => subject.IsControllable(),
        CHARACTER_PROPERTY.IsIdle => subject.GetCharacterMotion() == 0,
        CHARACTER_PROPERTY.IsWalking => subject.GetCharacterMotion() == 1,
        CHARACTER_PROPERTY.IsRunning => subject.GetCharacterMotion() == 2,
        CHARACTER_PROPERTY.IsGrounded => subject.IsGrounded(),
        CHARACTER_PROPERTY.IsOnAir => !subject.IsGrounded(),
        CHARACTER_PROPERTY.CanRun => subject.characterLocomotion.canRun,
        _ => subject.characterLocomotion.canJump,
    };
}
