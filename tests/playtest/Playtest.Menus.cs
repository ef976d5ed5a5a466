namespace Thornvale.Testing;

public sealed partial class Playtest
{
    /// <summary>Clicks an object, waits until the player is there and its menu has opened, and chooses an action.</summary>
    public void Use(Component target, string action)
    {
        Click(target);
        var menu = ActionSelector.Get(Player.player_id)!;
        RunUntil(menu.IsVisible);
        Run(0.3f);
        ClickWidget(menu.Owner.GetAllInChildren<ActionSelectorButton>().Single(button => button.GetAction()?.title == action).Owner);
        Step(2);
    }
}
