/*
 * Runs a game headless and makes weighted random moves in it until enough game hours have passed.
 * Play starts the game and PlayFor loops: forty moves by MakeMove, a check of all numbers, then
 * ComeToRest, which must bring the game back to a playable state. Moves pass time through Wait and
 * Step, and Step checks errors and the player's place after each frame. All choices come from one
 * seeded sequence, and Note keeps a short trail that a failure is reported with.
 */
using Talewright;

namespace Thornvale.Endurance;

/// <summary>Plays the game at random, the same way for the same seed, and fails at the first thing that is unsound.</summary>
internal sealed partial class Monkey(Playtest game, int seed)
{
    private const int MovesBetweenRests = 40;
    /// <summary>
    /// Counts notes rather than moves: a move leaves its own name and a line for each aim and key,
    /// so the trail reaches back at most 60 moves.
    /// </summary>
    private const int MovesRemembered = 60;

    /// <summary>Real seconds within which a sensible player must be playing again, the longest cutscene included.</summary>
    private const float Patience = 120;

    /// <summary>
    /// Shared by all moves. One draw more or less anywhere shifts all later ones, so a seed replays
    /// a failure only with the same code.
    /// </summary>
    private readonly RandomSequence dice = new(seed);
    private readonly Queue<string> lastMoves = new();
    private readonly Tally tally = new();
    private float frameSeconds = HeadlessHost.FrameSeconds;
    private double hoursPlayed;

    /// <summary>The living player of a world that stands.</summary>
    private static PlayerCharacter? Player => PlayerCharacter.GetFirst() is { } player && !player.IsDead() ? player : null;

    /// <summary>
    /// The first reason why play cannot go on, or null when it can. The player is tested first
    /// because the later cases use it.
    /// </summary>
    private static string? Hindrance =>
        Player is not { } player ? "there is no living player"
        : BlackPanel.Get()!.GetAlpha() > 0.01f || BlackPanel.Get()!.IsVisible() ? "the screen is black"
        : TheGame.Get().IsPaused() ? "the game is paused"
        : TheGame.Get().GetGameTimeSpeedPerSec() <= 0 ? "the clock stands"
        : !player.IsControlsEnabled() ? "the controls are off"
        : player.IsDoingAction() ? "the player is busy"
        : null;

    /// <summary>
    /// Only the first match counts, so a player swimming beside an open chest is tallied as
    /// swimming.
    /// </summary>
    private static string? Pastime =>
        Player is not { } player ? "moves without a player"
        : TheGame.Get().IsPaused() ? "moves paused"
        : player.IsRiding() ? "riding"
        : player.IsSwimming() ? "swimming"
        : player.IsClimbing() ? "climbing"
        : player.IsSleeping() ? "sleeping"
        : player.IsFishing() ? "fishing"
        : StoragePanel.IsAnyVisible() ? "at a chest"
        : Scenes.Find<MixingPanel>()?.IsVisible() == true ? "at a pot"
        : null;

    /// <param name="hours">Game hours on the day clock, over however many lives.</param>
    public static Tally Play(float hours, int seed)
    {
        using var game = Playtest.NewGame(seed);
        return new Monkey(game, seed).PlayFor(hours);
    }

    private Tally PlayFor(float hours)
    {
        try
        {
            // Looked at only between batches, so a run goes somewhat over its hours. Time without
            // a living player or in a pause adds nothing.
            while (hoursPlayed < hours)
            {
                for (int i = 0; i < MovesBetweenRests; i++)
                    MakeMove();

                Soundness.CheckNumbers();
                ComeToRest();
            }
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Seed {seed}, {hoursPlayed:0.0} hours in, after:\n{string.Join('\n', lastMoves)}", error);
        }

        return tally;
    }

    private void MakeMove()
    {
        int draw = dice.Range(0, Moves.Sum(move => move.Weight));
        // Takes weights off the draw until it falls below zero. A draw of 250 becomes 190 after
        // ClickAnywhere, 30 after UseThing and -70 after ClickWidgets, which is chosen.
        Action chosen = Moves.First(move => (draw -= move.Weight) < 0).Make;
        tally.Add("moves");
        Note(chosen.Method.Name);
        chosen();
        Wait(Pick([0, 0, 0.1f, 0.4f, 1]));
        if (Pastime is { } pastime)
            tally.Add(pastime);
    }

    /// <summary>Does what a sensible player would to get back to playing: out of menus, through dialogues, past a death.</summary>
    private void ComeToRest()
    {
        Note(nameof(ComeToRest));
        // Each pass does at most one thing, waits, and asks again what hinders. Where no branch
        // fits, as during a fade or an action, the wait alone must do it before the deadline.
        for (float end = Clock.RealTime + Patience; Hindrance is { } hindrance; Wait(0.3f))
        {
            Assert.True(Clock.RealTime < end, $"For good, {hindrance}.");
            if (TheGame.Get().IsPausedByPlayer())
                Tap(Key.Escape);
            else if (GameOverPanel.Get()?.IsFullyVisible() == true)
                ClickAny(Widgets().Where(widget => widget.IsWithin(GameOverPanel.Get()!.Owner)));
            else if (QuestPanel.Get()?.IsVisible() == true)
                Tap(Key.J);
            else if (NarrativeManager.Get()!.IsRunning())
                Tap(Pick([Key.Space, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down]));
            else if (Player?.IsRiding() == true)
                Tap(Key.LeftControl);
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.1 s at ten frames a second is one frame, and 0 runs none.
    /// </summary>
    private void Wait(float seconds)
    {
        for (; seconds > 0; seconds -= frameSeconds)
            Step();
    }

    private void Step()
    {
        // The checks follow directly on the frame, so a failure is pinned to the last input noted.
        FrameLoop.Step(frameSeconds);
        game.RefuseErrors();
        Soundness.CheckPlayer();
        if (Player != null && !TheGame.Get().IsPaused())
            hoursPlayed += TheGame.Get().GetFrameHours();
    }

    private void Note(string what)
    {
        lastMoves.Enqueue($"  frame {Clock.Frame}, {Scenes.Active.Name} {Player?.GetPosition():0.0}: {what}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    private bool Chance(float probability) => dice.Value < probability;

    /// <summary>
    /// The list must not be empty. Repeating a value in it raises its odds.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    /// <summary>
    /// Walks a lazy query once, and gives null without using up a draw when it is empty.
    /// </summary>
    private T? PickAny<T>(IEnumerable<T> choices) where T : class => choices.ToArray() is [_, ..] all ? Pick(all) : null;

    /// <summary>Each kind has the same chance, so that the one horse is met as often as the many trees.</summary>
    private Selectable? PickByKind(IEnumerable<Selectable> things) =>
        PickAny(PickAny(things.GroupBy(thing => thing.Owner.Name)) ?? Enumerable.Empty<Selectable>());
}
