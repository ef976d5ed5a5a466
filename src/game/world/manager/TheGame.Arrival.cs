namespace Thornvale;

// The start of a scene: bringing back what the saved game holds for it, and placing the players.
public partial class TheGame
{
    /// <summary>How far above and below a saved position its floor is looked for.</summary>
    private const float Headroom = 3f, LongestDrop = 30f;

    /// <summary>Raised on the first frame of a new record.</summary>
    public Action? onStartNewGame;

    private SceneObject? saved_spawns;

    /// <summary>
    /// The record was saved in this scene or sent here by an exit zone, so it says where players start.
    /// </summary>
    private bool record_is_for_scene;
    private bool waits_for_player;

    /// <summary>The generator is still at work: there is no floor and no player yet.</summary>
    public bool IsAwaitingWorld() => waits_for_player;

    protected override void OnFirstFrame()
    {
        Ads.Send("reward_express_h");

        PlayerData save = PlayerData.Get();
        string scene = SceneNav.GetCurrentScene();
        saved_spawns = new SceneObject("SaveFileSpawns");
        record_is_for_scene = save.current_scene == scene;

        foreach (string uid in save.built_constructions.Keys.ToArray())
            Construction.Spawn(uid, saved_spawns);

        waits_for_player = !playerCharacterGO.IsActive;
        if (!waits_for_player)
            Populate();

        save.current_scene = scene;

        if (BlackPanel.Get().IfExists() is { } black && !black.IsVisible())
        {
            black.Show(true);
            black.Hide(false);
        }

        if (save.IsNewGame())
        {
            save.play_time = 0.01f;
            onStartNewGame?.Invoke();
        }
    }

    private void AdmitPlayer()
    {
        playerCharacterGO.SetActive(true);
        if (waits_for_player)
        {
            waits_for_player = false;
            Populate();
        }
    }

    private void Populate()
    {
        PlayerData save = PlayerData.Get();
        foreach (PlayerCharacter player in PlayerCharacter.GetAll())
        {
            if (record_is_for_scene)
                Place(player, save.current_entry_index);
            Log.Info($"Arrived in {SceneNav.GetCurrentScene()} of seed {save.world_seed} at {player.Owner.Position}.");

            foreach (string pet in player.Data.pets.Keys)
            {
                Vector3 beside = player.Owner.Position + Rng.GroundDirection();

                // Pets do not swim, and wait on the nearest bank.
                if (Physics.OverlapSphere(beside, 0.1f, [], LayerMask.Of(Layers.WaterObstacle)) > 0)
                    Navigation.NearestPoint(beside, float.PositiveInfinity, out beside);
                save.SetCharacterPosition(pet, SceneNav.GetCurrentScene(), beside, player.Owner.Rotation);
            }
        }

        foreach (string uid in save.trained_characters.Keys.ToArray())
            Character.Spawn(uid, saved_spawns);
        foreach (string uid in save.sowed_plants.Keys.ToArray())
            Plant.Spawn(uid, saved_spawns);
        foreach (string uid in save.spawned_objects.Keys.ToArray())
            Spawnable.Spawn(uid, saved_spawns);
        foreach (string uid in save.dropped_items.Keys.ToArray())
            Item.Spawn(uid, saved_spawns);
    }

    private static void Place(PlayerCharacter player, int entry_index)
    {
        if (entry_index < 0)
        {
            if (IsOverGround(player.Data.position))
                MoveWithCamera(player, player.Data.position);
        }
        else if (entry_index > 0 && ExitZone.GetIndex(entry_index) is { } door)
        {
            MoveWithCamera(player, door.Owner.Position + door.entry_offset);
            Vector3 inwards = door.entry_offset.Flat;
            if (inwards.Length() > 0.1f)
            {
                player.Owner.Rotation = Quaternion.LookAlong(inwards.Normalized);
                player.FaceTorward(player.Owner.Position + inwards.Normalized);
            }
        }

        player.Data.position = player.Owner.Position;
    }

    /// <summary>A player put anywhere else would fall for ever, in this game and in every load of it.</summary>
    private static bool IsOverGround(Vector3 position) =>
        Physics.Cast(position + Vector3.Up * Headroom, Vector3.Down, Headroom + LongestDrop, out _, 1 << Layers.Floor);

    private static void MoveWithCamera(PlayerCharacter player, Vector3 position)
    {
        player.Owner.Position = position;
        TheCamera.Get()?.MoveToTarget(position);
    }
}
