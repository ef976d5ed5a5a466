/*
 * Fires the trigger when a character jumps or lands, with that character's object as invoker. Each
 * igniter subscribes to the character's event and returns the action that undoes just that.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

public sealed class IgniterOnJump : ListeningIgniter
{
    public TargetCharacter character = new(TargetCharacter.Target.Player);

    /// <summary>Which jump of a chain, counted from 0; a negative number stands for every jump.</summary>
    public int jumpChain;

    protected override Action? Subscribe()
    {
        if (character.GetCharacter(Owner) is not { } jumper)
            return null;

        jumper.onJump.Raised += OnJump;
        // Captures the character subscribed to, so the handler leaves the same one even if the
        // lookup gives another by then.
        return () => jumper.onJump.Raised -= OnJump;
    }

    private void OnJump(int chain)
    {
        // With 0, the default, only the first jump of a chain fires; with 1 only the second.
        if (jumpChain < 0 || jumpChain == chain)
            ExecuteTrigger(character.GetCharacter(Owner)?.Owner);
    }
}

public sealed class IgniterOnLand : ListeningIgniter
{
    public TargetCharacter character = new(TargetCharacter.Target.Player);
    public VariableProperty storeVerticalSpeed = new();

    protected override Action? Subscribe()
    {
        if (character.GetCharacter(Owner) is not { } jumper)
            return null;

        jumper.onLand.Raised += OnLand;
        return () => jumper.onLand.Raised -= OnLand;
    }

    private void OnLand(float verticalSpeed)
    {
        var landed = character.GetCharacter(Owner)?.Owner;
        // Stored before firing, so that the steps started by the trigger can already read the
        // speed.
        storeVerticalSpeed.Set(verticalSpeed, landed);
        ExecuteTrigger(landed);
    }
}
