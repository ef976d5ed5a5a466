namespace Thornvale;

/// <summary>Picks a construction or a creature back up as an item, which keeps the object's unique id.</summary>
public class ActionTake : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) => !select.IsDead();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.IsDead())
            return;

        if (select.Sibling<Construction>() is { data.take_item_data: { } kit } construction)
            TakeConstruction(character, select, kit, construction.SaveData);
        else if (select.GetCharacter() is { data.take_item_data: { } animal } creature)
            TakeCreature(character, select, animal, creature.was_spawned);
    }

    private static void TakeConstruction(
        PlayerCharacter character, Selectable select, ItemData item, BuiltConstructionData? record)
    {
        if (!Pocket(character, select, item, record?.durability > 0.01f ? record.durability : item.durability))
            return;

        Storage.DropContents(select.GetUID(), select.Owner.Position);
        select.Destroy();
    }

    private static void TakeCreature(PlayerCharacter character, Selectable select, ItemData item, bool was_spawned)
    {
        if (!Pocket(character, select, item, item.durability))
            return;

        // A creature clears its records only when it dies; left there, they would bring it back at the next load.
        PlayerData save = PlayerData.Get();
        string uid = select.GetUID();
        save.RemoveCharacter(uid);
        foreach (PlayerCharacterData player in save.player_characters.Values)
            player.RemovePet(uid);
        if (!was_spawned)
            save.RemoveObject(uid);

        select.Destroy();
    }

    private static bool Pocket(PlayerCharacter character, Selectable select, ItemData item, float durability) =>
        character.Inventory.GetValidInventory(item, 1)?.AddItem(item.id, 1, durability, select.GetUID()) >= 0;
}
