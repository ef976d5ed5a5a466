/*
 * Carries out one configured change to the scene, the record, the manager's quests and sounds, or
 * the player. TriggerAll runs the enabled effects of a list in order, and Trigger offers each
 * effect to four methods, whose switches share no kind, so at most one of them acts. Nothing here
 * pauses: waits are only added up and returned, and holding back what follows is left to the
 * caller.
 */
using Loomwork.Core;
using Thornvale;
using Kind = Talewright.NarrativeEffectType;

namespace Talewright;

/// <summary>One change that an event or a line makes. An effect that names a missing thing does nothing.</summary>
public class NarrativeEffect : NarrativeRule
{
    public Kind type;
    public NarrativeEffectOperator oper;
    public SoundClip? value_audio;
    public CustomEffect? value_custom;
    public SceneEvent callfunc_evt = new();

    /// <summary>
    /// Replaces the 0 that a float starts with, so a Wait whose time is not set counts one second.
    /// </summary>
    public NarrativeEffect() => value_float = 1f;

    protected override CustomRule? Custom => value_custom;

    private bool Sets => oper == NarrativeEffectOperator.Set;

    public float GetWaitTime() => type == Kind.Wait ? value_float : 0f;

    /// <summary>
    /// The scene and the record are changed even without a manager or a player. The triggerer may
    /// be null or an actor that is no player; then the player kinds do nothing.
    /// </summary>
    public void Trigger(Actor? triggerer)
    {
        ChangeScene(triggerer);
        ChangeRecord();
        if (NarrativeManager.Get() is { } manager)
            AskManager(manager);
        if (PlayerOf(triggerer) is { } player)
            ChangePlayer(player);
    }

    /// <returns>The seconds that the waits among them add up to.</returns>
    internal static float TriggerAll(List<NarrativeEffect> effects, Actor? triggerer)
    {
        float wait = 0f;
        // Enabled is read as the loop reaches each effect, so an effect can still switch off a
        // later one. The list itself must not change meanwhile, or the loop throws.
        foreach (var effect in effects.Where(effect => effect.Enabled))
        {
            effect.Trigger(triggerer);
            // Waits of 1.5 and 2 seconds return 3.5, yet the effects listed after them have
            // already run in this same call.
            wait += effect.GetWaitTime();
        }

        return wait;
    }

    /// <summary>
    /// Craftable and Selectable have a Destroy of their own, which is used in place of removing the
    /// bare object. An object with both is destroyed as a Craftable.
    /// </summary>
    private static void Remove(SceneObject target)
    {
        if (target.Get<Craftable>() is { } craftable)
            craftable.Destroy();
        else if (target.Get<Selectable>() is { } selectable)
            selectable.Destroy();
        else
            target.DestroyLater();
    }

    private void ChangeScene(Actor? triggerer)
    {
        // Only Move, Spawn and Create use the region. When none is found, their guards match no
        // case and the effect does nothing.
        var region = string.IsNullOrWhiteSpace(target_id) ? null : Region.Get(target_id);
        switch (type)
        {
            case Kind.Move when region != null:
                Target?.Position = region.PickRandomPosition();
                break;
            case Kind.Spawn when region != null:
                Target?.Copy(region.PickRandomPosition(), Quaternion.Identity);
                break;
            case Kind.Create when region != null:
                // Takes the position of the region's owner, where Move and Spawn pick a random one
                // inside the region.
                CraftData.Create(value_data as CraftData, region.Owner.Position);
                break;
            case Kind.Show:
                // The UniqueID is told besides switching the object itself; an object without one
                // is only switched.
                Target?.Get<UniqueID>()?.Show();
                Target?.SetActive(true);
                break;
            case Kind.Hide:
                Target?.Get<UniqueID>()?.Hide();
                Target?.SetActive(false);
                break;
            case Kind.Destroy when Target != null:
                Remove(Target);
                break;
            case Kind.StartEvent:
                // Starts the event without asking for its conditions, unlike StartEventIfMet
                // below.
                Target?.Get<NarrativeEvent>()?.TriggerImmediately(triggerer);
                break;
            case Kind.StartEventIfMet:
                Target?.Get<NarrativeEvent>()?.TriggerIfConditionsMet(triggerer);
                break;
            case Kind.CustomEffect:
                value_custom?.DoEffect(triggerer);
                break;
            case Kind.CallFunction:
                callfunc_evt.Raise();
                break;
            case Kind.ExecuteActions:
                Sibling<Actions>()?.Execute();
                break;
        }
    }

    private void ChangeRecord()
    {
        switch (type)
        {
            case Kind.ActorRelation when value_data is ActorData speaker:
                // Adding 5 to a relation of 10 stores 15, and setting 5 stores 5. A speaker
                // without a stored value counts from 0. The two custom number kinds below work
                // alike, and a blank target_id stores nothing.
                Record.SetActorValue(speaker, value_int + (Sets ? 0 : Record.GetActorValue(speaker)));
                break;
            case Kind.CustomInt:
                Record.SetCustomInt(target_id, value_int + (Sets ? 0 : Record.GetCustomInt(target_id)));
                break;
            case Kind.CustomFloat:
                Record.SetCustomFloat(target_id, value_float + (Sets ? 0f : Record.GetCustomFloat(target_id)));
                break;
            case Kind.CustomString:
                // Texts have no sum, so oper is ignored and the old text is replaced.
                Record.SetCustomString(target_id, value_string);
                break;
        }
    }

    private void AskManager(NarrativeManager manager)
    {
        switch (type)
        {
            // A positive value_int puts the start off, and Quest is read only when the delay ends.
            // The delay is not part of the wait that TriggerAll returns.
            case Kind.StartQuest when value_int > 0: After(value_int, () => manager.StartQuest(Quest)); break;
            case Kind.StartQuest: manager.StartQuest(Quest); break;
            case Kind.CancelQuest: manager.CancelQuest(Quest); break;
            case Kind.CompleteQuest: manager.CompleteQuest(Quest); break;
            case Kind.FailQuest: manager.FailQuest(Quest); break;
            case Kind.QuestProgress when Sets: manager.SetQuestProgress(Quest, target_id, value_int); break;
            case Kind.QuestProgress: manager.AddQuestProgress(Quest, target_id, value_int); break;
            case Kind.PlaySFX: manager.PlaySFX(value_string, value_audio, value_float); break;
            case Kind.PlayMusic: manager.PlayMusic(value_string, value_audio, value_float); break;
            case Kind.StopMusic: manager.StopMusic(value_string); break;
            // Rolls between 1 and value_int under target_id, the name by which a RandomValue
            // condition asks the manager for the result.
            case Kind.RollRandomValue: manager.RollRandomValue(target_id, 1, value_int); break;
        }
    }

    private void ChangePlayer(PlayerCharacter player)
    {
        switch (type)
        {
            case Kind.PlayerAttribute when Sets: player.Attributes.SetAttribute(value_attribute, value_float); break;
            case Kind.PlayerAttribute: player.Attributes.AddAttribute(value_attribute, value_float); break;
            case Kind.GainXP: player.Attributes.GainXP(value_int); break;
            // Data that is no ItemData arrives as null, here and in RemoveItem.
            case Kind.GainItem: player.Inventory.GainItem(value_data as ItemData, value_int); break;
            case Kind.RemoveItem: player.Inventory.RemoveItem(value_data as ItemData, value_int); break;
        }
    }
}
