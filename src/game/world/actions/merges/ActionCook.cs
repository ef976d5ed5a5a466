/*
 * Starts a timed action at the fire and swaps one raw item for one cooked item when it completes.
 */
namespace Thornvale;

/// <summary>Cooks one of the item at a fire.</summary>
public class ActionCook : MAction
{
    public ItemData? cooked_item;

    /// <summary>Seconds.</summary>
    public float duration = 0.5f;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (cooked_item is not { } cooked || SlotItem.Of(slot) is not { } raw)
            return;

        Enact(character);
        character.TriggerAnim("Craft", select.Owner.Position, 0f);
        character.TriggerProgressAction(duration, () =>
        {
            // The raw item is taken only now, so if it is gone when the time is up, nothing is
            // gained and onCookItem stays silent.
            if (!raw.Take())
                return;

            character.Inventory.GainItem(cooked, 1);
            character.onCookItem?.Invoke(cooked);
        });
    }
}
