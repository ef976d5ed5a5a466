/*
 * Shows a temporary text bubble attached to an object. Show creates it from a cached template,
 * fills in text and camera, and hands its removal to a routine that plays the closing animation
 * and then destroys it.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;

namespace Loomwork.Messages;

public static class FloatingMessageManager
{
    public const string CANVAS_ASSET_PATH = "Loomwork/Messages/FloatingMessage";

    /// <summary>The seconds that the closing animation takes.</summary>
    public const float TRANSITION_TIME = 0.3f;

    private static readonly int ANIMATOR_HASH_CLOSE = Animator.IdOf("Close");

    private static Template? PREFAB;

    /// <summary>The duration is in real seconds, so the message closes also while the game stands still.</summary>
    public static void Show(string message, Color color, SceneObject target, Vector3 offset, float duration)
    {
        EventSystemManager.Instance?.Wakeup();
        // A template set in the general database takes precedence over the built-in asset. The
        // choice is kept for later messages.
        PREFAB ??= DatabaseGeneral.Load().prefabFloatingMessage ?? Content.Load<Template>(CANVAS_ASSET_PATH);
        var bubble = PREFAB.Create(parent: target);
        bubble.LocalPosition = offset;
        bubble.GetInChildren<Canvas>()?.Camera = HookCamera.Camera;
        if (bubble.GetInChildren<Label>() is { } label)
            (label.Text, label.Color) = (message, color);
        if (bubble.GetInChildren<KeepFacing>() is { } facing && HookCamera.Instance is { } camera)
            (facing.target, facing.Enabled) = (camera.Owner, true);
        // Hosted by the manager, so the countdown goes on when the object that asked for the
        // message is destroyed.
        CoroutinesManager.Instance?.StartRoutine(CloseLater(bubble, duration));
    }

    private static IEnumerator CloseLater(SceneObject bubble, float duration)
    {
        // The closing animation is part of the duration: a message of 2 seconds waits 1.7, then
        // closes during the last 0.3.
        yield return Wait.RealSeconds(duration - TRANSITION_TIME);
        // The bubble is a child of its target and may have been destroyed with it during the wait.
        bubble.IfExists()?.GetInChildren<Animator>()?.Fire(ANIMATOR_HASH_CLOSE);
        yield return Wait.RealSeconds(TRANSITION_TIME);
        bubble.DestroyLater();
    }
}
