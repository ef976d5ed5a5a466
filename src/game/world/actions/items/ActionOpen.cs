namespace Thornvale;

/// <summary>Opens a container item for the price of watching a rewarded video.</summary>
public class ActionOpen : SAction
{
    /// <summary>How many of the drawn item it holds.</summary>
    public int amount = 1;

    /// <summary>One of these is drawn.</summary>
    public ItemData[] items = [];

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (items.Length == 0 || SlotItem.Of(slot) is not { } container)
            return;

        Ads.OnVideoCompleted = () =>
        {
            if (character.Exists() && container.Take())
                character.Inventory.GainItem(Rng.Pick(items), amount);

            Ads.Send("reward_express_h");
        };
        Ads.Send("reward_show");
    }
}
