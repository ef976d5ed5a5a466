using System.ComponentModel;
using Talewright;

namespace Thornvale;

/// <summary>What the debug console offers: a button for each method, a field for each property.</summary>
public class DebugOptions
{
    /// <summary>The craft screen offers its video whatever the rules say.</summary>
    public static bool IsForceShowAdButton;

    /// <summary>The craft screen loads the next video after a rewarded craft.</summary>
    public static bool IsReloadAd = true;

    public string ItemId { get; set; } = "";

    public int ItemCount { get; set; }

    public bool ForceShowAdButton
    {
        get => IsForceShowAdButton;
        set => IsForceShowAdButton = value;
    }

    public bool ReloadAd
    {
        get => IsReloadAd;
        set => IsReloadAd = value;
    }

    public void Save()
    {
        // Before the world stands, and after death, there is nothing worth saving.
        if (PlayerCharacter.GetFirst()?.IsDead() == false)
            TheGame.Get().Save();
    }

    public void DeleteSave() => TheGame.DeleteGame(PlayerData.GetLastSave());

    public void AddItem()
    {
        if (Actor.GetPlayerActor()?.Sibling<PlayerCharacterInventory>() is not { } inventory)
            return;

        if (ItemData.Get(ItemId) is not { } item)
            Log.Error($"Can't find item data by {ItemId}");
        else if (ItemCount > 0)
            inventory.GainItem(item, ItemCount);
    }

    /// <summary>Deletes the story's save as well.</summary>
    [DisplayName("Delete both saves")]
    public void DelteSave()
    {
        DeleteSave();
        NarrativeData.Delete(NarrativeData.GetLastSave());
    }

    public void LoadAd() => Ads.Send("reward_express_h");

    public void WatchAd() => Ads.Send("reward_show");

    public void WatchAdWithLoad()
    {
        Ads.OnVideoCompleted = LoadAd;
        WatchAd();
    }

    [AtStart]
    private static void Register() => DebugConsole.Register(new DebugOptions());
}
