/*
 * Checks the saved game: what reaches the disk, what a fresh start reads back, and the rules the
 * records keep in memory. FullGame fills a record with many kinds of entry, and Describe turns a
 * whole record into JSON so that two can be compared as text. host.Restart plays the part of a new
 * process, after which only the file can supply the data. The current record is shared state
 * behind PlayerData.Get, so a test that depends on it begins with FullGame or NewGame, and Dispose
 * ends the host of each test.
 */
using System.Formats.Nrbf;
using System.Text.Json;

namespace Thornvale.Tests.World;

public sealed class SavedGameTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Where the record of FullGame ends up, since it is created under the name "player".
    /// </summary>
    private static string SavePath => DataFolder.PathOf("player.thornvale");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_kind_of_record_is_the_same_in_a_new_process()
    {
        PlayerData save = FullGame();
        Assert.True(save.Save());
        // Taken before the restart, so the comparison does not depend on the old record surviving
        // it.
        string written = Describe(save);

        host.Restart();

        Assert.Equal(written, Describe(PlayerData.LoadLast()));
    }

    [Fact]
    public void The_file_names_its_types_and_members_as_other_readers_expect()
    {
        FullGame().Save();

        using FileStream file = File.OpenRead(SavePath);
        // The decoder reads the names stored in the file without creating the game's types, so
        // renaming a class or field shows up here even if the game could still load its own files.
        var root = (ClassRecord)NrbfDecoder.Decode(file, out var records);

        Assert.Equal("Thornvale.PlayerData", root.TypeName.FullName);
        // The names are joined in the order of the file, so moving a member fails the test as well
        // as renaming or adding one.
        Assert.Equal(
            "filename version last_save world_seed current_scene current_entry_index day day_time play_time "
            + "master_volume music_volume sfx_volume player_characters inventories unique_ids unique_floats "
            + "unique_strings removed_objects hidden_objects dropped_items built_constructions sowed_plants "
            + "trained_characters spawned_objects scene_objects world_regrowth",
            string.Join(' ', root.MemberNames));
        // A type is listed only if FullGame stores at least one record of it, so a new kind of
        // record needs an entry there as well as a line here. The root is left out because it was
        // checked above, and ordinal sorting keeps the order independent of culture.
        Assert.Equal(
            [
                "Thornvale.AttributeType: value__",
                "Thornvale.BonusType: value__",
                "Thornvale.BuiltConstructionData: uid construction_id scene pos rot durability",
                "Thornvale.DroppedItemData: uid item_id scene pos quantity durability",
                "Thornvale.InventoryData: items type uid size",
                "Thornvale.InventoryItemData: item_id quantity durability uid",
                "Thornvale.InventoryType: value__",
                "Thornvale.PlayerCharacterData: player_id position xp gold attributes timed_bonus_effects "
                    + "crafted_count kill_count unlocked_ids pets",
                "Thornvale.PlayerPetData: pet_id uid",
                "Thornvale.QuaternionData: x y z w",
                "Thornvale.RegrowthData: data_id uid scene pos rot scale time probability",
                "Thornvale.SceneObjectData: uid scene pos rot",
                "Thornvale.SowedPlantData: uid plant_id scene pos rot growth_stage",
                "Thornvale.SpawnedData: id uid scene pos rot scale",
                "Thornvale.TimedBonusData: bonus time value",
                "Thornvale.TrainedCharacterData: uid character_id scene pos rot",
                "Thornvale.Vector3Data: x y z",
            ],
            records.Values.OfType<ClassRecord>()
                .Where(record => record != root && record.TypeName.FullName.StartsWith("Thornvale."))
                .Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}")
                .Distinct()
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_damaged_file_starts_a_new_game_under_its_name()
    {
        FullGame().Save();
        // Cutting off the last 20 bytes leaves a file that starts correctly and breaks off, so
        // reading fails only partway through.
        File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..^20]);
        host.Restart();

        PlayerData save = PlayerData.LoadLast();

        // The new game keeps the damaged save's name but none of its values: FullGame had set day
        // 3.
        Assert.Equal(("player", 1, 6f, true), (save.filename, save.day, save.day_time, save.IsNewGame()));
        Assert.StartsWith("Error Loading Data ", Assert.Single(host.Logged).Text);
    }

    [Fact]
    public void A_failed_write_does_not_become_the_last_save()
    {
        // A directory already standing at the save's path makes the write fail.
        Directory.CreateDirectory(DataFolder.PathOf("second.thornvale"));

        Assert.False(PlayerData.Save("second", FullGame()));

        Assert.Equal("", SaveSystem.GetLastSave());
    }

    [Fact]
    public void Deleting_the_current_save_also_replaces_the_record_in_memory()
    {
        PlayerData save = FullGame();
        save.Save();

        PlayerData.Delete("other");
        // Deleting another name must leave the very same record in use, not merely an equal one.
        Assert.Same(save, PlayerData.Get());

        PlayerData.Delete("player");
        Assert.True(PlayerData.Get().IsNewGame());
        Assert.False(PlayerData.HasLastSave());
    }

    [Fact]
    public void A_players_record_clamps_attributes_keeps_the_longer_bonus_and_forgets_empty_counts()
    {
        var player = new PlayerCharacterData(0);
        // The first attribute is capped at the maximum, 150 to 100, and the second is held at zero
        // instead of -30.
        player.AddAttributeValue(AttributeType.Health, 150, 100);
        player.AddAttributeValue(AttributeType.Hunger, -30, 100);
        // Duration decides, not strength. The second speed bonus lasts no longer than the first,
        // so the value stays 1; the second armour bonus lasts longer and replaces 9 with the
        // weaker 3.
        player.AddTimedBonus(BonusType.SpeedBoost, 1, 2);
        player.AddTimedBonus(BonusType.SpeedBoost, 9, 2);
        player.AddTimedBonus(BonusType.ArmorBoost, 9, 1);
        player.AddTimedBonus(BonusType.ArmorBoost, 3, 2);
        player.AddCraftCount("axe", 2);
        // The count returns to zero, and its entry must go rather than stay as a zero.
        player.AddCraftCount("axe", -2);

        Assert.Equal([100f, 0f], player.attributes.Values);
        Assert.Equal([1f, 3f], player.timed_bonus_effects.Values.Select(bonus => bonus.value));
        Assert.Empty(player.crafted_count);
    }

    [Fact]
    public void Generated_ids_are_distinct_and_follow_from_the_seed()
    {
        // Covers a first use of an id, a duplicate and an empty one: the first is kept and the
        // other two are generated.
        UniqueID[] ids = [.. new[] { "a", "a", "" }.Select(id => new UniqueID { unique_id = id, uid_prefix = "p-" })];
        UniqueID.GenerateAll(ids);

        Assert.Equal("a", ids[0].unique_id);
        Assert.All(ids[1..], id => Assert.Matches("^p-[A-Za-z0-9]{11,16}$", id.unique_id));
        // The sequence of random draws fixes the ids, so equal seeds give equal ids, and two
        // different seeds share none.
        Assert.Equal(Regenerate(5), Regenerate(5));
        Assert.Empty(Regenerate(5).Intersect(Regenerate(6)));

        string[] Regenerate(int seed)
        {
            // Ids already set would be kept, so they are cleared first; the seed must come before
            // the generation that draws from it.
            UniqueID.ClearAll(ids);
            Rng.Seed(seed);
            UniqueID.GenerateAll(ids);
            return [.. ids.Select(id => id.unique_id)];
        }
    }

    [Fact]
    public void An_object_that_was_shown_or_hidden_stays_so_whatever_it_started_as()
    {
        const string Objects = """
            Bridge: { components: { UniqueID: { unique_id: bridge }, HideShowObject: { visible_at_start: false } } }
            Gate: { components: { UniqueID: { unique_id: gate }, HideShowObject: {} } }
            """;
        PlayerData.NewGame();
        host.LoadObjects(Objects);
        host.Step();
        Assert.False(UniqueID.GetByID("bridge")!.IsActive);

        UniqueID.GetByID("bridge")!.Require<HideShowObject>().Show();
        UniqueID.GetByID("gate")!.Require<HideShowObject>().Hide();
        // Loading the same definitions again would give a hidden bridge and a visible gate. Only
        // the choices noted in the record can turn that round.
        host.LoadObjects(Objects);
        host.Step();

        // The search finds active objects only, so a single result means that the bridge is shown
        // and the gate is hidden.
        Assert.Equal("Bridge", Assert.Single(Scenes.FindAll<HideShowObject>()).Owner.Name);
    }

    /// <summary>
    /// System.Text.Json skips public fields by default; without IncludeFields, data held in fields
    /// would drop out of both texts and differences in it would go unnoticed.
    /// </summary>
    private static string Describe(PlayerData save) =>
        JsonSerializer.Serialize(save, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// NewGame must come first, because it makes this record the current one, and the regrowth
    /// entry at the end is created without being handed a record.
    /// </summary>
    private static PlayerData FullGame()
    {
        Vector3 place = new(1, 2, 3);
        Quaternion turn = Quaternion.FromYaw(30);
        PlayerData save = PlayerData.NewGame("player");
        (save.world_seed, save.day, save.play_time) = (-77, 3, 12.5f);

        PlayerCharacterData player = save.GetPlayerCharacter(0);
        player.SetAttributeValue(AttributeType.Heat, 40, 100);
        player.AddTimedBonus(BonusType.ColdResist, 2, 3);
        player.UnlockID("sword");
        player.AddKillCount("wolf");
        player.AddPet("fox-1", "fox");
        // Three pieces in slot 7 rather than the first slot, so that a slot number lost in saving
        // would show.
        save.GetInventory(InventoryType.Inventory, 0).AddItemAt("wood", 7, 3, 0, "wood-1");

        save.SetCustomInt("tree_hp", 5);
        save.SetCustomFloat("pit_fire", 0.5f);
        save.SetCustomString("weather_", "rain");
        save.RemoveObject("rock");
        save.HideObject("gate");
        save.AddDroppedItem("stone", "world", place, 2, 1);
        save.AddConstruction("chest", "world", place, turn, 4);
        save.AddPlant("carrot", "world", place, turn, 1);
        save.AddCharacter("fox", "cave", place, turn);
        save.AddSpawnedObject("birch", "world", place, turn, 1.2f);
        save.SetCharacterPosition("deer", "world", place, turn);
        Regrowth.CreateRegrowthData("rock", "rock", "world", place, turn, 1, 48, 0.5f);
        return save;
    }
}
