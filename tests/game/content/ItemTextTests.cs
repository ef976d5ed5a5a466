namespace Thornvale.Tests;

/// <summary>An item's card says the same wherever it is opened, so it has to hold in each of those places.</summary>
public sealed class ItemTextTests
{
    [Fact]
    public void The_card_of_a_worn_or_held_item_asks_for_nothing_already_done()
    {
        using var game = Playtest.InYard();
        game.ToggleGear();
        var wrong = new List<string>();
        foreach (ItemData item in ItemData.GetAll().Where(item => item.actions.OfType<ActionEquip>().Any()))
        {
            game.Fill(item.id);
            game.UseItem(item.id, "Equip");
            game.ClickSlot(Playtest.Slot<EquipPanel>((int)item.equip_slot), Key.MouseRight);
            Assert.Contains("Take off", Playtest.OfferedActions());

            string card = ActionSelectorUI.Get(0)!.note!.Text;
            if (card.Contains("Equip it", StringComparison.OrdinalIgnoreCase) || card.Contains("it in your pack"))
                wrong.Add($"{item.id}: {card}");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
