/*
 * Carries one placement from preview to finished object. The three build-mode methods go through
 * StartPlacing, which creates the preview and remembers recipe, payment and callback. TryBuildAt
 * then fixes a point, StartCraftBuilding starts the timed craft there, and CompleteBuilding pays
 * and finishes the object. CompleteBuilding acts only while current_crafting is set, so
 * StartCrafting has to come first; the timer in OnFrame then arrives through CompleteCrafting.
 */
namespace Thornvale;

// Build mode: the object follows the pointer, the player walks to the chosen point and crafts it there.
// Nothing is paid until it stands.
public partial class PlayerCharacterCraft
{
    /// <summary>Keeps the key press that began a placement from confirming it too.</summary>
    private const float ConfirmDelay = 0.5f;
    private const float FinishSeconds = 1f;

    private Buildable? current_buildable;
    private CraftData? current_build_data;
    /// <summary>
    /// Seconds since StartPlacing. OnFrame adds to it with or without a placement, so it means
    /// something only in build mode.
    /// </summary>
    private float build_timer;

    /// <summary>A point has been chosen and the player is on the way.</summary>
    private bool clicked_build;
    private bool build_pay_cost;
    private Action<Buildable>? build_callback;

    public Buildable? GetCurrentBuildable() => current_buildable.IfExists();

    public bool IsBuildMode() => GetCurrentBuildable()?.IsBuilding() ?? false;

    public bool CanBuild() => IsBuildMode() && build_timer > ConfirmDelay;

    public bool ClickedBuild() => clicked_build;

    public void CraftConstructionBuildMode(
        ConstructionData item, bool pay_craft_cost = true, Action<Buildable>? callback = null) =>
        StartPlacing(item, pay_craft_cost, callback, () => Construction.CreateBuildMode(item, Ahead(1f)));

    public void CraftCharacterBuildMode(
        CharacterData item, bool pay_craft_cost = true, Action<Buildable>? callback = null) =>
        StartPlacing(item, pay_craft_cost, callback, () => Character.CreateBuildMode(item, Ahead(1f)));

    public void CraftPlantBuildMode(
        PlantData plant, int stage, bool pay_craft_cost = true, Action<Buildable>? callback = null) =>
        StartPlacing(plant, pay_craft_cost, callback, () => Plant.CreateBuildMode(plant, Owner.Position, stage));

    /// <summary>Chooses the point and walks there; a point where the object cannot stand is ignored.</summary>
    public void TryBuildAt(Vector3 pos)
    {
        // A second click on the way is dropped, so the destination stays the one first accepted.
        if (clicked_build || !TryFixAt(pos))
            return;

        clicked_build = true;
        character.MoveTo(pos);
    }

    public void StartCraftBuilding()
    {
        if (current_buildable.Exists())
            StartCraftBuilding(current_buildable.Owner.Position);
    }

    public void StartCraftBuilding(Vector3 pos)
    {
        // Tested again, since the inventory and the ground can both change while the player walks.
        if (IsCrafting() || !CanPayPlacement() || !TryFixAt(pos))
            return;

        // With a duration under Instant this call already completes the building and clears the
        // placement, so only pos may be used after it.
        StartCrafting(current_build_data);
        character.FaceTorward(pos);
    }

    public void CompleteBuilding()
    {
        if (current_buildable.Exists())
            CompleteBuilding(current_buildable.Owner.Position);
    }

    public void CompleteBuilding(Vector3 pos)
    {
        // The craft took time, so cost and point are tested once more. On failure the preview
        // stays unfinished and nothing is paid.
        if (current_crafting is not { } recipe || !CanPayPlacement() || !TryFixAt(pos))
            return;

        // Copied because ForgetPlacement clears both fields before the handlers below are called.
        var (built, callback) = (current_buildable!, build_callback);
        character.FaceTorward(pos);
        if (build_pay_cost)
            PayCraftingCost(recipe);
        built.FinishBuild();
        character.Data.AddCraftCount(recipe.id);

        // Forgotten first, since cancelling the selection also cancels whatever is still being placed.
        ForgetPlacement();
        character.StopAutoMove();
        PlayerUI.Get(character.player_id)?.CancelSelection();

        TheAudio.Play("craft", built.build_audio);
        onBuild?.Invoke(built);
        callback?.Invoke(built);
        character.TriggerAction(FinishSeconds);
    }

    public void CancelBuilding()
    {
        // Compares the reference instead of asking Exists, so a preview destroyed elsewhere still
        // gets its fields cleared and its craft ended.
        if (current_buildable == null)
            return;

        current_buildable.IfExists()?.Owner.DestroyLater();
        ForgetPlacement();
        EndCraft();
    }

    private void StartPlacing(CraftData recipe, bool pay, Action<Buildable>? callback, Func<Component?> create)
    {
        if (pay && !CanCraft(recipe))
            return;

        // Has to come before the new preview is stored, because it destroys whatever
        // current_buildable holds.
        CancelCrafting();
        var made = create();
        current_buildable = made?.Sibling<Buildable>();
        if (current_buildable == null)
        {
            made?.Owner.DestroyLater();
            return;
        }

        current_buildable.StartBuild(character);
        (current_build_data, build_pay_cost, build_callback) = (recipe, pay, callback);
        (clicked_build, build_timer) = (false, 0f);
    }

    /// <summary>
    /// The station or tool is asked for in StartPlacing alone, as the chosen point may lie far from
    /// it.
    /// </summary>
    private bool CanPayPlacement() => !build_pay_cost || CanCraft(current_build_data, skip_near: true);

    /// <summary>
    /// Tries the point as a temporary position and fixes it only if CheckIfCanBuild agrees. After
    /// true, current_buildable is known to exist, which CompleteBuilding relies on.
    /// </summary>
    private bool TryFixAt(Vector3 pos)
    {
        if (!current_buildable.Exists())
            return false;

        current_buildable.SetBuildPositionTemporary(pos);
        if (!current_buildable.CheckIfCanBuild())
            return false;

        current_buildable.SetBuildPosition(pos);
        return true;
    }

    private void ForgetPlacement() =>
        (current_buildable, current_build_data, build_callback, clicked_build) = (null, null, null, false);
}
