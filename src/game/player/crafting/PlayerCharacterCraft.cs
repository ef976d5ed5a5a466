/*
 * Runs one craft at a time from recipe to result. StartCraftingOrBuilding sends constructions and
 * plants to build mode and other recipes to StartLooseCraft; both ways lead to StartCrafting,
 * which sets current_crafting and restarts craft_timer. OnFrame advances the timer and calls
 * CompleteCrafting, which finishes the placement if there is one and otherwise creates the result
 * through CraftCraftable. The cost is checked at the start but taken only at completion, so a
 * cancelled craft costs nothing.
 */
namespace Thornvale;

/// <summary>
/// Turns recipes into things: checks and pays the cost, runs the timed craft and hands the result over.
/// </summary>
public partial class PlayerCharacterCraft : PlayerModule
{
    /// <summary>A craft shorter than this is done within the call that starts it.</summary>
    private const float Instant = 0.01f;

    /// <summary>The categories on offer away from any station.</summary>
    public List<GroupData> craft_groups = [];

    /// <summary>Something was crafted without being placed.</summary>
    public Action<CraftData>? onCraft;

    /// <summary>A placement was completed.</summary>
    public Action<Buildable>? onBuild;

    private CraftData? current_crafting;
    private SceneObject? craft_progress;
    /// <summary>
    /// Counts on while the character is in play, craft or not; StartCrafting sets it back to zero.
    /// </summary>
    private float craft_timer;

    /// <summary>The running craft is a reward, and costs nothing.</summary>
    private bool _ignoreCheck;

    public bool IsCrafting() => current_crafting != null;

    public CraftData? GetCurrentCrafting() => current_crafting;

    /// <summary>
    /// 1.5 seconds into a craft of 3 gives 0.5. Without a craft, or with a duration of 0.01 or
    /// less, the result is 0, which also avoids dividing by zero.
    /// </summary>
    public float GetCraftProgress() =>
        current_crafting is { craft_duration: > Instant } data ? craft_timer / data.craft_duration : 0f;

    public CraftStation? GetCraftStation() => CraftStation.GetNearestInRange(Owner.Position);

    /// <summary>
    /// A station in range replaces the player's own categories instead of adding to them. The
    /// result is a new list, so changing it leaves the source as it was.
    /// </summary>
    public List<GroupData> GetCraftGroups() =>
        GetCraftStation() is { } station ? [.. station.craft_groups] : [.. craft_groups];

    public void LearnCraft(string craft_id) => character.Data.UnlockID(craft_id);

    public int CountTotalCrafted(CraftData? craftable) =>
        craftable == null ? 0 : character.Data.GetCraftCount(craftable.id);

    public void ResetCraftCount(CraftData craftable) => character.Data.ResetCraftCount(craftable.id);

    public void ResetCraftCount() => character.Data.ResetCraftCount();

    /// <summary>The craft panels' entry. With <paramref name="ignoreCheck"/> nothing is checked or paid.</summary>
    public void StartCraftingOrBuilding(CraftData data, bool ignoreCheck = false)
    {
        if (!ignoreCheck && !CanCraft(data))
            return;

        // CharacterData has no branch here, so a creature is crafted loose and appears ahead of
        // the player; only CraftCharacterBuildMode lets it be placed.
        if (data is ConstructionData construction)
            CraftConstructionBuildMode(construction, !ignoreCheck);
        else if (data is PlantData plant)
            CraftPlantBuildMode(plant, 0, !ignoreCheck);
        else if (!IsCrafting())
            StartLooseCraft(data, ignoreCheck);

        TheAudio.Play("craft", data.craft_sound);
    }

    public void StartCrafting(CraftData? data)
    {
        if (data == null || IsCrafting())
            return;

        (current_crafting, craft_timer) = (data, 0f);
        // OnFrame cancels a craft when the player is moving, so the walk has to end here.
        character.StopMove();
        craft_progress = character.ShowProgress(data.craft_duration);
        if (data.craft_duration < Instant)
            CompleteCrafting();
    }

    public void CompleteCrafting()
    {
        if (current_crafting == null)
            return;

        if (current_buildable.Exists())
            CompleteBuilding();
        else
            CraftCraftable(current_crafting, !_ignoreCheck);
        // Runs even if the cost or the point was refused, so a failed craft is not tried again in
        // the next frame. Handlers of onCraft and onBuild have run by now with current_crafting
        // still set, so a StartCrafting call made in one of them is ignored.
        EndCraft();
    }

    public void CancelCrafting()
    {
        // CancelBuilding returns early when nothing is being placed, so a loose craft has to be
        // ended here.
        EndCraft();
        CancelBuilding();
    }

    public void CraftCraftable(CraftData data, bool pay_craft_cost = true)
    {
        switch (data)
        {
            case ItemData item: CraftItem(item, pay_craft_cost); break;
            case ConstructionData construction: CraftConstruction(construction, pay_craft_cost); break;
            case PlantData plant: CraftPlant(plant, 0, pay_craft_cost); break;
            case CharacterData creature: CraftCharacter(creature, pay_craft_cost); break;
        }
    }

    /// <summary>What does not fit into the inventory falls at the player's feet.</summary>
    public void CraftItem(ItemData item, bool pay_craft_cost = true)
    {
        if (!TryPay(item, pay_craft_cost))
            return;

        character.Inventory.GainItem(item, item.craft_quantity);
        // Counts one craft, whatever craft_quantity is.
        NoteCrafted(item);
    }

    public Construction? CraftConstruction(ConstructionData construct, bool pay_craft_cost = true) =>
        Craft(construct, pay_craft_cost, () => Construction.Create(construct, Ahead(1f)));

    public Plant? CraftPlant(PlantData plant, int stage, bool pay_craft_cost = true) =>
        Craft(plant, pay_craft_cost, () => Plant.Create(plant, Ahead(0.4f), stage));

    public Character? CraftCharacter(CharacterData creature, bool pay_craft_cost = true) =>
        Craft(creature, pay_craft_cost, () => Character.Create(creature, Ahead(0.8f)));

    protected override void OnFirstFrame() => PlayerUI.Get(character.player_id)?.onCancelSelection += CancelBuilding;

    protected override void OnFrame()
    {
        if (!character.IsInPlay)
            return;

        build_timer += Clock.Delta;
        craft_timer += Clock.Delta;
        // These keys end a placement together with its craft. With no placement CancelBuilding
        // does nothing, and a loose craft runs on.
        if (character.Controls is { } controls && (controls.IsPressUICancel() || controls.IsPressPause()))
            CancelBuilding();
        // Comes before the timer test, so moving in the very frame in which the time runs out
        // still loses the craft.
        if (IsCrafting() && character.IsMoving())
            CancelCrafting();
        // Without a craft the right side is null and the comparison false.
        if (craft_timer > current_crafting?.craft_duration)
            CompleteCrafting();
    }

    /// <summary>A placement still under way would otherwise be what this craft completes.</summary>
    private void StartLooseCraft(CraftData data, bool ignoreCheck)
    {
        CancelBuilding();
        // Set after CancelBuilding, whose EndCraft would clear it, and before StartCrafting, which
        // may complete the craft at once.
        _ignoreCheck = ignoreCheck;
        StartCrafting(data);
    }

    private void EndCraft()
    {
        (current_crafting, _ignoreCheck) = (null, false);
        craft_progress.IfExists()?.DestroyLater();
    }

    private Vector3 Ahead(float distance) => Owner.Position + Owner.Forward * distance;

    private T? Craft<T>(CraftData data, bool pay, Func<T?> create) where T : Component
    {
        if (!TryPay(data, pay))
            return null;

        var made = create();
        NoteCrafted(data);
        return made;
    }

    private void NoteCrafted(CraftData data)
    {
        character.Data.AddCraftCount(data.id);
        onCraft?.Invoke(data);
    }
}
