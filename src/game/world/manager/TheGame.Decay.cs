/*
 * Ages the saved records by the game hours that the frame took, with UpdateDurability running one
 * pass for each kind of record. The passes for dropped items, constructions and regrowth first
 * gather what has run out and act on it after their loop, because acting may change the collection
 * being walked.
 */
namespace Thornvale;

// Time acting on stored things. It works on the records, so things in other scenes age too; only the final effect
// needs the object to be here, and waits until it is.
public partial class TheGame
{
    /// <summary>
    /// Shared by the passes for dropped items and constructions, so each clears it first and must
    /// finish with it before the other starts.
    /// </summary>
    private readonly List<string> run_out = [];
    private readonly List<RegrowthData> due_regrowth = [];

    /// <summary>Stopping the day clock does not stop this.</summary>
    private void UpdateDurability()
    {
        PlayerData save = PlayerData.Get();
        float hours = game_speed_per_sec * Clock.Delta;

        SpoilDroppedItems(save, hours);
        foreach (InventoryData inventory in save.inventories.Values)
            inventory.UpdateAllDurability(game_speed_per_sec);
        DecayConstructions(save, hours);
        foreach (PlayerCharacterData player in save.player_characters.Values)
            RunDownBonuses(player, hours);
        Regrow(save, hours);
    }

    private void SpoilDroppedItems(PlayerData save, float hours)
    {
        run_out.Clear();
        foreach (var (uid, record) in save.dropped_items)
        {
            if (ItemData.Get(record.item_id) is not { } item)
                continue;

            if (item.durability_type == DurabilityType.Spoilage)
                record.durability -= hours;
            // Durability keeps falling below zero in other scenes: an item with 5 hours left that
            // ages 8 elsewhere stands at -3, and is gathered in the first pass after its scene
            // becomes current.
            if (item.HasDurability() && record.durability <= 0f && SceneNav.IsCurrent(record.scene))
                run_out.Add(uid);
        }

        foreach (string uid in run_out)
            Item.GetByUID(uid)?.SpoilItem();
    }

    private void DecayConstructions(PlayerData save, float hours)
    {
        run_out.Clear();
        foreach (var (uid, record) in save.built_constructions)
        {
            if (ConstructionData.Get(record.construction_id) is not { } construction)
                continue;

            if (construction.durability_type is DurabilityType.UsageTime or DurabilityType.Spoilage)
                record.durability -= hours;
            // This looks at more than what was aged above: Trap.Trigger takes 1 from a
            // construction of type UsageCount at each springing, and this check is where reaching
            // zero is noticed.
            if (construction.HasDurability() && record.durability <= 0f && SceneNav.IsCurrent(record.scene))
                run_out.Add(uid);
        }

        foreach (string uid in run_out)
            Construction.GetByUID(uid)?.Kill();
    }

    private static void RunDownBonuses(PlayerCharacterData player, float hours)
    {
        foreach (var (type, bonus) in player.timed_bonus_effects)
        {
            bonus.time -= hours;
            if (bonus.time <= 0f)
                player.RemoveTimedBonus(type);
        }
    }

    private void Regrow(PlayerData save, float hours)
    {
        due_regrowth.Clear();
        foreach (RegrowthData record in save.world_regrowth.Values)
        {
            record.time -= hours;
            if (record.time <= 0f && SceneNav.IsCurrent(record.scene))
                due_regrowth.Add(record);
        }

        foreach (RegrowthData record in due_regrowth)
        {
            Regrowth.SpawnRegrowth(record);
            // Without this the record would still be due, and would spawn again in the next pass.
            save.RemoveWorldRegrowth(record.uid);
        }
    }
}
