/*
 * Fires when a collider that counts as the player enters, leaves or stays in the trigger volume,
 * or when a key is pressed while it is inside.
 */
using Loomwork.Core.Hooks;

namespace Loomwork.Core;

public sealed class IgniterPlayerEnter : Igniter, ITriggerEnter
{
    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        if (IsColliderPlayer(other))
            ExecuteTrigger(other.Owner);
    }
}

public sealed class IgniterPlayerExit : Igniter, ITriggerExit
{
    void ITriggerExit.OnTriggerLeft(Collider other)
    {
        if (IsColliderPlayer(other))
            ExecuteTrigger(other.Owner);
    }
}

[Shorthand(nameof(duration))]
public sealed class IgniterPlayerStayTimeout : StayIgniter
{
    protected override bool Counts(Collider other) => IsColliderPlayer(other);
}

[Shorthand(nameof(keyCode))]
public sealed class IgniterPlayerEnterPressKey : Igniter, ITriggerEnter, ITriggerExit
{
    public Key keyCode = Key.E;

    private bool playerInside;

    /// <summary>
    /// Or-ing keeps the flag set when something other than the player enters afterwards; likewise,
    /// only a player collider that leaves can clear it.
    /// </summary>
    void ITriggerEnter.OnTriggerEntered(Collider other) => playerInside |= IsColliderPlayer(other);

    void ITriggerExit.OnTriggerLeft(Collider other) => playerInside &= !IsColliderPlayer(other);

    protected override void OnFrame()
    {
        // The invoker is the object hooked as the player, so without a HookPlayer the key does
        // nothing.
        if (playerInside && Keyboard.WasPressed(keyCode) && HookPlayer.Instance is { } player)
            ExecuteTrigger(player.Owner);
    }
}
