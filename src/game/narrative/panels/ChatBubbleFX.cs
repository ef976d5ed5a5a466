/*
 * Follows the speaking actor through the scene and turns with the camera. The manager's message
 * callbacks choose the target and start the countdown to hiding, and OnFrame carries both out. The
 * end of a message only sets should_hide, so a message that follows within the delay takes the
 * bubble over while it is still up.
 */
namespace Talewright;

/// <summary>The speech bubble over whoever is speaking.</summary>
public class ChatBubbleFX : Behaviour
{
    /// <summary>Seconds that it lingers, so that it does not blink between two messages.</summary>
    private const float HideDelay = 0.1f;

    private SceneObject? target;
    private Vector3 offset;
    private bool should_hide;
    private float timer;

    protected override void OnFirstFrame()
    {
        Owner.SetActive(false);
        NarrativeManager.Get()?.onDialogueMessageStart += OnMsg;
        NarrativeManager.Get()?.onDialogueMessageEnd += OnMsgEnd;
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (!target.Exists() || (should_hide && timer > HideDelay))
        {
            Owner.SetActive(false);
            return;
        }

        Owner.Position = target.Position + offset;
        if (SceneCamera.Main is { } camera)
            Owner.Rotation = Quaternion.LookAlong(camera.Owner.Forward);
    }

    private void OnMsg(NarrativeEventLine? line, DialogueMessage message)
    {
        // Several actors may share the speaker's data, so the one nearest to the player speaks, or
        // nearest to the bubble when there is no player.
        var listener = (Actor.GetPlayerActor()?.Owner ?? Owner).Position;
        if (message.actor is not { show_bubble: true } speaker
            || Actor.GetNearestActor(speaker, listener) is not { } actor)
            return;

        (target, offset, should_hide, timer) = (actor.Owner, speaker.bubble_offset, false, 0f);
        // Placed here as well as in OnFrame, so that it does not appear first at the last
        // speaker's position.
        Owner.Position = target.Position + offset;
        Owner.LocalScale = new Vector3(speaker.bubble_size);
        Owner.SetActive(true);
    }

    private void OnMsgEnd(NarrativeEventLine? line, DialogueMessage message) => (should_hide, timer) = (true, 0f);
}
