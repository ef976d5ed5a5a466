using Loomwork.Core;
using Talewright;
using static Thornvale.Tests.Pockets;

namespace Thornvale.Tests;

public sealed class QuestGlueTests
{
    private static QuestData Supper => QuestData.Get("supper")!;

    [Fact]
    public void Quest_igniters_fire_for_their_own_quest_and_count_and_leave_when_destroyed()
    {
        using var game = Playtest.InYard($$"""
            {{Noting("started", "QuestAccept: quests/supper")}}
            {{Noting("three", "QuestUpdateProgress: { targetQuest: quests/supper, progress: fish, curValue: 3 }")}}
            {{Noting("done", "QuestComplete: quests/supper")}}
            {{Noting("gone", "QuestComplete: quests/supper")}}
            """);
        Scenes.FindNamed("gone")!.DestroyNow();
        Assert.All(NarrativeManager.Get()!.onQuestComplete!.GetInvocationList(),
            call => Assert.True(call.Target.Exists()));
        QuestData.Get("an-edge")!.Start();
        Supper.SetQuestProgress("bread", 3);
        Assert.Empty(Notes(game));

        Supper.Start();
        foreach (int caught in new[] { 1, 2, 3 })
            Supper.AddQuestProgress("fish", caught);
        Supper.Complete();
        Assert.Equal(["started", "three", "done"], Notes(game));
    }

    [Fact]
    public void Coming_near_fires_once_for_each_approach_also_for_a_player_who_appears_late()
    {
        using var game = Playtest.InYard("Rock: { extends: nature/boulder-1, position: [10, 0, 0] }");
        game.Player.Owner.DestroyNow();
        var igniter = game.Create(Noting("near", "NearbyItem: {}")["near: ".Length..]).Require<NearbyItem>();
        igniter.targetItem = Scenes.FindNamed("Rock")!.Require<Selectable>();
        game.Step(3);
        Content.Load<Template>("player/player").Create();

        foreach (float x in new[] { 8f, 0f, 8f })
        {
            game.Player.Owner.Position = new Vector3(x, 0, 0);
            game.Run(1);
        }

        Assert.Equal(["near", "near"], Notes(game));
    }

    [Theory]
    [InlineData(InventoryType.Inventory, "wood")]
    [InlineData(InventoryType.Equipment, "backpack")]
    [InlineData(InventoryType.Bag, "stone")]
    [InlineData(InventoryType.Storage, "")]
    public void An_item_is_looked_for_in_the_chosen_inventory_only(InventoryType where, string found)
    {
        using var game = Playtest.InYard();
        game.Fill("backpack, wood");
        game.UseItem("backpack", "Equip");
        game.Fill("stone", game.Player.Inventory.BagData);
        Assert.Equal(found, string.Concat(new[] { "wood", "backpack", "stone" }
            .Where(id => new HasItem { inventoryType = where, itemData = Playtest.Item(id) }.Check(null))));
    }

    [Fact]
    public void An_action_counts_only_during_its_quest_and_a_blank_id_fires_no_event()
    {
        using var game = Playtest.InYard("""
            Nameless: { components: { NarrativeEvent: { trigger_type: Manual } } }
            Named: { components: { NarrativeEvent: { trigger_type: Manual, event_id: named } } }
            """);
        var action = new ActionUpdateQuest { quest = Supper, progress_id = "fish" };
        Assert.Equal((0, 0, 0), Use());
        Supper.Start();
        Assert.Equal((1, 0, 0), Use());
        action.event_id = "named";
        Assert.Equal((2, 0, 1), Use());
        Supper.Complete();
        Assert.Equal((2, 0, 1), Use());

        (int Count, int Nameless, int Named) Use()
        {
            action.DoAction(game.Player, select: null!);
            game.Step(5);
            return (Supper.GetQuestProgress("fish"), Runs("Nameless"), Runs("Named"));
        }

        static int Runs(string name) => Scenes.FindNamed(name)!.Require<NarrativeEvent>().GetTriggerCount();
    }

    [Fact]
    public void The_flow_drops_its_introduction_once_the_first_quest_has_begun()
    {
        using var game = Playtest.InYard("""
            Flow: { components: { QuestFlow: { firstQuestId: supper, rootDialog: Intro } }, children: { Intro: {} } }
            """);
        Assert.NotNull(Scenes.FindNamed("Intro"));

        Supper.Start();
        TheGame.Get().Save();
        game.AwaitNextWorld(() => TheGame.Load());
        Assert.False(Scenes.FindNamed("Flow")!.Child("Intro")!.ActiveSelf);
    }

    [Fact]
    public void The_path_line_goes_round_a_wall_and_follows_until_it_is_stopped()
    {
        using var game = Playtest.InYard("""
            Wall: { position: [10, 1, 5], components: { BoxCollider: { size: [6, 2, 1] } } }
            Goal: { position: [10, 3, 10] }
            GuideTrail: { extends: story/kit/path-line, position: [10, 0.5, 0] }
            Lead: { components: { Actions: [{ SetPathDrawTarget: { pathDraw: GuideTrail, targetTransform: Goal } }] } }
            Stop: { components: { Actions: [{ SetPathDrawTarget: { pathDraw: GuideTrail } }] } }
            """);
        var line = Scenes.FindNamed("GuideTrail")!.Require<LineVisual>();
        Scenes.FindNamed("Lead")!.Require<Actions>().Execute();
        Assert.InRange(line.Points.Count, 3, 8);
        Assert.InRange(Vector3.Distance(new Vector3(10, 0, 10), line.Points[^1]), 0, 0.3f);

        line.Owner.Position = new Vector3(0, 0.5f, 10);
        game.Run(0.2f);
        Assert.Equal(2, line.Points.Count);

        Scenes.FindNamed("Stop")!.Require<Actions>().Execute();
        game.Run(0.2f);
        Assert.Empty(line.Points);
    }

    private static string Noting(string note, string igniter) =>
        $"{note}: {{ components: {{ Trigger: {{ igniter: {{ {igniter} }}, "
        + $"actions: [{{ ActionDebugMessage: \"note {note}\" }}] }} }} }}";

    private static IEnumerable<string> Notes(Playtest game) =>
        game.Logged.Where(entry => entry.Text.Contains("note ")).Select(entry => entry.Text.Split(' ')[^1]);
}
