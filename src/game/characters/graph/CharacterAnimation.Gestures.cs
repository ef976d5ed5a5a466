namespace Loomwork.Characters;

public sealed partial class CharacterAnimation
{
    /// <summary>Plays a clip in place of the running gestures, which vanish at once.</summary>
    public void PlayGesture(MotionClip? clip, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed)
    {
        if (clip == null)
        {
            return;
        }

        StopGesture(fadeIn);
        var gesture = new PlayableGestureClip(graph, clip, avatarMask, fadeIn, fadeOut, speed);
        gesture.PlaceBetween(mixerGesturesInput, mixerGesturesOutput);
        gestures.Add(gesture);
    }

    /// <summary>Fades a clip in over the running gestures.</summary>
    public void CrossFadeGesture(MotionClip? clip, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed)
    {
        if (clip != null)
        {
            Chain(new PlayableGestureClip(graph, clip, avatarMask, fadeIn, fadeOut, speed), fadeIn);
        }
    }

    public void CrossFadeGesture(
        MotionController? controller,
        BoneMask? avatarMask,
        float fadeIn,
        float fadeOut,
        float speed,
        PlayableGesture.Parameter[] parameters)
    {
        if (controller != null)
        {
            Chain(new PlayableGestureRTC(graph, controller, avatarMask, fadeIn, fadeOut, speed, parameters), fadeIn);
        }
    }

    public void StopGesture(float fadeOut)
    {
        for (var i = gestures.Count - 1; i >= 0; i--)
        {
            gestures[i].Stop(fadeOut);
        }
    }

    private void Chain(PlayableGesture gesture, float fadeIn)
    {
        gestures.LastOrDefault()?.StretchDuration(fadeIn);

        // Not simply after the last one listed: that one may have been cut off from the output.
        gesture.PlaceBetween(mixerGesturesOutput.Under, mixerGesturesOutput);
        gestures.Add(gesture);
    }
}
