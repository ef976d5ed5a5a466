using Talewright;
using Thornvale;

namespace Loomwork.Core;

public class ConditionQuest : ICondition
{
    public QuestStatus questStatus;
    public QuestData? targetQuest;

    public enum QuestStatus
    {
        /// <summary>Not started, or cancelled.</summary>
        Normal = 0,
        Start = 1,
        Complete = 2,
        Fail = 3,
    }

    public override bool Check(SceneObject? target) =>
        NarrativeManager.Get()?.GetQuestStatus(targetQuest) == (int)questStatus;
}

/// <summary>The player has the item in the main inventory, the equipment or the bag, whichever is chosen.</summary>
public class HasItem : ICondition
{
    public InventoryType inventoryType;

    /// <summary>Player 0's unless set.</summary>
    public PlayerCharacterInventory? inventory;
    public ItemData itemData = null!;

    public override bool Check(SceneObject? target)
    {
        var owner = inventory.IfExists() ?? PlayerCharacter.Get()?.Inventory;
        var record = inventoryType switch
        {
            InventoryType.Inventory => owner?.InventoryData,
            InventoryType.Equipment => owner?.EquipData,
            InventoryType.Bag => owner?.BagData,
            _ => null,
        };
        return record?.CountItem(itemData.id) > 0;
    }
}

/// <summary>The invoker is a slot with that item, and the item offers that action now.</summary>
public class ItemCanDoAction : ICondition
{
    public ItemData targetItem = null!;
    public SAction targetAction = null!;

    public override bool Check(SceneObject? target) =>
        target.IfExists()?.Get<ItemSlot>() is { } slot && slot.GetItem() == targetItem
        && targetItem.actions.Contains(targetAction)
        && PlayerCharacter.Get() is { } player && targetAction.CanDoAction(player, slot);
}
