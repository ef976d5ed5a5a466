/*
 * Subscribes an event to the signal its trigger_type names and turns that signal into a request to
 * run. Targets are wired on the first frame, player signals once a PlayerCharacter is present, and
 * actors matched by trigger_actor call AddActor from their own first frame. The handlers lead to
 * TriggerIfConditionsMet, which checks conditions and run limit before queuing. Wire collects the
 * removals in unwire, which OnDestroyed invokes.
 */
using Thornvale;

namespace Talewright;

// Listening to whatever sets the event off.
public partial class NarrativeEvent
{
    /// <summary>Undoes every subscription.</summary>
    private Action? unwire;

    /// <summary>
    /// Actor calls this for each event whose trigger_actor matches its data, whatever the trigger
    /// type, so other types must pass through untouched. Actors sharing the data each add a
    /// subscription.
    /// </summary>
    public void AddActor(Actor actor)
    {
        if (trigger_type == NarrativeEventType.InteractActor)
            Wire<Action<Actor>>(OnActor, h => actor.onInteract += h, h => actor.onInteract -= h);
        else if (trigger_type == NarrativeEventType.NearActor)
            Wire<Action<Actor>>(OnActor, h => actor.onNear += h, h => actor.onNear -= h);
    }

    protected override void OnFirstFrame()
    {
        if (trigger_type == NarrativeEventType.AtStart)
            OnPlayer();
        if (trigger_target.Exists())
            WireTarget(trigger_target);
        PlayerCharacter.WhenPresent(this, WirePlayer);
    }

    protected override void OnFrame()
    {
        // Tried every frame, so conditions and trigger_limit hold it back: with a limit of 1, one
        // counted run makes 1 < 1 fail.
        if (trigger_type == NarrativeEventType.AutoTrigger)
            OnPlayer();
    }

    private void WireTarget(SceneObject target)
    {
        switch (trigger_type)
        {
            // With trigger_actor set, the target is left alone; an actor that is both would
            // otherwise be wired twice and fire twice per signal.
            case NarrativeEventType.InteractActor or NarrativeEventType.NearActor
                when trigger_actor == null && target.Get<Actor>() is { } actor:
                AddActor(actor);
                break;
            case NarrativeEventType.EnterRegion when target.Get<Region>() is { } region:
                Wire<Action<Actor>>(OnActor, h => region.onEnterRegion += h, h => region.onEnterRegion -= h);
                break;
            case NarrativeEventType.LeaveRegion when target.Get<Region>() is { } region:
                Wire<Action<Actor>>(OnActor, h => region.onExitRegion += h, h => region.onExitRegion -= h);
                break;
            case NarrativeEventType.StopDialogue when target.Get<DialogueMessage>() is { } message:
                Wire<Action>(OnMessageEnd, h => message.onEnd += h, h => message.onEnd -= h);
                break;
            case NarrativeEventType.AfterEvent when target.Get<NarrativeEvent>() is { } other:
                // The triggerer is read when the other event ends, not at wiring, so this event
                // inherits whoever set that run off, or null if that actor is gone.
                Wire<Action>(() => OnActor(other.GetLastTriggerer()), h => other.onEnd += h, h => other.onEnd -= h);
                break;
        }
    }

    private void WirePlayer(PlayerCharacter player)
    {
        var (crafting, inventory) = (player.Crafting, player.Inventory);
        switch (trigger_type)
        {
            case NarrativeEventType.CraftItem:
                Wire<Action<CraftData>>(_ => OnPlayer(), h => crafting.onCraft += h, h => crafting.onCraft -= h);
                Wire<Action<Buildable>>(_ => OnPlayer(), h => crafting.onBuild += h, h => crafting.onBuild -= h);
                break;
            case NarrativeEventType.EquipItem:
                Wire<Action<CraftData>>(OnEquip, h => inventory.onEquipItem += h, h => inventory.onEquipItem -= h);
                break;
            case NarrativeEventType.AddItem:
                Wire<Action<ItemData>>(_ => OnPlayer(), h => inventory.onAddItem += h, h => inventory.onAddItem -= h);
                break;
            case NarrativeEventType.CookItem:
                Wire<Action<ItemData>>(_ => OnPlayer(), h => player.onCookItem += h, h => player.onCookItem -= h);
                break;
            case NarrativeEventType.Sleep:
                Wire<Action<bool>>(OnSleep, h => player.onSleep += h, h => player.onSleep -= h);
                break;
            case NarrativeEventType.Drink:
                Wire<Action>(OnPlayer, h => player.onDrink += h, h => player.onDrink -= h);
                break;
            case NarrativeEventType.Eat:
                Wire<Action>(OnPlayer, h => player.onEat += h, h => player.onEat -= h);
                break;
        }
    }

    /// <summary>
    /// Gives one delegate instance to both add and remove. A lambda written out again for the
    /// removal would not match, and the subscription would stay.
    /// </summary>
    private void Wire<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
    {
        add(handler);
        unwire += () => remove(handler);
    }

    private void OnActor(Actor? triggerer)
    {
        // A signal that comes while the manager is not ready is dropped, not kept for later.
        if (NarrativeManager.IsReady())
            TriggerIfConditionsMet(triggerer);
    }

    private void OnPlayer() => OnActor(Actor.GetPlayerActor());

    // The message's own event is still running, so this one queues up behind it.
    private void OnMessageEnd() => TriggerIfConditionsMet(Actor.GetPlayerActor());

    private void OnEquip(CraftData item)
    {
        // Stored before triggering, so that conditions checked through OnPlayer can already see
        // the new item.
        Actor.GetPlayerActor()?.last_equip_item = item;
        OnPlayer();
    }

    private void OnSleep(bool fellAsleep)
    {
        if (fellAsleep)
            OnPlayer();
    }
}
