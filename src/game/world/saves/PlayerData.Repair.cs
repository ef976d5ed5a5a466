namespace Thornvale;

// Making an older or damaged file fit to play, rather than giving the game in it up.
public partial class PlayerData
{
    /// <summary>Nothing that the game scatters or spawns is scaled beyond these.</summary>
    private const float LeastScale = 0.01f, MostScale = 20f;

    /// <summary>Creates the maps that an older file lacks, and brings what is out of all range back into it.</summary>
    public void FixData()
    {
        player_characters ??= [];
        inventories ??= [];
        unique_ids ??= [];
        unique_floats ??= [];
        unique_strings ??= [];
        removed_objects ??= [];
        hidden_objects ??= [];
        dropped_items ??= [];
        built_constructions ??= [];
        sowed_plants ??= [];
        trained_characters ??= [];
        spawned_objects ??= [];
        scene_objects ??= [];
        world_regrowth ??= [];

        foreach (PlayerCharacterData character in player_characters.Values)
            character.FixData();
        foreach (InventoryData inventory in inventories.Values)
            inventory.FixData();

        FixPlaces();
    }

    private static float FixScale(float scale) => scale is >= LeastScale and <= MostScale ? scale : 1f;

    private void FixPlaces()
    {
        foreach (DroppedItemData item in dropped_items.Values)
            item.pos = item.pos.Fixed();
        foreach (BuiltConstructionData built in built_constructions.Values)
            (built.pos, built.rot) = (built.pos.Fixed(), built.rot.Fixed());
        foreach (SowedPlantData plant in sowed_plants.Values)
            (plant.pos, plant.rot) = (plant.pos.Fixed(), plant.rot.Fixed());
        foreach (TrainedCharacterData creature in trained_characters.Values)
            (creature.pos, creature.rot) = (creature.pos.Fixed(), creature.rot.Fixed());
        foreach (SceneObjectData creature in scene_objects.Values)
            (creature.pos, creature.rot) = (creature.pos.Fixed(), creature.rot.Fixed());
        foreach (SpawnedData made in spawned_objects.Values)
            (made.pos, made.rot, made.scale) = (made.pos.Fixed(), made.rot.Fixed(), FixScale(made.scale));
        foreach (RegrowthData due in world_regrowth.Values)
            (due.pos, due.rot, due.scale) = (due.pos.Fixed(), due.rot.Fixed(), FixScale(due.scale));
    }
}
