using Talewright;

namespace Thornvale;

/// <summary>For the story: the player has tamed a pet.</summary>
public class HasPetCondition : CustomCondition
{
    public override bool IsMet(Actor? player) => player?.Sibling<PlayerCharacter>()?.Data.pets.Count > 0;
}

/// <summary>For the story: the player sits on a mount.</summary>
public class IsRidingCondition : CustomCondition
{
    public override bool IsMet(Actor? player) => player?.Sibling<PlayerCharacter>()?.IsRiding() ?? false;
}
