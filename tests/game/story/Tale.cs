/*
 * Drives the player through the quests by way of Wanderer and Playtest. Most chapters pass their
 * steps to Chapter, which waits for the quest, plays it, tends the player, calls BeforeReport, and
 * then talks to the warden and checks the completion and the reward. Arrive and TheLastEmber stand
 * outside that frame. Call the chapters in story order: each waits for its quest to begin, and
 * later ones use what earlier ones built, such as the campfire that Stoke and Cook need.
 */
using Talewright;

namespace Thornvale.Tests;

/// <summary>The quest chain played by clicks and keys, one chapter at a time. Unless it tends the player, it does no
/// more than the quests ask.</summary>
internal sealed class Tale(Playtest game, Wanderer me, bool tend = true)
{
    /// <summary>
    /// The camp is laid out by offsets from this point, so moving it moves the whole camp; the
    /// bedroll, for one, lands at (2.2, 0, 0).
    /// </summary>
    private static readonly Vector3 Hearth = new(0, 0, -1);

    /// <summary>Told the quest when it is only left to go to the warden.</summary>
    public Action<string>? BeforeReport { get; init; }

    public void Arrive()
    {
        me.Listen();
        Await("arrival");
        BeforeReport?.Invoke("arrival");
        me.TalkTo("warden", "Is that a dragon", "How do I stay alive");
    }

    public void BareHands() => Chapter("bare-hands", () =>
    {
        me.Obtain("stick", 2);
        me.Obtain("stone", 2);
        me.Obtain("fibre");
        me.Obtain("berries");
        game.RunUntil(NarrativeManager.IsReady);
        game.UseItem("berries", "Eat");
        // The tracker's text is read only after the quest's own count has reached 6, so the check
        // does not run ahead of the progress.
        game.RunUntil(() => QuestData.Get("bare-hands")!.GetQuestProgress("done") == 6);
        Assert.Contains("Sticks 2/2 · Stones 2/2 · Fibre 1/1", TheUI.Get()!.ui_quest_track!.quest_text!.Text);
    });

    public void AnEdge() => Chapter("an-edge", () =>
    {
        me.Obtain("stone-axe");
        // The loop ends by the quest's count of felled trees, not by wood. Asking for two more
        // than is carried, 7 when 5 are held, keeps the request ahead of the stock on each round.
        while (QuestData.Get("an-edge")!.GetQuestProgress("felled") < 3)
            me.Obtain("wood", game.Count("wood") + 2);
    });

    public void FireAndBed() => Chapter("fire-and-bed", () =>
    {
        me.Build("campfire", Hearth);
        me.Build("bedroll", Hearth + new Vector3(2.2f, 0, 1));
        Drink();
        me.Use("bedroll", game.Player.IsSleeping, action: "Sleep and save");
        game.Run(1);
    });

    public void AProperCamp() => Chapter("a-proper-camp", () =>
    {
        me.Build("workbench", Hearth + new Vector3(-2.6f, 0, 2));
        me.Build("chest", Hearth + new Vector3(0, 0, 3.5f));
        me.Obtain("stone-pickaxe");
    });

    public void Supper() => Chapter("supper", () =>
    {
        me.Obtain("spear");
        me.Obtain("raw-meat");
        Cook("raw-meat", "roast-meat");
        game.UseItem("roast-meat", "Eat");
    });

    public void SeedsAndWater() => Chapter("seeds-and-water", () =>
    {
        me.Obtain("watering-can");
        me.Use("well", () => game.Count("full-watering-can") > 0, withItem: "watering-can");
        me.WalkTo(new Vector3(-7, 0, 0));
        foreach (float x in new[] { -8f, -6.5f })
        {
            game.UseItem("carrot-seeds", "Plant");
            game.ClickGround(new Vector3(x, 0, 1.6f));
            game.Run(0.6f);
            game.Press(Key.Space);
            // The second seed is used only when the player has left build mode and finished the
            // action of the first planting.
            game.RunUntil(() => !game.Player.Crafting.IsBuildMode() && !game.Player.IsDoingAction());
        }
    });

    public void GoodCompany() => Chapter("good-company", () =>
    {
        me.Use("fox", () => game.Player.Data.pets.Count > 0, action: "Tame");
        me.Use("horse", game.Player.IsRiding, action: "Ride");
        game.Hold(Key.S, seconds: 0.5f);
        game.Press(Key.LeftControl);
        // Chapter goes on to the warden next, so the ride is over before this returns.
        game.RunUntil(() => !game.Player.IsRiding());
    });

    public void IntoTheHill() => Chapter("into-the-hill", () =>
    {
        me.ChangeScene();
        me.Obtain("iron-ore", 2);
        me.Obtain("clay", 3);
        me.Obtain("stone", 8);
        me.WalkTo(new Vector3(0, 0, 29));
        // This quest has no chapter and no report to the warden here. It is awaited at the far
        // spot, before the scene is left.
        game.RunUntil(QuestData.Get("the-glowing-dark")!.IsCompleted);
        me.ChangeScene();

        me.Build("furnace", Hearth + new Vector3(-4, 0, -1.5f));
        me.Use("furnace", () => game.Nearest("furnace").RequireSibling<Furnace>().HasItem(), withItem: "iron-ore");
        // The finished ingot appears on the ground, not in the pockets, so it is awaited there for
        // up to 200 seconds and then fetched.
        game.RunUntil(() => game.Dropped("iron-ingot").Any(), seconds: 200);
        me.Obtain("iron-ingot");
    });

    /// <summary>
    /// Leaves for the hermit's scene and returns within the chapter, because Chapter reports to the
    /// warden right after.
    /// </summary>
    public void TheHermitsStone(bool kindly) => Chapter("the-hermits-stone", () =>
    {
        me.ChangeScene();
        me.MakeRoom();
        me.TalkTo("hermit", kindly ? "You shall have" : "The vale cannot wait");
        if (kindly)
            BringTheFish();
        me.ChangeScene();
    });

    /// <summary>
    /// Ends at the shrine without a report, so BeforeReport is not called and no reward is checked.
    /// The flag picks the answer, and the second Listen hears out what follows it.
    /// </summary>
    public void TheLastEmber(bool forEmber)
    {
        Await("the-last-ember");
        me.MakeRoom();
        me.WalkTo(Scenes.FindNamed("Shrine")!.Position, within: 1.5f);
        me.Listen(forEmber ? "Give it to Ember" : "Light the shrine");
        me.Listen();
    }

    public void SaveAndLoad()
    {
        game.ChooseInPauseMenu("Save");
        // The load is chosen inside AwaitNextWorld, so that the next chapter begins in the loaded
        // world and not in the one being left.
        game.AwaitNextWorld(() => game.ChooseInPauseMenu("Load"));
    }

    public void SaveAndRestart()
    {
        game.ChooseInPauseMenu("Save");
        game.RestartGame();
    }

    /// <summary>
    /// Starts and ends in the hermit's scene: four scene changes lead out for the rod, back to
    /// fish, out to cook and back to deliver. Keep their number even, or the caller's last change
    /// leads the wrong way.
    /// </summary>
    private void BringTheFish()
    {
        me.ChangeScene();
        me.Obtain("fishing-rod");
        me.ChangeScene();
        me.Equip("fishing-rod");
        // One try may end without a catch. Each round gets an earthworm, then waits until there is
        // a fish or the fishing has stopped, and the loop decides whether to cast again.
        while (game.Count("raw-fish") == 0)
        {
            me.MakeRoom(keep: "earthworm");
            me.Obtain("earthworm");
            me.Use("fishing-spot", game.Player.IsFishing, action: "Fish");
            game.RunUntil(() => game.Count("raw-fish") > 0 || !game.Player.IsFishing(), seconds: 60);
        }

        me.ChangeScene();
        Cook("raw-fish", "grilled-fish");
        me.ChangeScene();
        me.MakeRoom();
        me.TalkTo("hermit");
    }

    /// <summary>A quest that begins while we wait is announced.</summary>
    private void Await(string quest)
    {
        // A quest that is already active returns at once, with no look at the popup, which may
        // have been shown long before.
        if (QuestData.Get(quest)!.IsActive())
            return;

        game.RunUntil(QuestData.Get(quest)!.IsActive, what: $"{quest} begins");
        var popup = QuestBox.Get()!;
        Assert.Equal((true, "New Quest", QuestData.Get(quest)!.GetTitle()),
            (popup.IsVisible(), popup.box_title.Text, popup.quest_title.Text));
    }

    /// <summary>
    /// The order matters. Tending comes before BeforeReport, so that only the walk to the warden is
    /// left when the hook is told; room is made before the talk; and the experience is read last,
    /// so that a rise in it comes from the talk.
    /// </summary>
    private void Chapter(string quest, Action play)
    {
        Await(quest);
        play();
        if (tend)
            KeepAlive();
        BeforeReport?.Invoke(quest);
        me.MakeRoom();
        int xp = game.Player.Data.xp;
        me.TalkTo("warden");
        Assert.True(QuestData.Get(quest)!.IsCompleted(), QuestData.Get(quest)!.GetProgressDesc());
        Assert.True(game.Player.Data.xp > xp, "The warden gives no reward.");
    }

    private void KeepAlive()
    {
        // Eating and drinking repeat until the mark is reached, as one helping may not be enough.
        // Warmth is handled once: at 34 a log is added and the player waits for more than 70,
        // which leaves a margin, while at 35 nothing is done.
        while (game.Vital(AttributeType.Hunger) < 35)
        {
            me.Obtain("berries");
            game.UseItem("berries", "Eat");
        }

        while (game.Vital(AttributeType.Thirst) < 40)
            Drink();

        if (game.Vital(AttributeType.Heat) < 35)
        {
            Stoke();
            game.RunUntil(() => game.Vital(AttributeType.Heat) > 70, seconds: 120);
        }
    }

    private void Drink()
    {
        // Taken before the well is used, because a rise above it is the sign that the player has
        // drunk.
        float before = game.Vital(AttributeType.Thirst);
        game.RunUntil(NarrativeManager.IsReady);
        me.Use("well", () => game.Vital(AttributeType.Thirst) > before, action: "Drink");
    }

    /// <summary>Feeds the campfire a log, as the warden teaches.</summary>
    public void Stoke()
    {
        me.Obtain("wood");
        // Counted after Obtain, so that a drop can only mean that the fire took the log. A
        // campfire must already stand.
        int before = game.Count("wood");
        me.Use("campfire", () => game.Count("wood") < before, withItem: "wood");
    }

    private void Cook(string raw, string cooked)
    {
        // A fresh log goes on first, so cooking does not hang on a fire lit chapters ago. The
        // cooking counts as done when one cooked piece is carried, so none should be carried
        // beforehand.
        Stoke();
        me.Use("campfire", () => game.Count(cooked) > 0, withItem: raw);
    }
}
