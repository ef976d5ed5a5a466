/*
 * Jolts an object and brings it home again: ShakeFX sets the timer and the centre, then OnFrame
 * calls Shake until the timer has run out.
 */
namespace Thornvale;

public partial class Destructible
{
    /// <summary>Seconds that a shaken object gets to drift back to its place.</summary>
    private const float SettleTime = 0.5f;

    private bool is_shaking;
    private Vector3 shake_center;
    private float shake_timer;
    private float shake_intensity = 1f;

    public void ShakeFX(float intensity = 1f, float duration = 0.2f)
    {
        is_shaking = true;
        // OnFrame idles an object that is whole and still, so Shake would not run without this.
        IdleFrames = false;
        shake_center = Owner.Position;
        shake_timer = duration;
        shake_intensity = intensity;
    }

    /// <summary>
    /// With a duration of 0.2 the offsets last 0.2 seconds, then the object drifts back until the
    /// timer reaches -0.5.
    /// </summary>
    private void Shake()
    {
        shake_timer -= Clock.Delta;
        if (shake_timer > 0f)
        {
            float phase = shake_timer * MathF.PI;
            var shake_vector = new Vector3(0.02f * MathF.Cos(16f * phase), 0f, 0.01f * MathF.Sin(8f * phase));
            Owner.Position += shake_vector * shake_intensity;
        }
        else if (shake_timer > -SettleTime)
        {
            Owner.Position = Vector3.Mix(Owner.Position, shake_center, 4f * Clock.Delta);
        }
        else
        {
            is_shaking = false;
        }
    }
}
