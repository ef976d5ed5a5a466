namespace Thornvale.Testing;

// Doing things to objects in sight.
public sealed partial class Playtest
{
    /// <summary>Clicks an object and waits until the player is done with it.</summary>
    public void Use(Component target)
    {
        Click(target);
        AwaitIdle();
    }

    /// <summary>Selects an item and uses it on an object.</summary>
    public void UseOn(string item, Component target)
    {
        PlayerUI.GetFirst()!.CancelSelection();
        ClickSlot(SlotOf(item));
        Use(target);
    }

    /// <summary>Sets down what the player is placing.</summary>
    public void PlaceAt(Vector3 point)
    {
        ClickGround(point);
        ClickWidget("Choices/Place");
        RunUntil(() => !Player.Crafting.IsBuildMode(), seconds: 30);
        AwaitIdle();
    }

    public void AwaitIdle()
    {
        Step(2);
        RunUntil(() => !Player.IsAutoMove() && !Player.IsDoingAction(), seconds: 30);
        Run(Pause);
    }
}
