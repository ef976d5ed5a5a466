namespace Thornvale;

/// <summary>A part of the player that sits beside the hub.</summary>
public abstract class PlayerModule : Behaviour
{
    /// <summary>
    /// Found on demand, since the modules use each other from their first moment and wake in any order.
    /// </summary>
    protected PlayerCharacter character => field ??= RequireSibling<PlayerCharacter>();

    public PlayerCharacter GetCharacter() => character;
}
