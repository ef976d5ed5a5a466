namespace Thornvale;

/// <summary>A source that slowly grows a stock of items: a berry bush, a rain barrel, a fishing spot.</summary>
public class ItemProvider : Behaviour
{
    /// <summary>Game hours to grow one more.</summary>
    public float item_spawn_time = 2f;
    public int item_max = 3;

    /// <summary>A take gives one of these at random.</summary>
    public ItemData[] items = [];

    /// <summary>Using the object takes an item; off for sources that need a rod or a jug.</summary>
    public bool auto_take = true;

    /// <summary>One is shown for each item in stock.</summary>
    public SceneObject[] item_models = [];
    public SoundClip? take_sound;

    /// <summary>The stock; what is authored is the stock of a new game.</summary>
    [Authored]
    private int nb_item = 1;
    private UniqueID unique_id = null!;
    private HourAlarms alarms = null!;
    private Action? grow;
    private double growing_since;

    /// <summary>Game hours toward the next item, as of when the provider was last switched off.</summary>
    private float item_progress;

    private double Due => growing_since + Math.Max(item_spawn_time, 0f);

    public bool HasItem() => nb_item > 0;

    public int GetNbItem() => nb_item;

    public string GetAmountUID() => unique_id.GetSubUID("amount");

    public void RemoveItem() => SetStock(Math.Max(nb_item - 1, 0));

    public void GainItem(PlayerCharacter player, int quantity = 1)
    {
        if (items.Length > 0)
            player.Inventory.GainItem(Rng.Pick(items), quantity);
    }

    public void PlayTakeSound() => TheAudio.Play("item", take_sound);

    protected override void OnWake() => unique_id = RequireSibling<UniqueID>();

    protected override void OnFirstFrame()
    {
        if (PlayerData.Get().HasCustomInt(GetAmountUID()))
            nb_item = PlayerData.Get().GetCustomInt(GetAmountUID());
        if (auto_take)
            RequireSibling<Selectable>().onUse += OnUse;

        ShowStock();
    }

    protected override void OnActivate()
    {
        alarms = TheGame.Find().Alarms;
        GrowFrom(item_progress);
    }

    protected override void OnDeactivate() => item_progress = (float)(alarms.Now - growing_since);

    private void GrowFrom(float progress)
    {
        growing_since = alarms.Now - progress;
        alarms.Set(Due, grow ??= Grow);
    }

    private void Grow()
    {
        // An alarm cannot be called off, so one set before a spell of being switched off rings in vain.
        if (!IsRunning || alarms.Now <= Due)
            return;

        SetStock(Math.Min(nb_item + 1, item_max));
        GrowFrom(0f);
    }

    private void OnUse(PlayerCharacter player)
    {
        if (!HasItem())
            return;

        player.ReachFor(Owner.Position, () =>
        {
            RemoveItem();
            GainItem(player);
            PlayTakeSound();
        });
    }

    private void SetStock(int count)
    {
        nb_item = count;
        PlayerData.Get().SetCustomInt(GetAmountUID(), nb_item);
        ShowStock();
    }

    private void ShowStock()
    {
        for (int i = 0; i < item_models.Length; i++)
            item_models[i].SetActive(i < nb_item);
    }
}
