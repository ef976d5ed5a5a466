/*
 * Keeps the player busy with one timed action at a time: a routine raises is_action, waits, lowers
 * it and calls back. Fishing builds on that, as the cast is such an action and its callback starts
 * a second routine that makes catches while there is bait. Sleep is a separate state that changes
 * the game speed until StopSleep restores it. The physics step ends all three from outside: wanted
 * movement stops fishing, direct input or a walk cancels a cancellable action, and moving or
 * acting wakes the sleeper.
 */
namespace Thornvale;

// What keeps the player busy: timed actions, sleep and fishing.
public partial class PlayerCharacter
{
    private const string BaitId = "earthworm";
    private const float CastSeconds = 0.4f;

    /// <summary>An action must be longer than this to be worth a progress circle.</summary>
    private const float ShortestShownProgress = 0.1f;

    private bool is_action;
    private bool can_cancel_action;
    private Routine? action_routine;
    private SceneObject? action_progress;

    private bool is_sleep;
    private ActionSleep? sleep_target;

    private bool is_fishing;
    private Routine? casting_routine;
    private Routine? fishing_routine;

    public bool IsDoingAction() => is_action;

    public bool IsSleeping() => is_sleep;

    public bool IsFishing() => is_fishing;

    public ActionSleep? GetSleepTarget() => sleep_target;

    /// <summary>Keeps the player busy for some seconds, then calls back. Ignored while busy.</summary>
    public void TriggerAction(float duration, Action? callback = null)
    {
        if (is_action)
            return;

        can_cancel_action = false;
        action_routine = StartRoutine(RunActionRoutine(duration, callback));
    }

    /// <summary>As <see cref="TriggerAction"/>, with a progress circle; input can cancel it.</summary>
    public void TriggerProgressAction(float duration, Action? callback = null)
    {
        if (is_action)
            return;

        // The busy check above must precede this, or an ignored call would still show a circle.
        action_progress = ShowProgress(duration);
        TriggerAction(duration, callback);
        // Must follow TriggerAction, which clears the flag.
        can_cancel_action = true;
        // The walk has to end, because YieldToDirectInput cancels a cancellable action while
        // auto_move is set.
        StopMove();
    }

    /// <summary>Ends the action without its callback.</summary>
    public void CancelAction()
    {
        action_routine?.Stop();
        action_progress.IfExists()?.DestroyLater();
        // The stopped routine can no longer lower the flag itself.
        is_action = false;
        StopFishing();
    }

    /// <summary>
    /// Marks the player busy with no routine behind it, so no timer ends this state, and input
    /// cannot cancel it.
    /// </summary>
    public void SetDoingAction(bool action)
    {
        is_action = action;
        can_cancel_action = false;
    }

    public void TriggerAnim(string anim, Vector3 face_at, float duration = 0f)
    {
        FaceTorward(face_at);
        onTriggerAnim?.Invoke(anim, duration);
    }

    public void Sleep(ActionSleep sleep_target)
    {
        if (is_sleep || !IsMovementEnabled())
            return;

        this.sleep_target = sleep_target;
        is_sleep = true;
        // A walk left running would wake the player again, as the physics step ends sleep on
        // movement.
        auto_move = false;
        auto_move_attack = null;
        TheGame.Get().SetGameSpeedMultiplier(sleep_target.sleep_speed_mult);
        onSleep?.Invoke(true);
    }

    public void StopSleep()
    {
        if (!is_sleep)
            return;

        is_sleep = false;
        sleep_target = null;
        TheGame.Get().SetGameSpeedMultiplier(1f);
        onSleep?.Invoke(false);
    }

    public void FishItem(ItemProvider? source, int quantity)
    {
        if (!source.Exists() || !source.HasItem())
            return;

        fishing_routine?.Stop();
        // Set before the busy check because StopFishing returns at once without it. A call made
        // during the cast therefore calls the cast off and tells the listeners.
        is_fishing = true;
        if (is_action)
        {
            StopFishing();
            return;
        }

        FaceTorward(source.Owner.Position);
        TriggerAction(CastSeconds, () => fishing_routine = StartRoutine(RunFishing(source, quantity)));
        // The cast shares is_action with other actions; keeping its routine lets StopFishing tell
        // whether the cast is the one running.
        casting_routine = action_routine;
    }

    public void StopFishing()
    {
        if (!is_fishing)
            return;

        // Cleared before listeners are called, so a nested call returns at once.
        is_fishing = false;
        fishing_routine?.Stop();
        if (is_action && casting_routine is { IsDone: false })
        {
            casting_routine.Stop();
            is_action = false;
        }

        onStopFishing?.Invoke();
    }

    /// <summary>
    /// A circle above the player that fills in that time and removes itself; none for a very short time.
    /// </summary>
    internal SceneObject? ShowProgress(float duration)
    {
        if (duration <= ShortestShownProgress)
            return null;

        var circle = AssetData.Get().action_progress?.Create(parent: Owner);
        circle?.Require<ActionProgress>().duration = duration;
        return circle;
    }

    /// <summary>Input ends only those actions that allow it.</summary>
    private void InterruptAction()
    {
        if (is_action && can_cancel_action)
            CancelAction();
    }

    private IEnumerator RunActionRoutine(float duration, Action? callback)
    {
        is_action = true;
        yield return Wait.Seconds(duration);
        // Lowered before the callback, which may then start the next action instead of being
        // ignored as busy. Death during the wait drops the callback.
        is_action = false;
        if (!IsDead())
            callback?.Invoke();
    }

    private IEnumerator RunFishing(ItemProvider source, int quantity)
    {
        while (InventoryData.HasItem(BaitId))
        {
            yield return Wait.Seconds(Rng.Range(5, 10));
            // Bait or source may have gone during the wait, so both are checked again before
            // anything is taken. Each catch costs one bait: three worms allow at most three
            // catches.
            if (!InventoryData.HasItem(BaitId) || !source.Exists())
                break;

            source.RemoveItem();
            source.GainItem(this, quantity);
            source.PlayTakeSound();
            InventoryData.RemoveItem(BaitId, 1);
        }

        StopFishing();
    }
}
