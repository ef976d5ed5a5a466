/*
 * Translates keys, pointer events and HUD buttons into walking, interacting, attacking and
 * building. ListenToPointer subscribes the pointer handlers, while ActOnKeys reads the keys when
 * called. Clicks on objects and the pick-up button meet in OnSelectObject, which hands over to
 * OnClickFloor in build mode, so a click there means a place and not a thing. On mobile a tap does
 * not build: the release position is stored, and TryBuild uses it later.
 */
namespace Thornvale;

// What keys, taps and the HUD's buttons mean.
public partial class PlayerCharacter
{
    /// <summary>Seconds of holding the pointer after which it takes over from the walk that its press began.</summary>
    private const float HoldTakeover = 1f;

    private Vector3 _mouseReleasePos;

    /// <summary>The HUD's pick-up button.</summary>
    public void SelectNearestItem()
    {
        // Water the player stays in wins over a nearby item, and is used from the player's own
        // position. With neither, the button does nothing.
        if (curStayWater.Exists())
            OnSelectObject(curStayWater, GetPosition());
        else if (NearbyItem is { } nearby)
            OnSelectObject(nearby, nearby.GetPosition());
    }

    /// <summary>The HUD's build button.</summary>
    public void TryBuild() => character_craft.TryBuildAt(_mouseReleasePos);

    private void ListenToPointer(PlayerControlsMouse pointer)
    {
        pointer.onClickFloor += OnClickFloor;
        pointer.onClickObject += OnClickObject;
        pointer.onHold += OnMouseHold;
        pointer.onRelease += OnMouseRelease;
    }

    private void ActOnKeys(PlayerControls controls)
    {
        // Only a gamepad can lose its keys to a panel; a missing panel counts as unfocused.
        bool panelHasFocus = controls.IsGamePad() && KeyControlsUI.Get(player_id)?.IsPanelFocus() == true;
        if (!is_action && !panelHasFocus)
        {
            // Building has priority: the action key interacts only when nothing can be built.
            if (controls.IsPressAction() && character_craft.CanBuild())
                character_craft.StartCraftBuilding();
            else if (controls.IsPressAction())
                InteractWithNearest();

            if (controls.IsPressAttack() && character_combat.can_attack)
                AttackNearest();
            if (controls.IsPressJump())
                character_jump?.Jump();
        }

        // Stands outside the block above because it must also work while a panel has focus.
        // is_action is read again, since a key handled above may have begun an action.
        if (controls.IsPressUISelect() && !is_action && character_craft.CanBuild())
            character_craft.StartCraftBuilding();
    }

    private void OnClickFloor(Vector3 pos)
    {
        if (!controls_enabled)
            return;

        InterruptAction();
        if (character_craft.ClickedBuild())
            character_craft.CancelCrafting();

        if (!character_craft.IsBuildMode())
        {
            MoveTo(pos);
            var hud = PlayerUI.Get(player_id);
            // The slot selected at the moment of the click is kept with the walk; -1 is used when
            // there is no HUD.
            auto_move_drop = hud?.GetSelectedSlotIndex() ?? -1;
            auto_move_drop_inventory = hud?.GetSelectedSlotInventory();
        }
        else if (!TheGame.IsMobile())
        {
            character_craft.TryBuildAt(pos);
        }
    }

    private void OnClickObject(Selectable selectable, Vector3 pos)
    {
        if (controls_enabled)
            OnSelectObject(selectable, pos);
    }

    private void OnSelectObject(Selectable selectable, Vector3 pos)
    {
        if (character_craft.IsBuildMode())
        {
            OnClickFloor(pos);
            return;
        }

        InterruptAction();
        selectable.Select();
        if (character_combat.CanAutoAttack(selectable.GetDestructible()))
            Attack(selectable.GetDestructible());
        else
            InteractWith(selectable, pos);
    }

    private void OnMouseHold(Vector3 pos)
    {
        if (!controls_enabled || TheGame.IsMobile())
            return;

        // A press of 0.6 seconds leaves the walk it began alone; past one second the walk ends and
        // the pointer can steer.
        if (auto_move && PlayerControlsMouse.Get().GetMouseHoldDuration() > HoldTakeover)
            StopAutoMove();
        // Holding does not steer while a building is being placed or while the player is heading
        // for an object or a target to attack.
        if (character_craft.GetCurrentBuildable() == null && !auto_move_select.Exists() && !auto_move_attack.Exists())
            UpdateMoveTo(pos);
    }

    private void OnMouseRelease(Vector3 pos)
    {
        if (TheGame.IsMobile())
            _mouseReleasePos = pos;
    }
}
