/*
 * Moves the monkey by intervention rather than by input: items are handed to it, quests completed,
 * attributes refilled, and the player set down elsewhere. Each method is one weighted move drawn
 * by MakeMove or a helper of one, and after the intervention several go on with ordinary clicks,
 * waits and drags. Those waits run whole frames in which the player can die or a target vanish, so
 * players and things are looked up or tested again after them.
 */
using Talewright;

namespace Thornvale.Endurance;

// Strokes of luck, good and bad, that bring random play to what it would never reach by itself.
internal sealed partial class Monkey
{
    private void ReceiveGift()
    {
        // The upper bound of Range is exclusive: an item that stacks to 1 comes singly, one that
        // stacks to 20 comes as 1 to 5. Once more than ten slots are filled, a random one is
        // emptied first, so that gifts keep finding room.
        ItemData item = Pick(ItemData.GetAll());
        Note(item.id);
        if (Player?.InventoryData is { items.Count: > 10 } pockets)
            pockets.RemoveItemAt(Pick([.. pockets.items.Keys]), int.MaxValue);
        Player?.Inventory.GainItem(item, dice.Range(1, Math.Min(item.inventory_max, 5) + 1));
    }

    /// <summary>Opens some recipe in the craft screens, is given what it costs, and crafts it.</summary>
    private void CraftSomething()
    {
        if (Player is not { } player)
            return;

        if (CraftPanel.Get(0)?.IsVisible() != true)
            Tap(Key.C);
        foreach (UIPanel? panel in (UIPanel?[])[CraftPanel.Get(0), CraftSubPanel.Get(0)])
        {
            // The wait gives the first click time to open the second panel, whose slots can only
            // then be hit.
            Wait(0.3f);
            ClickAny(Widgets().Where(widget => widget.Get<UISlot>() != null && widget.GetInParents<UIPanel>() == panel));
        }

        // Frames have passed since the player was read, so a death or a new game in between ends
        // the move here, as does having no recipe chosen.
        if (Player != player || CraftInfoPanel.Get(0)?.GetData() is not { } recipe)
            return;

        Array.ForEach(recipe.craft_items, item => player.Inventory.GainItem(item));
        Wait(0.6f);
        if (ClickAny(Widgets().Where(widget => widget.Path.Contains("Details/Buttons/"))))
            tally.Add("crafts");
        Tap(Key.C);
        if (Player?.Crafting.IsBuildMode() == true)
            PlaceBuilding();
        Wait(Pick([0, 3]));
    }

    private void BuildForFree()
    {
        // No hindrance implies a living player, which Player! below relies on.
        if (Hindrance != null)
            return;

        ConstructionData construction = Pick(ConstructionData.GetAll());
        Note(construction.id);
        Player!.Crafting.StartCraftingOrBuilding(construction, ignoreCheck: true);
        PlaceBuilding();
    }

    private void PlaceBuilding()
    {
        // Build mode needs some frames to begin, and the player may die in them. The spot is at
        // most 5 units off, and only a click on the Place button counts as a placing.
        Wait(0.3f);
        if (Player is not { } player)
            return;

        Click(Playtest.PixelOf(player.GetPosition() + dice.InCircle.OnGround * 5), Key.MouseLeft);
        Wait(0.3f);
        if (ClickAny(Widgets().Where(widget => widget.Path.EndsWith("Choices/Place"))))
            tally.Add("placings");
        Wait(Pick([0.5f, 4, 4]));
    }

    private void Travel()
    {
        if (PickByKind(Selectable.GetAll().Where(thing => thing.Sibling<Item>() == null)) is not { } sight
            || !AppearNear(sight.GetPosition() + dice.InCircle.OnGround * 3))
            return;

        // The thing may be gone once these frames have run.
        Wait(0.6f);
        if (sight.Exists())
            Use(sight);
    }

    /// <summary>Is given something that can be used on a thing nearby, such as fuel for a fire, and drags it there.</summary>
    private void UseGiftOnThing()
    {
        if (PickByKind(ThingsNearby().Where(thing => ItemsFor(thing).Any())) is not { } target)
            return;

        // The target was chosen for having at least one such item, so this pick cannot be null.
        ItemData item = PickAny(ItemsFor(target))!;
        Player!.Inventory.GainItem(item);
        Wait(0.2f);
        if (!target.Exists() || FilledSlots().FirstOrDefault(slot => slot.Require<ItemSlot>().GetItem() == item) is not { } held)
            return;

        // The action is looked up again, since the target may have changed state during the wait
        // and no longer take the item.
        tally.Add(item.FindMergeAction(target)?.GetType().Name ?? "merges missed");
        Drag(Aim(held), Aim(target), Key.MouseLeft);
        Wait(Pick([1, 4]));

        static IEnumerable<ItemData> ItemsFor(Selectable thing) => ItemData.GetAll().Where(item => item.FindMergeAction(thing) != null);
    }

    private void FinishQuest()
    {
        if (Hindrance != null || PickAny(QuestData.GetAllActive()) is not { } quest)
            return;

        tally.Add("quest " + quest.quest_id);
        NarrativeManager.Get()!.CompleteQuest(quest);
    }

    /// <summary>Comes to the cave's door, from whichever side, and walks in.</summary>
    private void EnterDoor()
    {
        if (ExitZone.GetIndex(1) is not { } door || !AppearNear(door.Owner.Position + door.entry_offset))
            return;

        tally.Add($"doors to the {door.scene}");
        Player!.MoveTo(door.Owner.Position);
        Wait(1.5f);
    }

    /// <summary>
    /// Returns false, having moved nothing, when play is hindered, the player rides or climbs, or
    /// no walkable point lies within 5 units. The camera jumps along because the clicks that follow
    /// aim at screen pixels.
    /// </summary>
    private bool AppearNear(Vector3 place)
    {
        if (Hindrance != null || Player!.IsRiding() || Player.IsClimbing() || !Navigation.NearestPoint(place, 5, out Vector3 free))
            return false;

        Player.Owner.Position = free;
        TheCamera.Get()!.MoveToTarget(free);
        return true;
    }

    private void Recover()
    {
        foreach (AttributeData vital in Player?.Attributes.attributes ?? [])
            Player!.Attributes.SetAttribute(vital.type, vital.max_value);
    }

    /// <summary>
    /// Leaves the dead player as it is; ComeToRest later clicks through the game over panel.
    /// </summary>
    private void Die() => Player?.Combat.TakeDamage(1000);

    private void RestartProgram()
    {
        tally.Add("restarts");
        // One restart in five skips the save, so the game also comes back from an older one.
        if (Player != null && Chance(0.8f))
            TheGame.Get().Save();
        game.Restart();
        game.LoadScene("world");
    }
}
