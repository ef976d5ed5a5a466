/*
 * Checks the game's save format against BinaryFormatter in both directions. One test lets the
 * formatter write the files and the two SaveSystem classes load them; the other lets the game save
 * and the formatter read. Both start from the same filled records, FullGame and FullStory, and
 * compare by turning each side into JSON text. A field that is added to either record is only
 * really tested once those two methods give it a value that differs from its default.
 */
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using Talewright;

namespace Thornvale.Exchange.Tests;

/// <summary>
/// Our save files are the platform's object-graph format, so what its own formatter writes must load in the game, and
/// what the game writes must come out of the formatter whole.
/// </summary>
public sealed class FormatterExchangeTests : IDisposable
{
    private const string Name = "exchange";

    /// <summary>
    /// The serializer skips fields unless told otherwise, and records that differ only in their
    /// fields would then compare as equal.
    /// </summary>
    private static readonly JsonSerializerOptions EveryField = new() { IncludeFields = true };

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the two tests do not share a
    /// host.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Saves_that_the_formatter_wrote_load_with_every_field()
    {
        PlayerData game = FullGame();
        NarrativeData story = FullStory();
        // Both files have the same base name and are told apart by their extensions alone.
        File.WriteAllBytes(DataFolder.PathOf(Name + Thornvale.SaveSystem.extension), Formatted(game));
        File.WriteAllBytes(DataFolder.PathOf(Name + Talewright.SaveSystem.extension), Formatted(story));

        PlayerData? loadedGame = Thornvale.SaveSystem.LoadFile(Name);
        NarrativeData? loadedStory = Talewright.SaveSystem.LoadFile(Name);

        // Comes before the comparisons, so that a load that complained shows its message and not
        // just a difference in the text.
        Assert.Empty(host.Logged);
        Assert.Equal(Describe(game), Describe(loadedGame));
        Assert.Equal(Describe(story), Describe(loadedStory));
    }

    [Fact]
    public void The_formatter_reads_every_field_of_our_saves()
    {
        PlayerData game = FullGame();
        NarrativeData story = FullStory();
        Assert.True(Thornvale.SaveSystem.SaveFile(Name, game));
        Assert.True(Talewright.SaveSystem.SaveFile(Name, story));

        Assert.Equal(Describe(game), Describe(Unformatted(Name + Thornvale.SaveSystem.extension)));
        Assert.Equal(Describe(story), Describe(Unformatted(Name + Talewright.SaveSystem.extension)));
    }

    private static byte[] Formatted(object graph)
    {
        var bytes = new MemoryStream();
        new BinaryFormatter().Serialize(bytes, graph);
        return bytes.ToArray();
    }

    /// <summary>
    /// Takes the whole file name with its extension, unlike SaveFile and LoadFile, which take the
    /// bare name.
    /// </summary>
    private static object Unformatted(string file)
    {
        using FileStream stream = File.OpenRead(DataFolder.PathOf(file));
        return new BinaryFormatter().Deserialize(stream);
    }

    /// <summary>
    /// The parameter is an object, so the serializer goes by the runtime type and one method serves
    /// both records. A null record becomes the text "null", so a load that gave nothing fails the
    /// comparison instead of throwing.
    /// </summary>
    private static string Describe(object? record) => JsonSerializer.Serialize(record, EveryField);

    /// <summary>
    /// The added ticks are 100 nanoseconds each, which makes the time 15:09:26.5358979. A format
    /// that kept only seconds or milliseconds would lose part of it, and one that dropped the local
    /// kind would change the JSON as well.
    /// </summary>
    private static readonly DateTime Saved = new DateTime(2026, 3, 14, 15, 9, 26, DateTimeKind.Local).AddTicks(5358979);

    /// <summary>Every kind of member: maps filled, emptied and never filled, nested records, vectors, enums.</summary>
    private static PlayerData FullGame()
    {
        // In binary, -12.5 and 3.25 are exact and 0.001 is not. The rotation below has a length of
        // about 0.949 before it is normalized, so its parts become long fractions too, such as
        // -0.738 for -0.7.
        Vector3 place = new(-12.5f, 3.25f, 1e-3f);
        Quaternion turn = Quaternion.Normalize(new Quaternion(0.1f, -0.7f, 0.2f, 0.6f));
        var game = new PlayerData(Name)
        {
            last_save = Saved,
            world_seed = -77,
            current_scene = "world",
            current_entry_index = -1,
            day = 3,
            day_time = 17.75f,
            play_time = 3600.5f,
            master_volume = 0,
            music_volume = 0.4f,
            sfx_volume = 0.8f,
        };

        PlayerCharacterData player = game.GetPlayerCharacter(0);
        (player.position, player.xp, player.gold) = (place, 120, 35);
        player.SetAttributeValue(AttributeType.Health, 87.5f, 100);
        player.SetAttributeValue(AttributeType.Heat, 40, 100);
        player.AddTimedBonus(BonusType.ColdResist, 2, 3);
        player.AddTimedBonus(BonusType.SpeedBoost, 1.5f, 0.25f);
        player.AddCraftCount("axe", 2);
        player.AddKillCount("wolf");
        player.AddKillCount("deer", 4);
        player.UnlockID("sword");
        // Set directly, so that the map holds a key whose value is false; coming back without the
        // key would not be the same.
        player.unlocked_ids["spear"] = false;
        player.AddPet("fox-1", "fox");
        // The second character counts a rope and resets it, which gives the emptied case beside
        // the first one's filled maps.
        game.GetPlayerCharacter(1).AddCraftCount("rope");
        game.GetPlayerCharacter(1).ResetCraftCount("rope");

        InventoryData pockets = game.GetInventory(InventoryType.Inventory, 0);
        pockets.AddItemAt("wood", 7, 3, 0, "wood-1");
        pockets.AddItemAt("berries", 2, 5, 36.5f, "berries-1");
        pockets.size = 15;
        game.GetEquipInventory(InventoryType.Equipment, 0).EquipItem(EquipSlot.Hand, "stone_axe", 40, "axe-1");
        game.GetInventory(InventoryType.Storage, "chest-1");

        game.SetCustomInt("tree_hp", 5);
        // Removing an entry between two additions checks that a map that has lost one is still
        // written and read with just the rest.
        game.SetCustomInt("gone", 1);
        game.RemoveCustomInt("gone");
        game.SetCustomInt("well", -3);
        game.SetCustomFloat("pit_fire", 0.5f);
        game.SetCustomString("weather_", "rain");
        // Each of the two Chinese characters takes three bytes in UTF-8, so these 11 characters
        // are 15 bytes. A length counted in characters would cut the text short and put the reader
        // out of step for what follows.
        game.SetCustomString("sign", "谷仓, \"north\"");
        game.SetCustomString("blank", "");
        game.RemoveObject("rock");
        game.HideObject("gate");
        game.HideObject("bridge");
        game.ShowObject("bridge");
        game.AddDroppedItem("stone", "world", place, 2, 1, "stone-1");
        game.AddConstruction("chest", "world", place, turn, 4);
        game.AddPlant("carrot", "world", place, turn, 1);
        game.AddCharacter("fox", "cave", place, turn);
        game.AddSpawnedObject("birch", "world", place, turn, 1.2f);
        game.SetCharacterPosition("deer", "world", place, turn);
        game.AddWorldRegrowth("tree-9", new RegrowthData
        {
            data_id = "birch",
            uid = "tree-9",
            scene = "world",
            pos = place,
            rot = turn,
            scale = 0.9f,
            time = 48,
            probability = 0.5f,
        });
        return game;
    }

    private static NarrativeData FullStory()
    {
        var story = new NarrativeData(Name) { last_save = Saved };
        // The first and third messages are separate objects with equal text, and both must come
        // back, in order. Equal literals are one string object, which the format refers back to
        // instead of writing it again, so this also covers such references.
        story.AddToHistory(new DialogueMessageData("warden", "The Warden", "Keep the fire going."));
        story.AddToHistory(new DialogueMessageData("player", "", "谷仓?"));
        story.AddToHistory(new DialogueMessageData("warden", "The Warden", "Keep the fire going."));
        story.SetTriggerCount("intro", 1);
        story.SetTriggerCount("night", 3);
        // One quest stays open with some progress and the other is completed, so two different
        // states are stored.
        story.StartQuest("shelter");
        story.StartQuest("fire");
        story.CompleteQuest("fire");
        story.SetQuestProgress("shelter", "walls", 2);
        story.SetCustomFloat("trust", 0.75f);
        story.SetCustomString("camp", "by the river");
        story.actor_values["warden"] = -2;
        return story;
    }
}
