using Talewright;

namespace Thornvale.Testing;

/// <summary>
/// Plays as a sensible person would. It may look at anything in the game to make up its mind, but it acts through the
/// pointer and the keys alone.
/// </summary>
public sealed partial class Wanderer(Playtest game)
{
    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D];

    private readonly NavPath path = new();

    private PlayerCharacter Player => game.Player;

    private Vector3 Here => Player.GetPosition();

    private static bool IsTalking => NarrativeManager.Get()?.GetCurrent() is { pause_gameplay: true };

    /// <summary>Walks round obstacles by the keys until near the goal. False when it cannot get there.</summary>
    public bool TryWalkTo(Func<Vector3> goal, float within)
    {
        var walker = Player;
        var before = Here;
        for (int stride = 1; walker.Exists() && !IsTalking && (goal() - Here).Flat.Length() > within; stride++)
        {
            if (stride > 900 || walker.IsDead())
                return Halt(false);

            Navigation.FindPath(Here, goal(), path);
            Steer(path.Corners.Skip(1).FirstOrDefault(corner => (corner - Here).Flat.Length() > 0.5f, goal()) - Here, frames: 5);
            if (stride % 12 != 0)
                continue;

            // Something that the map does not know is in the way.
            if (Vector3.Distance(before, Here) < 0.8f)
                Steer(Quaternion.FromYaw(stride % 24 == 0 ? 100 : -100) * (goal() - Here), frames: 25);
            before = Here;
        }

        return Halt(true);
    }

    public void WalkTo(Vector3 point, float within = 1f) => Insist($"reach {point}", () => TryWalkTo(() => point, within));

    /// <summary>Goes to an object and clicks it. False when no click reaches it.</summary>
    public bool TryClick(Component target)
    {
        foreach (float distance in new[] { 4f, 2f })
        {
            if (!TryWalkTo(() => target.Owner.Position, distance + (target.Sibling<Selectable>()?.use_range > 3 ? 2 : 0)) || !target.Exists())
                return false;

            game.Run(0.3f);
            if (game.Aim(target) is { } pixel)
            {
                game.Click(pixel);
                return true;
            }
        }

        return false;
    }

    /// <summary>Clicks the nearest object of that name until it has had the effect.</summary>
    public void Use(string name, Func<bool> done, string? action = null, string? withItem = null) => Insist($"use {name}", () =>
    {
        var target = game.Nearest(name);
        TryWalkTo(target.GetPosition, within: 4f);
        if (withItem != null)
            game.ClickSlot(Playtest.SlotOf(withItem));
        if (!TryClick(target))
            return false;

        if (action != null && game.TryRunUntil(() => Playtest.OfferedActions().Contains(action), seconds: 6))
            game.Choose(action);
        return game.TryRunUntil(done, seconds: 8);
    });

    /// <summary>Starts a conversation and goes through it, giving the answers that begin with these words.</summary>
    public void TalkTo(string speaker, params string[] answers)
    {
        var actor = Actor.Get(ActorData.Get(speaker)!)!;
        Insist($"talk to the {speaker}", () =>
        {
            TryWalkTo(() => actor.Owner.Position, within: 4f);
            game.RunUntil(NarrativeManager.IsReady);
            game.Run(1f);
            return TryClick(actor) && game.TryRunUntil(() => IsTalking, seconds: 6);
        });
        Listen(answers);
    }

    /// <summary>Goes through the conversation that is about to begin.</summary>
    public void Listen(params string[] answers)
    {
        var remaining = new Queue<string>(answers);
        game.RunUntil(() => IsTalking, seconds: 30);
        for (game.Run(0.4f); IsTalking; game.Run(0.4f))
        {
            if (NarrativeManager.Get()!.GetCurrentLine() is not { choices.Count: > 0 } line)
            {
                game.Press(Key.Space);
                continue;
            }

            string answer = remaining.Dequeue();
            game.ClickWidget($"Answers/Answer{line.choices.Single(choice => choice.text.StartsWith(answer)).choice_index}");
        }

        game.Run(0.5f);
    }

    /// <summary>Walks into the scene's one exit.</summary>
    public void ChangeScene() => game.AwaitNextWorld(() =>
    {
        var exit = Scenes.Find<ExitZone>()!;
        WalkTo(exit.Owner.Position + exit.entry_offset);
        TryWalkTo(() => exit.Owner.Position, within: 0.4f);
    });

    private void Insist(string what, Func<bool> attempt)
    {
        for (int tries = 0; !attempt(); tries++)
        {
            if (tries == 5 || Player.IsDead())
                throw new InvalidOperationException($"Could not {what}, standing at {Here}{(Player.IsDead() ? ", dead" : "")}.");
            Steer(Quaternion.FromYaw(tries * 135) * Vector3.Forward, frames: 30);
            Halt(false);
        }
    }

    private void Steer(Vector3 direction, int frames)
    {
        var push = TheCamera.Get().GetRotation().Inverted * direction.Flat.Normalized;
        bool[] held = [push.Z > 0.38f, push.X < -0.38f, push.Z < -0.38f, push.X > 0.38f];
        foreach (var (key, down) in WalkingKeys.Zip(held).Where(pair => pair.Second != Keyboard.IsDown(pair.First)))
            (down ? InputFeed.Press : (Action<Key>)InputFeed.Release)(key);
        game.Step(frames);
    }

    private bool Halt(bool result)
    {
        Array.ForEach(WalkingKeys, InputFeed.Release);
        game.Step(2);
        return result;
    }
}
