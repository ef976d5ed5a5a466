using Talewright;

namespace Thornvale.Tests;

public sealed class CountingEffect : CustomEffect
{
    public override void DoEffect(Actor? player) => NarrativeData.Get().SetCustomInt("custom", 1);
}

/// <summary>Each effect is applied in a small scene and read back through a condition.</summary>
public sealed class RuleTests
{
    private const string Stage = """
        Lamp: { tag: Prop, components: { UniqueID: { unique_id: lamp } } }
        Hidden: { active: false }
        Here: { components: { BoxCollider: { isTrigger: true, size: 4 }, Region: { region_id: here } } }
        Far:
          position: [20, 0, 0]
          components: { BoxCollider: { isTrigger: true, size: 2 }, Region: { region_id: far } }
        Friend: { components: { Actor: { data: actors/hermit } } }
        Other: { components: { NarrativeEvent: { trigger_type: Manual } } }
        """;

    private const string Quest = "value_data: quests/supper";
    private const string Start = $"type: StartQuest, {Quest}";

    [Theory]
    [InlineData("type: Show, value_object: Hidden", "type: IsVisible, value_object: Hidden")]
    [InlineData("type: Hide, value_object: Lamp", "type: IsVisible, value_object: Lamp, oper2: IsFalse")]
    [InlineData("type: Move, value_object: Friend, target_id: far",
        "type: InsideRegion, value_data: actors/hermit, target_id: far")]
    [InlineData("type: Spawn, value_object: Lamp, target_id: far",
        "type: CountSceneObjects, target_id: Prop, value_int: 2")]
    [InlineData("type: Destroy, value_object: Lamp",
        "type: CountSceneObjects, target_id: Prop, oper: Less, value_int: 1")]
    [InlineData("type: StartEvent, value_object: Other", "type: EventTriggered, value_object: Other")]
    [InlineData("type: StartEventIfMet, value_object: Other", "type: EventTriggered, value_object: Other")]
    [InlineData("type: ActorRelation, value_data: actors/hermit, value_int: 2"
        + " | type: ActorRelation, value_data: actors/hermit, value_int: 3",
        "type: ActorRelation, value_data: actors/hermit, value_int: 5")]
    [InlineData(Start, $"type: QuestStarted, {Quest}")]
    [InlineData($"{Start}, value_int: 1", $"type: QuestActive, {Quest}")]
    [InlineData($"{Start} | type: CompleteQuest, {Quest} | type: FailQuest, {Quest}", $"type: QuestCompleted, {Quest}")]
    [InlineData($"{Start} | type: FailQuest, {Quest} | {Start}", $"type: QuestFailed, {Quest}")]
    [InlineData($"{Start} | type: CancelQuest, {Quest} | type: CustomInt, target_id: a, value_int: 1",
        $"type: QuestStarted, {Quest}, oper2: IsFalse | type: CustomInt, target_id: a, value_int: 1")]
    [InlineData($"type: QuestProgress, {Quest}, target_id: n, oper: Set, value_int: 4"
        + $" | type: QuestProgress, {Quest}, target_id: n, value_int: 1",
        $"type: QuestProgress, {Quest}, target_id: n, value_int: 5")]
    [InlineData("type: PlayerAttribute, value_attribute: Hunger, oper: Set, value_float: 30"
        + " | type: PlayerAttribute, value_attribute: Hunger, value_float: -10",
        "type: PlayerAttribute, value_attribute: Hunger, oper: LessEqual, value_float: 20")]
    [InlineData("type: GainItem, value_data: items/wood, value_int: 3"
        + " | type: RemoveItem, value_data: items/wood, value_int: 1",
        "type: HasItem, value_data: items/wood, value_int: 2")]
    [InlineData("type: RollRandomValue, target_id: die, value_int: 6",
        "type: RandomValue, target_id: die, oper: Greater"
        + " | type: RandomValue, target_id: die, oper: LessEqual, value_int: 6")]
    [InlineData("type: CustomInt, target_id: a, value_int: 5 | type: CustomInt, target_id: b, value_int: 3",
        "type: CustomInt, target_id: a, oper: Greater, target_type: Target, other_target_id: b")]
    [InlineData("type: CustomFloat, target_id: a, value_float: 0.5 | type: CustomFloat, target_id: a",
        "type: CustomFloat, target_id: a, value_float: 1.5")]
    [InlineData("type: CustomString, target_id: a, value_string: x | type: CustomString, target_id: a, value_string: y",
        "type: CustomString, target_id: a, oper: GreaterEqual, value_string: y")]
    [InlineData("type: CustomEffect, value_custom: { asset: CountingEffect }",
        "type: CustomInt, target_id: custom, value_int: 1")]
    [InlineData("type: CallFunction, callfunc_evt: { target: Hidden, call: SetActive, with: true }",
        "type: IsVisible, value_object: Hidden")]
    [InlineData("type: ExecuteActions", "type: IsVisible, value_object: Hidden")]
    public void An_effect_makes_its_conditions_true(string effects, string conditions)
    {
        using var game = Playtest.InYard($"{Stage}\n{Rules(effects, conditions)}");
        Assert.False(AllMet());

        Apply(game);
        Assert.True(AllMet());
    }

    [Theory]
    [InlineData("type: None", true)]
    [InlineData("type: Day, value_int: 15", true)]
    [InlineData("type: WeekDay, value_int: 1", true)]
    [InlineData("type: DayTime, oper: Less, value_float: 6", false)]
    [InlineData("type: HasCrafted, value_data: items/rope, value_int: 1", true)]
    [InlineData("type: HasKilled, value_data: creatures/kinds/wolf, value_int: 1", true)]
    [InlineData("type: HasEquiped, value_data: items/spear", false)]
    [InlineData("type: CustomCondition, value_custom: { asset: HasPetCondition }, oper2: IsFalse", true)]
    [InlineData("type: QuestCompleted, oper2: IsFalse", false)]
    [InlineData("type: InsideRegion, value_data: actors/player, target_id: nowhere, oper2: IsFalse", true)]
    [InlineData("type: CustomString, target_id: unset, oper: Greater, value_string: b", true)]
    public void A_condition_reads_the_game(string condition, bool expected)
    {
        using var game = Playtest.InYard($"{Stage}\n{Rules("type: None", condition)}");
        game.Record.day = 15;
        game.Player.Data.AddCraftCount("rope");
        game.Player.Data.AddKillCount("wolf");
        Assert.Equal(expected, AllMet());
    }

    [Fact]
    public void Effects_reach_the_world_the_record_and_the_speakers()
    {
        using var game = Playtest.InYard(Stage + "\n" + Rules(
            "type: Create, value_data: items/apple, target_id: far | type: GainXP, value_int: 7"
            + " | type: PlaySFX, value_string: tale, value_audio: music/cave"
            + " | type: PlayMusic, value_string: on, value_audio: music/cave"
            + " | type: PlayMusic, value_string: cut, value_audio: music/cave | type: StopMusic, value_string: cut",
            "type: None"));
        Apply(game);

        Assert.Equal(20, game.Dropped("apple").Single().Owner.Position.X);
        Assert.Equal(7, game.Player.Data.xp);
        Assert.True(TheAudio.Get().GetChannel("tale")!.IsPlaying);
        Assert.Equal((true, false), (TheAudio.Get().IsMusicPlaying("on"), TheAudio.Get().IsMusicPlaying("cut")));
    }

    [Fact]
    public void Rules_without_a_triggerer_or_their_object_do_nothing()
    {
        using var game = Playtest.InYard(Stage);
        var rules = new SceneObject("Bare");
        foreach (var kind in Enum.GetValues<NarrativeEffectType>())
            rules.Add<NarrativeEffect>(effect => effect.type = kind).Trigger(null);
        foreach (var kind in Enum.GetValues<NarrativeConditionType>())
            rules.Add<NarrativeCondition>(condition => condition.type = kind).IsMet(null);

        game.Step(2);
        Assert.True(rules.Exists());
    }

    private static string Rules(string effects, string conditions)
    {
        var components = effects.Split('|').Select((fields, i) => $"NarrativeEffect#{i}: {{ {fields} }}")
            .Concat(conditions.Split('|').Select((fields, i) => $"NarrativeCondition#{i}: {{ {fields} }}"))
            .Append("Actions: [{ ActionSetActive: { target: Hidden, active: true } }]");
        return $"Rules: {{ components: {{ {string.Join(", ", components)} }} }}";
    }

    private static void Apply(Playtest game)
    {
        foreach (var effect in Scenes.FindAll<NarrativeEffect>())
            effect.Trigger(Actor.GetPlayerActor());
        game.Run(1.2f);
    }

    private static bool AllMet() =>
        Scenes.FindAll<NarrativeCondition>().Where(condition => condition.Owner.Name == "Rules")
            .All(condition => condition.IsMet(Actor.GetPlayerActor()));
}
