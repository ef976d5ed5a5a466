namespace Thornvale.Testing;

// Doing things to objects in sight, each from the first click until the player is free again.
public sealed partial class Playtest
{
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

    /// <summary>Walks to an object and chooses from its menu.</summary>
    public void ChooseOn(Component target, string action)
    {
        Use(target);
        Choose(action);
        AwaitIdle();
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
