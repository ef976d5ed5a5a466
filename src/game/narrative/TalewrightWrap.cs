/*
 * Connects the narrative system to the game by subscribing to events on both sides. Static
 * handlers load, reset and save the story under the filename of the player's game, and others pass
 * the manager's pause and sound requests on to the game. About once a second, an instance also
 * looks for actors it has not met and routes the use of their Selectable into Actor.Interact.
 * LoadTW and NewTW do nothing while PlayerData.player_data is null.
 */
using Thornvale;

namespace Talewright;

/// <summary>
/// Ties the story to the game: its saves, its pause, its sound, and talking to someone by using them.
/// </summary>
public class TalewrightWrap : Behaviour
{
    private const float ScanInterval = 1f;

    private const string NoManager =
        "Talewright: Integration failed - Make sure to add the TWManager and Thornvale Manager to the scene";

    private const string NoPlayerActor =
        "Talewright: Integration failed - Make sure to add the Actor script on the PlayerCharacter, "
        + "with an ActorData that has is_player to true ";

    private readonly HashSet<Actor> inited_actors = [];
    /// <summary>
    /// Starts full, so the first frame in which time passes already scans, instead of leaving
    /// actors unhooked for a second.
    /// </summary>
    private float timer = ScanInterval;

    public static void LoadTW()
    {
        if (PlayerData.player_data is { } game)
            NarrativeData.AutoLoad(game.filename);
    }

    public static void ReloadTW()
    {
        NarrativeData.Unload();
        LoadTW();
    }

    public static void NewTW()
    {
        if (PlayerData.player_data is { } game)
            NarrativeData.NewGame(game.filename);
    }

    protected override void OnWake()
    {
        // Death leaves the story's file behind, and a new world must not find that story already told.
        if (PlayerData.LoadLast().IsNewGame())
            NewTW();

        if (NarrativeManager.Find() is { } manager)
            TakeOver(manager);
        else
            Log.Error(NoManager);

        if (TheGame.Find() is { } game)
        {
            game.beforeSave += SaveTW;
            LoadTW();
        }
    }

    protected override void OnFirstFrame() => PlayerCharacter.WhenPresent(this, _ =>
    {
        if (Actor.GetPlayerActor() == null)
            Log.Error(NoPlayerActor);
    });

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= ScanInterval)
            return;

        timer = 0f;
        foreach (var actor in Actor.GetAll())
        {
            // Add returns false for an actor met before, so onUse is hooked once and one use
            // cannot start two interactions. Actors without a Selectable are remembered too, so
            // one they gain later goes unnoticed.
            if (inited_actors.Add(actor))
                InitActor(actor);
        }
    }

    [AtStart]
    private static void FollowSaveCycle()
    {
        TheGame.afterLoad += ReloadTW;
        TheGame.afterNewGame += NewTW;
    }

    private static void TakeOver(NarrativeManager manager)
    {
        manager.onPauseGameplay += OnPauseGameplay;
        manager.onUnpauseGameplay += OnUnpauseGameplay;
        manager.onPlaySFX += OnPlaySFX;
        manager.onPlayMusic += OnPlayMusic;
        manager.onStopMusic += OnStopMusic;
        manager.use_custom_audio = true;
    }

    private static void SaveTW(string filename) => NarrativeData.Save(filename, NarrativeData.Get());

    private static void OnPauseGameplay() => TheGame.Find()?.PauseScripts();

    private static void OnUnpauseGameplay() => TheGame.Find()?.UnpauseScripts();

    private static void OnPlaySFX(string channel, SoundClip? clip, float volume) =>
        Thornvale.TheAudio.SFX(channel, clip, volume);

    private static void OnPlayMusic(string channel, SoundClip? clip, float volume) =>
        Thornvale.TheAudio.Music(channel, clip, volume);

    private static void OnStopMusic(string channel) => Thornvale.TheAudio.Stop(channel);

    private static void InitActor(Actor actor)
    {
        if (actor.Sibling<Selectable>() is not { } selectable)
            return;

        // Using the Selectable starts the talk from here on; with the flag left on, OnPressTalk
        // could start it as well.
        actor.auto_interact_enabled = false;
        selectable.onUse += character =>
        {
            character.StopMove();
            character.FaceTorward(actor.Owner.Position);
            // CanInteract still decides: a user who is not the player, or who stands trigger_range
            // (2 by default) or farther away, has stopped and turned but gets no talk.
            actor.Interact(character.Sibling<Actor>());
        };
    }
}
