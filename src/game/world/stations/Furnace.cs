/*
 * Runs one batch at a time, held in the fields and mirrored in the save under four keys derived
 * from the furnace's id. PutItem starts or enlarges the batch, OnFrame advances its timer while
 * the game is not paused, and FinishItem drops the whole output and clears both copies. After a
 * load, the first frame hands the saved values to Run, the same method that PutItem uses, so the
 * batch goes on from its stored time.
 */
namespace Thornvale;

/// <summary>Turns a batch of one item into another over game hours, and drops the result in front of itself.</summary>
public class Furnace : Behaviour
{
    /// <summary>It is heard this near to the camera's target.</summary>
    private const float SoundRange = 10f;

    private static readonly Registry<Furnace> furnace_list = [];

    public SceneObject? spawn_point;

    /// <summary>The most output that one batch makes.</summary>
    public int quantity_max = 1;

    /// <summary>Shown while it works.</summary>
    public SceneObject? active_fx;
    public SoundClip? put_audio;
    public SoundClip? finish_audio;

    /// <summary>The progress circle.</summary>
    public Template? progress_prefab;

    private Selectable select = null!;
    private UniqueID? unique_id;
    private Animator? animator;

    /// <summary>The output of the running batch.</summary>
    private ItemData? current_item;
    /// <summary>
    /// Counts output items, including those added to a running batch; zero when idle.
    /// </summary>
    private int current_quantity;
    /// <summary>
    /// Game hours since the batch was last started or added to.
    /// </summary>
    private float timer;
    private float duration;
    /// <summary>
    /// Exists only during a batch, and not for every one: Run decides whether it is made.
    /// </summary>
    private ActionProgress? progress;

    public static Furnace? GetNearestInRange(Vector3 pos, float range = 999f) => furnace_list.Nearest(pos, range);

    public static List<Furnace> GetAll() => furnace_list;

    /// <summary>Starts a batch, or adds to a running one of the same output, which starts its time again.</summary>
    /// <param name="item">The input, which the caller takes from the inventory.</param>
    /// <param name="duration">Game hours.</param>
    /// <returns>How many of <paramref name="quantity"/> it had room for.</returns>
    public int PutItem(ItemData item, ItemData create, float duration, int quantity)
    {
        // With a maximum of 5 and 3 in the batch, an offer of 4 adds 2. The caller needs the
        // returned number to know how many were accepted.
        int added = Math.Min(CountItemSpace(), quantity);
        if (added <= 0 || (HasItem() && current_item != create))
            return 0;

        // Elapsed time goes back to 0 for the whole batch, and the new duration replaces the old
        // one even for items that were already in it.
        Run(create, current_quantity + added, 0f, duration);
        PlayerData save = PlayerData.Get();
        save.SetCustomFloat(GetTimerUID(), timer);
        save.SetCustomFloat(GetDurationUID(), duration);
        save.SetCustomInt(GetQuantityUID(), current_quantity);
        save.SetCustomString(GetItemUID(), create.id);
        PlayNearby(put_audio);
        return added;
    }

    /// <summary>
    /// Gives the full output whatever the timer says, so a call from outside ends the batch early;
    /// with no batch it does nothing.
    /// </summary>
    public void FinishItem()
    {
        if (current_item == null)
            return;

        // Must come before the fields are cleared, since it reads the item and the quantity from
        // them.
        Item.Create(current_item, (spawn_point ?? Owner).Position, current_quantity);
        current_item = null;
        current_quantity = 0;
        timer = 0f;

        PlayerData save = PlayerData.Get();
        // Without these removals the finished batch would be restored at the next load and pay out
        // again.
        save.RemoveCustomFloat(GetTimerUID());
        save.RemoveCustomFloat(GetDurationUID());
        save.RemoveCustomInt(GetQuantityUID());
        save.RemoveCustomString(GetItemUID());

        ShowWorking();
        progress?.Owner.DestroyLater();
        // Cleared at once because Run makes a new circle only when this is null.
        progress = null;
        PlayNearby(finish_audio);
    }

    public bool HasItem() => current_item != null;

    public int CountItemSpace() => quantity_max - current_quantity;

    public bool HasUID() => GetUID() != "";

    public string GetUID() => unique_id?.unique_id ?? "";

    public string GetItemUID() => Key("item");

    public string GetTimerUID() => Key("timer");

    public string GetDurationUID() => Key("duration");

    public string GetQuantityUID() => Key("quantity");

    protected override void OnWake()
    {
        furnace_list.Add(this);
        select = RequireSibling<Selectable>();
        unique_id = Sibling<UniqueID>();
        animator = Owner.GetInChildren<Animator>();
    }

    protected override void OnFirstFrame()
    {
        PlayerData save = PlayerData.Get();
        // Resumes only if the furnace has an id and the stored output still resolves to an item;
        // otherwise it starts idle.
        if (HasUID() && ItemData.Get(save.GetCustomString(GetItemUID())) is { } output)
        {
            int quantity = save.GetCustomInt(GetQuantityUID());
            Run(output, quantity, save.GetCustomFloat(GetTimerUID()), save.GetCustomFloat(GetDurationUID()));
        }

        ShowWorking();
    }

    protected override void OnFrame()
    {
        if (!HasItem() || TheGame.Get().IsPaused())
            return;

        timer += TheGame.Get().GetFrameHours();
        // Stored every frame, so a save made at any moment holds the current progress.
        PlayerData.Get().SetCustomFloat(GetTimerUID(), timer);
        // The whole batch ends together: 3 items with a duration of 2 hours all drop once the
        // timer passes 2.
        if (timer > duration)
            FinishItem();

        // FinishItem has set the circle to null if the batch just ended, so this is then skipped.
        progress?.manual_value = timer / duration;
        ShowWorking();
    }

    protected override void OnDestroyed() => furnace_list.Leave(this);

    private void Run(ItemData output, int quantity, float elapsed, float hours)
    {
        current_item = output;
        current_quantity = quantity;
        timer = elapsed;
        duration = hours;
        // Batches of 0.1 game hours or less get no new circle, and adding to a running batch keeps
        // the one it has.
        if (progress == null && progress_prefab != null && duration > 0.1f)
        {
            progress = progress_prefab.Create(parent: Owner).Require<ActionProgress>();
            progress.manual = true;
        }
    }

    private void ShowWorking()
    {
        active_fx?.SetActive(HasItem());
        animator?.Set("Active", HasItem());
    }

    private void PlayNearby(SoundClip? sound)
    {
        // Measured when the sound would start; a furnace out of range then stays silent, even if
        // the camera comes closer later.
        if (select.IsNearCamera(SoundRange))
            TheAudio.Play("furnace", sound);
    }

    private string Key(string tag) => unique_id?.GetSubUID(tag) ?? "";
}
