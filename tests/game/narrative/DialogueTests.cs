/*
 * Plays small written scenes in a headless game and checks how dialogue events start, show,
 * branch, pause the game and get saved. A test typically builds a yard from scene text, drives it
 * with keys, clicks and passing time, then compares what is on screen (Shown) and what was
 * recorded (History) with what it expects. Remark writes short events that end by themselves, and
 * StartChat opens the long conversation that several tests share. The run times are chosen against
 * message durations and waits, so changing one means checking the other.
 */
using Talewright;

namespace Thornvale.Tests;

public sealed class DialogueTests
{
    /// <summary>
    /// Stay has no go_to, so the event carries on to Stayed, while Go jumps to Errand, whose effect
    /// starts a quest. Never has a condition that does not hold, so its text must be missing from
    /// History.
    /// </summary>
    private const string Chat = """
        Warden: { extends: story/kit/speaker, position: [0, 0, 3] }
        Chat:
          extends: story/kit/talk
          params: { with: warden }
          components: { NarrativeEvent: { event_id: chat, trigger_limit: 1, skipable: true } }
          children:
            Hello:
              extends: story/says/warden
              params: { text: "You have [i:coins] coins, I hear, and I have a long story to tell." }
            Never:
              extends: story/says/warden
              params: { text: Never }
              components: { NarrativeCondition: { oper2: IsFalse } }
            Ask:
              components:
                DialogueMessage: { text: Well? }
                DialogueChoice#1: Stay
                DialogueChoice#2: { text: Go, go_to: Errand }
            Stayed: { extends: story/says/warden, params: { text: Stayed } }
        Errand:
          extends: story/kit/scene
          components: { NarrativeEffect: { type: StartQuest, value_data: quests/supper } }
          children:
            Went: { extends: story/says/warden, params: { text: Went } }
        """;

    // A greeting that goes on while the game does, from a speaker a few steps off: the action key would walk up to him
    // and talk.
    private const string Greeting = """
        Warden: { extends: story/kit/speaker, position: [0, 0, 3.3] }
        Greeting:
          components: { NarrativeEvent: { trigger_type: AtStart } }
          children:
            Hello: { extends: story/says/warden, params: { text: Good morning. } }
        Chat:
          extends: story/kit/talk
          params: { with: warden }
          children:
            Again: { extends: story/says/warden, params: { text: Again? } }
        """;

    /// <summary>
    /// Empty text means that no box is visible. Two visible boxes make SingleOrDefault throw, so
    /// each read also checks that at most one is open.
    /// </summary>
    private static string Shown =>
        Scenes.FindAll<DialoguePanel>().SingleOrDefault(box => box.IsVisible())?.text.Text ?? "";

    /// <summary>
    /// Looks the story data up again at each use, so it can be read after a restart without holding
    /// on to old data.
    /// </summary>
    private static IEnumerable<string> History => NarrativeData.Get().dialogue_history.Select(entry => entry.text);

    [Theory]
    [InlineData(true, "Went")]
    [InlineData(false, "Stayed")]
    public void A_dialogue_is_typed_holds_the_game_and_branches_by_keys_or_mouse(bool byKeys, string outcome)
    {
        using var game = StartChat();
        // After 0.3 seconds the line is still being typed. The pattern allows no full stop, so it
        // fails if the whole sentence is already there, and the 12 shows that the coins
        // placeholder was filled in.
        game.Run(0.3f);
        Assert.Matches("^You have 12 [^.]*$", Shown);
        Assert.True(TheGame.Get().IsPausedByScript());
        Assert.Equal(3, Scenes.Find<ChatBubbleFX>()!.Owner.Position.Z);

        // The first press only completes the typing, which is why the text now ends in "tell.";
        // the click after it moves on to the question.
        game.Press(Key.Space);
        Assert.EndsWith("tell.", Shown);
        game.Click(Screen.Size / 2);
        game.Run(0.5f);
        if (byKeys)
        {
            // The first answer starts out selected, so one step right reaches Go and leads to
            // Went. The mouse case clicks Answer0, the first answer, and leads to Stayed.
            game.Press(Key.Right);
            game.Press(Key.Space);
        }
        else
        {
            game.ClickWidget("Answers/Answer0");
        }

        game.Run(0.5f);
        game.Press(Key.Space);
        game.Run(0.5f);
        // Skips the opening line, then compares all the rest, so an entry from Never would fail
        // here too.
        Assert.Equal(["Well?", outcome], History.Skip(1));
        // The quest box shows only on the branch through Errand, which is the one that starts the
        // quest.
        Assert.Equal(byKeys, QuestBox.Get()!.IsVisible());
        Assert.False(TheGame.Get().IsPaused() || game.Player.IsAutoMove());
    }

    [Fact]
    public void The_space_that_ends_a_greeting_does_not_walk_up_and_talk_again_but_a_later_one_does()
    {
        using var game = Playtest.InYard(Greeting);
        var manager = NarrativeManager.Get()!;
        var talks = new List<string>();
        // Attached once the yard is up. The empty list expected below relies on Greeting having
        // started before this, as its own start would otherwise be noted.
        manager.onEventStart += talk => talks.Add(talk.Owner.Name);
        game.RunUntil(() => Shown == "Good morning.");
        var start = game.Player.GetPosition();

        game.Press(Key.Space);
        // Three seconds leave time for a walk to the speaker to show itself, had the press that
        // closed the greeting also been used as an action.
        game.Run(3);
        Assert.Empty(talks);
        Assert.False(manager.IsRunning());
        Assert.InRange(Vector3.Distance(start, game.Player.GetPosition()), 0, 0.1f);

        game.Press(Key.Space);
        game.RunUntil(manager.IsRunning, seconds: 4);
        Assert.Equal(["Chat"], talks);
    }

    [Fact]
    public void A_click_that_ends_a_message_is_no_click_and_no_drag_in_the_world()
    {
        using var game = Playtest.InYard(Greeting);

        // A box that leaves the world around it open to the pointer.
        Scenes.FindAll<DialoguePanel>().Single(box => box.type == DialogueMessageType.DialoguePanel)
            .RequireSibling<Picture>().StopsPointer = false;
        game.RunUntil(() => Shown == "Good morning.");
        var start = game.Player.GetPosition();
        var ground = Screen.Size / 2 + new Vector2(-200, 100);
        // Guards the test itself: if the point were not on the world, the drag could not move the
        // player and the checks below would prove nothing.
        Assert.True(Playtest.IsOnWorld(ground));

        // The button stays down for a second after the press that ends the message, so both the
        // press and the rest of the drag must leave the player where he is.
        game.Drag(ground, ground + new Vector2(-150, 0), holdSeconds: 1);
        game.Run(1);
        Assert.Equal("", Shown);
        Assert.InRange(Vector3.Distance(start, game.Player.GetPosition()), 0, 0.1f);
    }

    [Fact]
    public void A_gamepad_press_that_ends_a_message_is_taken_as_a_key_is()
    {
        using var game = Playtest.InYard(Greeting);
        var controls = NarrativeControls.Get()!;
        bool pressed = false;
        (controls.gamepad_linked, controls.gamepad_talk) = (true, () => pressed);
        var taken = new List<bool>();
        // Asks during the press event itself, so the list gets one answer for each press.
        controls.onPressTalk += () => taken.Add(controls.IsPressTaken());
        game.RunUntil(() => Shown == "Good morning.");

        // The first ends the message; the second finds nothing to end.
        for (int press = 0; press < 2; press++)
        {
            pressed = true;
            // The button is down for a single step, and the second that follows with it up keeps
            // the two presses apart.
            game.Step();
            pressed = false;
            game.Run(1);
        }

        Assert.Equal([true, false], taken);
    }

    [Fact]
    public void A_story_listener_that_fails_is_logged_as_its_own_and_stops_neither_the_journal_nor_the_player_keys()
    {
        using var game = Playtest.InYard();
        NarrativeControls.Get()!.onPressTalk += () => throw new InvalidOperationException("A broken listener");
        var keys = PlayerControls.Get()!;
        game.Hold(Key.LeftShift, seconds: 0);

        // The player's keys ask the story first, here with a press that it fails on.
        InputFeed.Press(Key.Space);
        // Goes down in the same step as the failing Space, so the journal opening below shows that
        // the failure did not cost the other key its press.
        InputFeed.Press(Key.J);
        game.Step();
        Assert.Equal((false, true), (keys.IsPressAttack(), keys.IsPressAction()));
        InputFeed.Release(Key.Space);
        InputFeed.Release(Key.J);
        game.Run(0.5f);

        Assert.True(QuestPanel.Get()!.IsVisible());
        game.ClaimError("A broken listener");
        // The error must not be put down to the player's controls, although they were the ones
        // asking when the listener threw.
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains(nameof(PlayerControls)));
    }

    [Fact]
    public void The_space_that_answers_a_remark_picks_nothing_up()
    {
        using var game = Playtest.InYard("""
            Stick: { extends: pickups/stick, position: [0.6, 0, 0.6] }
            Asked:
              components: { NarrativeEvent: { trigger_type: AtStart, dialogue_type: InGame } }
              children:
                Ask:
                  components:
                    DialogueMessage: { text: Which way?, duration: 5 }
                    DialogueChoice#1: Left
                    DialogueChoice#2: Right
            """);
        game.Run(1);
        Assert.Equal("Which way?", Shown);

        // About one second of the message's five has gone, and only one more passes before the
        // check, so the box closes because of this press and not by running out of time.
        game.Press(Key.Space);
        game.Run(1);
        // Neither answer has a go_to, so choosing one ends the event. The stick lies within easy
        // reach, and a count of 0 shows that the same press did not also pick it up.
        Assert.Equal(("", 0), (Shown, game.Count("stick")));
        Assert.False(NarrativeManager.Get()!.IsRunning());
    }

    [Fact]
    public void A_told_story_stays_told_after_a_load_but_not_in_a_new_world()
    {
        using var game = StartChat();
        // Skips the rest of the chat, which its skipable setting allows. Only the opening line
        // gets into History, hence the single entry after the load.
        game.Press(Key.Backspace);
        game.SaveAndRestart();
        // The chat has a trigger_limit of 1 and has run once, so the count brought back from the
        // save rules out another start.
        Assert.False(NarrativeEvent.Get("chat")!.AreConditionsMet(null));
        Assert.Single(History);

        game.Player.Kill();
        game.RestartGame();
        // The old story file is still on disk, so the next check shows that a new world ignores
        // it, not that it was deleted.
        Assert.True(File.Exists(DataFolder.PathOf("player.tw")));
        Assert.True(NarrativeEvent.Get("chat")!.AreConditionsMet(null));
    }

    [Fact]
    public void A_damaged_story_file_is_reported_and_the_game_goes_on_without_it()
    {
        using var game = StartChat();
        game.Press(Key.Backspace);
        // The wood is saved along with the story but survives the damage to player.tw, which shows
        // that a bad story file costs only the story: one wood is left and no history.
        game.Give("wood");
        TheGame.Get().Save();
        File.WriteAllText(DataFolder.PathOf("player.tw"), "scribble");
        game.RestartGame();
        Assert.Contains(game.Logged, entry => entry.Text.StartsWith("Error Loading Data "));
        Assert.Equal((1, 0), (game.Count("wood"), History.Count()));
    }

    [Fact]
    public void Destroying_the_running_event_and_its_speaker_releases_the_game()
    {
        using var game = StartChat();
        // A few steps in, the first line is still being typed, so the event and its speaker go
        // while both are in use.
        game.Step(5);
        Scenes.FindNamed("Chat")!.DestroyLater();
        Scenes.FindNamed("Warden")!.DestroyLater();
        game.Run(1);
        // A press with the event gone must find nothing left to continue, and must not bring the
        // box or the bubble back.
        game.Press(Key.Space);
        Assert.False(TheGame.Get().IsPaused());
        Assert.Equal(("", null), (Shown, Scenes.Find<ChatBubbleFX>()));
    }

    /// <summary>
    /// Inner takes over before Outer reaches its line, so "outer" is never recorded. Dropped wants
    /// to start at the same time as Outer and loses its turn. Next follows the end of Inner, and
    /// Last follows the end of Next's line. Unwired points at an object without a region and must
    /// neither run nor disturb the others.
    /// </summary>
    [Fact]
    public void An_event_started_by_an_effect_replaces_the_outer_one_and_others_can_follow_it()
    {
        using var game = Playtest.InYard($$"""
            Outer:
              components:
                NarrativeEvent: { trigger_type: AtStart }
                NarrativeEffect: { type: StartEvent, value_object: Inner }
              children: { Line: { components: { DialogueMessage: { text: outer } } } }
            {{Remark("Dropped", "trigger_type: AtStart")}}
            {{Remark("Inner", "trigger_type: Manual")}}
            {{Remark("Next", "trigger_type: AfterEvent, trigger_target: Inner")}}
            {{Remark("Last", "trigger_type: StopDialogue, trigger_target: Next/Line")}}
            {{Remark("Unwired", "trigger_type: EnterRegion, trigger_target: Outer")}}
            """);
        game.Run(3);
        Assert.Equal(["Inner", "Next", "Last"], History);
    }

    /// <summary>
    /// The two waits run one after the other: 1.5 + 2 = 3.5 seconds. At 3.4 seconds nothing may be
    /// recorded, whereas waits running side by side would have let Inner in after 2. By 4.4 seconds
    /// Inner has been shown in place of the line that started it.
    /// </summary>
    [Fact]
    public void An_event_started_by_a_line_replaces_that_line_and_waits_add_up()
    {
        using var game = Playtest.InYard($$"""
            Outer:
              components:
                NarrativeEvent: { trigger_type: Manual }
                NarrativeEffect#1: { type: Wait, value_float: 1.5 }
                NarrativeEffect#2: { type: Wait, value_float: 2 }
              children:
                Line:
                  components:
                    NarrativeEffect: { type: StartEvent, value_object: Inner }
                    DialogueMessage: { text: outer }
            {{Remark("Inner", "trigger_type: Manual")}}
            """);
        Scenes.FindNamed("Outer")!.Require<NarrativeEvent>().Trigger();
        game.Run(3.4f);
        Assert.Empty(History);
        game.Run(1);
        Assert.Equal(["Inner"], History);
    }

    [Fact]
    public void Nearness_regions_and_the_talk_key_set_off_events_unless_destroyed_or_held_back_by_a_group()
    {
        using var game = Playtest.InYard($$"""
            Friend: { position: [0, 0, 14], components: { Actor: { data: actors/hermit } } }
            Gate: { position: [0, 0, 6], components: { BoxCollider: { isTrigger: true, size: 3 }, Region: {} } }
            {{Remark("Gone", "trigger_type: EnterRegion, trigger_target: Gate")}}
            Group:
              components: { NarrativeGroup: {}, NarrativeCondition: { oper2: IsFalse } }
              children:
                {{Remark("Held", "trigger_type: EnterRegion, trigger_target: Gate")}}
            {{Remark("In", "trigger_type: EnterRegion, trigger_target: Gate")}}
            {{Remark("Out", "trigger_type: LeaveRegion, trigger_target: Gate")}}
            {{Remark("Near", "trigger_type: NearActor, trigger_actor: actors/hermit, trigger_limit: 0")}}
            {{Remark("Talk", "trigger_type: InteractActor, trigger_target: Friend")}}
            """);
        Scenes.FindNamed("Gone")!.DestroyNow();
        // In and Held are left listening for entry. Gone must have taken its handler off when
        // destroyed, or there would be three; Out listens for leaving instead.
        Assert.Equal(2, Scenes.Find<Region>()!.onEnterRegion!.GetInvocationList().Length);
        // The friend is still far away, so this press must set off nothing. Only the later one,
        // after the walk, may add Talk.
        game.Press(Key.Space);
        game.Hold(Key.W, 3.4f);
        game.Run(1);
        game.Press(Key.Space);
        game.Run(1);
        // Held is missing because the condition on its group fails, though its own trigger was
        // met. Near has a trigger_limit of 0 and still runs, so zero does not mean that no start
        // is allowed.
        Assert.Equal(["In", "Out", "Near", "Talk"], History);
    }

    [Fact]
    public void A_loader_that_wakes_before_the_manager_still_registers_the_quests()
    {
        using var host = new HeadlessHost();
        // Loader is listed first so that it wakes first. The quest and the actor must be found
        // even though the manager was not there yet.
        host.LoadObjects("""
            Loader: { components: { TheLoader: {} } }
            Manager: { components: { NarrativeManager: {} } }
            """);
        Assert.NotNull(QuestData.Get("supper"));
        Assert.NotNull(ActorData.Get("hermit"));
    }

    [Fact]
    public void Events_hear_a_player_who_appears_after_their_first_frame()
    {
        using var game = Playtest.InYard();
        game.Player.Owner.DestroyNow();
        // Create is given only the body of the object, so the slice cuts the leading name and
        // colon off the text that Remark returns.
        game.Create(Remark("Crafted", "trigger_type: CraftItem")["Crafted: ".Length..]);
        // These steps pass with no player at all, so the event has to find the one created
        // afterwards and listen to him.
        game.Step(3);
        Content.Load<Template>("player/player").Create();
        game.Step(3);

        game.Player.Crafting.CraftItem(Playtest.Item("rope"), pay_craft_cost: false);
        game.Run(1);
        Assert.Equal(["Crafted"], History);
    }

    [Fact]
    public void The_journal_lists_started_quests_by_filter_and_a_region_starts_one()
    {
        using var game = Playtest.InYard("""
            Mouth:
              position: [0, 0, 3]
              components: { BoxCollider: { isTrigger: true, size: 3 }, Region: { region_id: cave-mouth } }
            """);
        QuestData supper = QuestData.Get("supper")!, edge = QuestData.Get("an-edge")!;
        QuestData trade = QuestData.Get("a-fair-trade")!;
        // Supper and An Edge stay active while A Fair Trade is failed at once. The fourth quest,
        // The Glowing Dark, comes from walking into the region.
        Array.ForEach([supper, edge, trade], quest => quest.Start());
        trade.Fail();
        edge.AddQuestProgress("felled", 2);
        Assert.Contains("Fell trees 2/3", TheUI.Get()!.ui_quest_track!.quest_text!.Text);
        // The region's box reaches from 1.5 to 4.5 along the walk, so a short step forward is
        // enough to enter it.
        game.Hold(Key.W, seconds: 0.7f);

        game.Press(Key.J);
        game.Run(0.5f);
        Assert.Equal(["An Edge", "Supper", "The Glowing Dark"], Listed());
        game.ClickWidget("Filters/Failed");
        Assert.Equal(["A Fair Trade"], Listed());
        // A second click on the same filter clears it, and all four quests are listed, the failed
        // one included. That differs from the view on opening, which leaves the failed one out.
        game.ClickWidget("Filters/Failed");
        Assert.Equal(4, Listed().Count());
        // A line given no quest hides itself, and the search behind Listed passes over inactive
        // objects, so the count drops from 4 to 3.
        QuestPanel.Get()!.grid.Owner.GetInChildren<QuestPanelLine>()!.SetLine(null);
        Assert.Equal(3, Listed().Count());

        static IEnumerable<string> Listed() =>
            QuestPanel.Get()!.grid.Owner.GetAllInChildren<QuestPanelLine>().Select(line => line.quest_title.Text);
    }

    [Fact]
    public void Events_take_turns_by_place_keep_one_pause_across_two_and_hear_only_a_sleeper()
    {
        using var game = Playtest.InYard("""
            First:
              components: { NarrativeEvent: { trigger_type: Manual, pause_gameplay: true, dialogue_type: InGame } }
              children:
                A: { components: { DialogueMessage: { text: a, duration: 1, pause: 0.5 } } }
                B: { components: { DialogueMessage: { text: b, duration: 1 } } }
            Second:
              components:
                NarrativeEvent: { trigger_type: AfterEvent, trigger_target: First, pause_gameplay: true, dialogue_type: InGame }
              children: { C: { components: { DialogueMessage: { text: c, duration: 1 } } } }
            Asleep:
              components: { NarrativeEvent: { trigger_type: Sleep, trigger_limit: 0, dialogue_type: InGame } }
              children: { S: { components: { DialogueMessage: { text: s, duration: 0.2 } } } }
            """);
        var manager = NarrativeManager.Get()!;
        int pauses = 0, releases = 0;
        manager.onPauseGameplay += () => pauses++;
        manager.onUnpauseGameplay += () => releases++;
        // Triggered before First on purpose: the order a, b, c shows that place in the scene
        // decides and not the order of the calls. Second is also set to follow First, yet c is
        // recorded only once.
        Scenes.FindNamed("Second")!.Require<NarrativeEvent>().Trigger();
        Scenes.FindNamed("First")!.Require<NarrativeEvent>().Trigger();

        // A message's duration and then its pause pass before the next line.
        game.Run(1.45f);
        Assert.Equal(["a"], History);
        game.Run(0.2f);
        Assert.Equal(["a", "b"], History);
        game.Run(2.5f);
        Assert.Equal(["a", "b", "c"], History);
        // Both events pause the game, but the pause is handed from one to the next, so it is
        // raised once and released once.
        Assert.Equal((1, 1), (pauses, releases));
        Assert.False(TheGame.Get().IsPaused());

        // The false call must start nothing. Only the true one does, so s is recorded once after
        // two calls.
        game.Player.onSleep!(false);
        game.Run(1);
        game.Player.onSleep!(true);
        game.Run(1);
        Assert.Equal(["a", "b", "c", "s"], History);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_remark_asks_through_answers_of_its_own_while_the_game_goes_on(bool byKeys)
    {
        using var game = Playtest.InYard($$"""
            Asked:
              components: { NarrativeEvent: { trigger_type: AtStart, dialogue_type: InGame } }
              children:
                Ask:
                  components:
                    DialogueMessage: { text: "Which way shall we take through the woods today?", duration: 5 }
                    DialogueChoice#1: { text: Left, go_to: Left }
                    DialogueChoice#2: { text: Right, go_to: Right }
            {{Remark("Left", "trigger_type: Manual")}}
            {{Remark("Right", "trigger_type: Manual")}}
            """);
        game.Run(0.2f);
        // Completes the typing of the long question and must not answer it, so History still holds
        // one entry.
        game.Press(Key.Space);
        game.Run(0.2f);
        Assert.Single(History);
        if (byKeys)
        {
            game.Run(1);
            game.Press(Key.Right);
            game.Press(Key.Space);
        }
        else
        {
            // Answers are numbered from zero, so Answer1 is Right, the same one that the keys
            // reach with one step.
            game.ClickWidget("Remark/Answers/Answer1");
        }

        game.Run(1);
        Assert.Equal("Right", History.Last());
        Assert.False(TheGame.Get().IsPaused());
    }

    /// <summary>
    /// The text equals the name, so History tells which events ran and in what order. A line lasts
    /// 0.3 seconds and needs no key, which lets several follow each other within a short run.
    /// </summary>
    private static string Remark(string name, string trigger) =>
        $"{name}: {{ components: {{ NarrativeEvent: {{ {trigger}, dialogue_type: InGame }} }}, "
        + $"children: {{ Line: {{ components: {{ DialogueMessage: {{ text: {name}, duration: 0.3 }} }} }} }} }}";

    /// <summary>
    /// Returns with the chat already running, after any walk to the speaker. The coins are set
    /// before the click because the first line shows them. The caller owns the game and must
    /// dispose of it.
    /// </summary>
    private static Playtest StartChat()
    {
        var game = Playtest.InYard(Chat);
        NarrativeData.Get().SetCustomInt("coins", 12);
        game.Click(game.Nearest("Warden"));
        game.RunUntil(NarrativeManager.Get()!.IsRunning);
        return game;
    }
}
