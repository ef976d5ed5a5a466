namespace Thornvale;

/// <summary>Removes an effect after a while.</summary>
public class SpawnFX : Behaviour
{
    /// <summary>Seconds.</summary>
    public float lifetime = 5f;

    protected override void OnFirstFrame() => Owner.DestroyLater(lifetime);
}
