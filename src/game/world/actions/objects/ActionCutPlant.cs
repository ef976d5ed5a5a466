/*
 * Sends the player to reach for a living plant, and the callback resets its growth and spawns its
 * loot. The plant survives, so the loot comes from its Destructible without killing it.
 */
namespace Thornvale;

/// <summary>Cuts a plant back to its first stage for its loot.</summary>
public class ActionCutPlant : AAction
{
    /// <summary>Seconds in and out of the gesture.</summary>
    private const float Fade = 0.15f;

    public MotionClip? animationClip;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Plant>()?.IsDead() == false;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Sibling<Plant>() is not { } plant)
            return;

        character.ReachFor(plant.Owner.Position, () => Cut(plant));
        // The gesture is optional: with no clip, or no custom animator on the character, the plant
        // is still cut.
        if (animationClip != null)
            character.Sibling<CustomCharacterAnimator>()?.PlayGesture(animationClip, 1f, null, Fade, Fade);
    }

    private static void Cut(Plant plant)
    {
        // The plant may have died or vanished between the request and the callback.
        if (!plant.Exists() || plant.IsDead())
            return;

        plant.GrowPlant(0);
        Destructible body = plant.GetDestructible();
        TheAudio.Play("destruct", body.death_sound);
        body.SpawnLoots();
    }
}
