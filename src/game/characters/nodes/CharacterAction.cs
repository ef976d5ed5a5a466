using Loomwork.Core;

namespace Loomwork.Characters;

/// <summary>An instant step that acts on a character, and does nothing when there is none.</summary>
public abstract class CharacterAction(TargetCharacter.Target usual = TargetCharacter.Target.Character) : InstantAction
{
    public TargetCharacter character = new(usual);

    protected sealed override void Run(SceneObject? invoker)
    {
        if (character.GetCharacter(invoker) is { } subject)
        {
            Run(subject, invoker);
        }
    }

    protected abstract void Run(Character subject, SceneObject? invoker);
}

/// <summary>An instant step that acts on a character's animator, and does nothing when there is none.</summary>
public abstract class CharacterAnimatorAction(TargetCharacter.Target usual = TargetCharacter.Target.Character)
    : CharacterAction(usual)
{
    protected sealed override void Run(Character subject, SceneObject? invoker)
    {
        if (subject.GetCharacterAnimator().IfExists() is { } animator)
        {
            Run(animator, invoker);
        }
    }

    protected abstract void Run(CharacterAnimator animator, SceneObject? invoker);
}
