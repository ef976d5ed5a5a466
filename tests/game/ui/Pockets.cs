/*
 * Gives the UI tests a short text form for the contents of slots, with ready-made containers and
 * the steps for opening panels. Fill writes such text into the inventory's data and Shown reads it
 * back from the slot widgets, so comparing the two also tests the display. Shown drops the empty
 * slots at the end, so "wood 5, -" reads back as "wood 5".
 */
namespace Thornvale.Tests;

internal static class Pockets
{
    /// <summary>
    /// The fixed unique_id is the key under which a test can find the inventory in the record.
    /// </summary>
    public const string Chest =
        "Chest: { extends: built/chest, position: [1.6, 0, 0.8], components: { UniqueID: { unique_id: chest } } }";
    public const string Rack =
        "Rack: { extends: built/weapon-rack, position: [1.6, 0, 0.8], components: { UniqueID: { unique_id: rack } } }";
    public const string Pot =
        "Pot: { extends: built/cooking-pot, position: [-1.6, 0, 0.8], components: { UniqueID: { unique_id: pot } } }";

    public static ItemSlot At(int index) => Playtest.Slot<InventoryPanel>(index);

    /// <summary>
    /// The number behind the enum value is used as the index of the cell.
    /// </summary>
    public static ItemSlot Worn(EquipSlot slot) => Playtest.Slot<EquipPanel>((int)slot);

    /// <summary>
    /// Fills an inventory from its first slot with stacks such as "wood 5", where "-" is an empty slot.
    /// </summary>
    public static void Fill(this Playtest game, string stacks, InventoryData? inventory = null)
    {
        inventory ??= game.Player.InventoryData;
        inventory.items.Clear();
        // Slots are numbered before the empty ones are dropped, so "-, wood 5" puts the wood into
        // slot 1 and not slot 0.
        foreach (var (slot, words) in stacks.Split(", ")
            .Select(stack => stack.Split(' ')).Index().Where(entry => entry.Item[0] != "-"))
        {
            int quantity = words.Length > 1 ? int.Parse(words[1]) : 1;
            inventory.AddItemAt(
                words[0], slot, quantity, Playtest.Item(words[0]).durability, UniqueID.GenerateUniqueID());
        }

        // The data is set at once, but the slots show it only after a redraw.
        game.Run(0.15f);
    }

    /// <summary>What a panel's slots show, written as <see cref="Fill"/> takes it.</summary>
    public static string Shown<TPanel>() where TPanel : ItemSlotPanel =>
        string.Join(", ", ItemSlotPanel.GetAll().OfType<TPanel>().Single().slots.Cast<ItemSlot>().Select(slot =>
            slot.GetItem() is not { } item ? "-" : slot.value.Enabled ? $"{item.id} {slot.value.Text}" : item.id))
                .TrimEnd('-', ',', ' ');

    /// <summary>Clicks a container and waits for its panel.</summary>
    public static InventoryData Open(this Playtest game, string name)
    {
        var container = game.Nearest(name);
        game.Click(container);
        // Some containers open their panel straight away and others offer a menu first, so either
        // ends the wait.
        game.RunUntil(() =>
            ItemSlotPanel.Get(container.GetUID())?.IsFullyVisible() == true || Playtest.OfferedActions().Any());
        if (Playtest.OfferedActions().Any())
            game.Choose("Open");
        return ItemSlotPanel.Get(container.GetUID())!.GetInventory()!;
    }

    public static void ToggleGear(this Playtest game)
    {
        game.Press(Key.Tab);
        game.Run(0.3f);
    }
}
