/*
 * Tests how the game starts from damaged files. For the cave and then the world, a game is
 * furnished and saved once and its three files are kept in memory as good bytes. Each mutation
 * shuts the game down, writes the files back with one of them damaged, and lets TryOut restart it.
 * The files may be refused, but if all are read the game must load, play, stay sound and save
 * again, within limits of time and memory.
 */
using Talewright;

namespace Thornvale.Endurance;

/// <summary>Damages the files of a well-furnished game, one at a time, and starts the game on those that still parse.</summary>
internal static class MutatedSaves
{
    private const string GameFile = "player.thornvale", StoryFile = "player.tw", SettingsFile = "settings.json";

    /// <summary>Most starts are in the cave, which needs no generating.</summary>
    private const int MutationsPerWorld = 50;

    /// <summary>
    /// Bytes allocated on the trial's thread, not file sizes: a damaged length in a file must not
    /// make the reader claim memory without bound.
    /// </summary>
    private const long MostBytesToRead = 20_000_000;
    private const long MostBytesToStart = 1_000_000_000;
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    public static Tally Run(int times, int seed)
    {
        var mutator = new Mutator(seed);
        var tally = new Tally();
        // Whole division: of 120 mutations 2 are made in the world and 118 in the cave, and below
        // 50 the world gets none.
        int inWorld = times / MutationsPerWorld;
        Run("cave", times - inWorld, mutator, tally);
        Run("world", inWorld, mutator, tally);
        return tally;
    }

    private static void Run(string scene, int times, Mutator mutator, Tally tally)
    {
        using var game = Playtest.NewGame(scene: scene);
        Furnish(game);
        // Read once, so that each mutation starts from sound files and damage does not add up.
        var good = new[] { GameFile, StoryFile, SettingsFile }.ToDictionary(name => name, name => File.ReadAllBytes(DataFolder.PathOf(name)));
        for (int i = 0; i < times; i++)
        {
            // Stays as it is for blind damage; DamageValue replaces it with the path and the new
            // value.
            string what = "bytes";
            // Picks a function and calls only that one. Half of the draws damage bytes, a third a
            // value of the game record and a sixth a value of the story.
            var (file, damaged) = mutator.Pick<Func<(string, byte[])>>(
            [
                () => (GameFile, mutator.DamageBytes(good[GameFile])),
                () => (StoryFile, mutator.DamageBytes(good[StoryFile])),
                () => (SettingsFile, mutator.DamageBytes(good[SettingsFile])),
                () => (GameFile, mutator.DamageValue<PlayerData>(good[GameFile], out what)),
                () => (GameFile, mutator.DamageValue<PlayerData>(good[GameFile], out what)),
                () => (StoryFile, mutator.DamageValue<NarrativeData>(good[StoryFile], out what)),
            ])();

            App.Shutdown();
            // All three are written, since the trial before may have saved over the others as
            // well.
            foreach (var (name, bytes) in good)
                File.WriteAllBytes(DataFolder.PathOf(name), name == file ? damaged : bytes);

            try
            {
                // Runs as a task so that the wait can time out. A hung thread cannot be stopped
                // from here, so the whole process is ended with the mutation named.
                if (!Task.Run(() => tally.Add(TryOut(game, scene))).Wait(LongestStart))
                    Environment.FailFast($"The game hangs on mutation {i} in the {scene}: {file}, {what}");
            }
            catch (AggregateException error)
            {
                throw new InvalidOperationException($"Mutation {i} in the {scene}: {file}, {what}", error.InnerException);
            }
        }
    }

    private static string TryOut(Playtest game, string scene)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();
        // The single & makes all three reads happen even if the first fails, so the memory limit
        // below covers each of them, also for files that are refused.
        bool parses = SaveSystem.LoadFile(PlayerData.GetLastSave()) != null
            & Talewright.SaveSystem.LoadFile(NarrativeData.GetLastSave()) != null
            & StoredSettings.Keys.Count > 0;
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesToRead);
        if (!parses)
            return "refused";

        game.LoadScene(scene);
        game.RunUntil(() => PlayerCharacter.GetFirst() != null);
        Soundness.CheckPlayer();
        // Some frames of walking and a panel make the game use the loaded values before they are
        // checked.
        game.Hold(Key.W, seconds: 0.6f);
        game.Press(Key.J);
        game.RefuseErrors();
        Soundness.CheckNumbers();
        Assert.True(TheGame.Get().Save(), "The game cannot be saved again.");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesToStart);
        return "played";
    }

    /// <summary>Saves a game that has a record of every kind.</summary>
    private static void Furnish(Playtest game)
    {
        PlayerData save = game.Record;
        string scene = Scenes.Active.Name;
        Vector3 place = game.Player.GetPosition();
        // What is given and equipped here ends up in the record, and so becomes something to
        // damage.
        foreach (string item in (string[])["wood", "berries", "stone-axe", "torch", "backpack"])
            game.Give(item);
        game.Player.Inventory.EquipItem(game.Player.InventoryData, Playtest.SlotOf("backpack").index);
        game.Player.Inventory.EquipItem(game.Player.InventoryData, Playtest.SlotOf("torch").index);

        Item.Create(Playtest.Item("berries"), Beside(), 3);
        foreach (string construction in (string[])["campfire", "chest", "furnace", "rain-barrel"])
            Construction.Create(ConstructionData.Get(construction)!, Beside());
        Plant.Create(PlantData.GetAll()[0], Beside(), 1);
        Character.Create(CharacterData.Get("fox")!, Beside())!.RequireSibling<Pet>().TamePet(game.Player);
        Spawnable.Create(SpawnData.GetAll()[0], Beside());
        // Written to the record directly, as nothing has really been removed that could grow back.
        Regrowth.CreateRegrowthData("gone", SpawnData.GetAll()[0].id, scene, Beside(), Quaternion.Identity, 1, 0.03f, 1);
        game.Player.Data.AddTimedBonus(BonusType.SpeedBoost, 0.2f, 2);

        NarrativeData story = NarrativeData.Get();
        story.AddToHistory(new DialogueMessageData("warden", "Aldous", "Well met."));
        foreach (QuestData quest in Content.All<QuestData>("quests").Take(3))
        {
            story.StartQuest(quest.quest_id);
            story.SetQuestProgress(quest.quest_id, "count", 1);
        }

        // The new things get a second of play before the save. That save has to succeed, because
        // all mutations are made from its files.
        game.Run(1);
        Assert.True(TheGame.Get().Save());

        // A new spot at each call, 2 to 3 units from where the player stood at the start.
        Vector3 Beside() => place + Rng.GroundDirection() * Rng.Range(2f, 3f);
    }
}
