/*
 * Writes one value to a character's locomotion, chosen by changeProperty. The choice also decides
 * the source: the switches read valueBool, the amounts read valueNumber, and only the one in use
 * is evaluated. Without a character nothing is evaluated or changed.
 */
using Loomwork.Core;
using Loomwork.Variables;

namespace Loomwork.Characters;

/// <summary>Sets one of a character's movement settings.</summary>
public sealed class ActionCharacterProperies : InstantAction
{
    public enum CHANGE_PROPERTY
    {
        IsControllable,
        CanRun,
        SetRunSpeed,
        Height,
        JumpForce,
        JumpTimes,
        Gravity,
        MaxFallSpeed,
        CanJump,
        Busy,
    }

    public TargetCharacter target = new(TargetCharacter.Target.Player);
    public CHANGE_PROPERTY changeProperty;
    /// <summary>
    /// Read for IsControllable, CanRun, CanJump and Busy; the other choices ignore it.
    /// </summary>
    public BoolProperty valueBool = new(true);
    public NumberProperty valueNumber = new(5);

    protected override void Run(SceneObject? invoker)
    {
        if (target.GetCharacter(invoker)?.characterLocomotion is not { } locomotion)
        {
            return;
        }

        switch (changeProperty)
        {
            case CHANGE_PROPERTY.IsControllable:
                // Goes through a method of the locomotion, whereas canRun, canJump and isBusy are
                // assigned directly.
                locomotion.SetIsControllable(valueBool.GetValue(invoker));
                break;
            case CHANGE_PROPERTY.CanRun:
                locomotion.canRun = valueBool.GetValue(invoker);
                break;
            case CHANGE_PROPERTY.SetRunSpeed:
                locomotion.runSpeed = valueNumber.GetValue(invoker);
                break;
            case CHANGE_PROPERTY.Height:
                // Height is the one amount that is handed to a method instead of being assigned.
                locomotion.ChangeHeight(valueNumber.GetValue(invoker));
                break;
            case CHANGE_PROPERTY.JumpForce:
                locomotion.jumpForce = valueNumber.GetValue(invoker);
                break;
            case CHANGE_PROPERTY.JumpTimes:
                // The number of jumps has to be whole, so it is read with GetInt, unlike the other
                // amounts.
                locomotion.jumpTimes = valueNumber.GetInt(invoker);
                break;
            case CHANGE_PROPERTY.Gravity:
                locomotion.gravity = valueNumber.GetValue(invoker);
                break;
            case CHANGE_PROPERTY.MaxFallSpeed:
                locomotion.maxFallSpeed = valueNumber.GetValue(invoker);
                break;
            case CHANGE_PROPERTY.CanJump:
                locomotion.canJump = valueBool.GetValue(invoker);
                break;
            case CHANGE_PROPERTY.Busy:
                locomotion.isBusy = valueBool.GetValue(invoker);
                break;
        }
    }
}
