namespace Thornvale;

// Whose it is, and how the saved game remembers that.
public partial class Pet
{
    private const int NoMaster = -1;

    private int master_player = NoMaster;

    private string MasterKey => character.GetSubUID("master");

    public void TamePet(PlayerCharacter? player)
    {
        if (!player.Exists() || character.data == null || HasMaster() || !character.HasUID() || IsDead())
            return;

        PetPet();
        follow = true;

        // From now on it comes back from a record, so the scene's own copy must not.
        if (character.SaveData == null)
        {
            PlayerData.Get().RemoveObject(GetUID());
            character.StartRecord();
        }

        player.Data.AddPet(GetUID(), character.data.id);
        SetMaster(player.player_id);
    }

    /// <summary>It keeps its record, and lives on without a master.</summary>
    public void UntamePet()
    {
        if (!HasMaster() || !character.HasUID())
            return;

        StopAction();
        PlayerCharacterData.Get(master_player).RemovePet(GetUID());
        SetMaster(NoMaster);
    }

    public bool HasMaster() => master_player >= 0;

    /// <summary>None also while the master has not entered the scene yet.</summary>
    public PlayerCharacter? GetMaster() => PlayerCharacter.Get(master_player);

    public bool PlayerIsFar(float distance) => GetMaster() is { } master && DistanceTo(master.Owner) > distance;

    private void SetMaster(int player_id)
    {
        master_player = player_id;
        PlayerData.Get().SetCustomInt(MasterKey, player_id);
    }

    private void RecallMaster()
    {
        if (!PlayerData.Get().HasCustomInt(MasterKey))
            return;

        master_player = PlayerData.Get().GetCustomInt(MasterKey);
        Follow();
    }
}
