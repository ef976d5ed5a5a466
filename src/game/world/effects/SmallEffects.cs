namespace Thornvale;

/// <summary>Keeps an effect, such as the rain, on the point that the camera follows.</summary>
public class CameraFX : Behaviour
{
    protected override void OnFrame()
    {
        Owner.Position = TheCamera.Get().GetTargetPos();
        Owner.Rotation = Quaternion.LookAlong(TheCamera.Get().GetFacingFront());
    }
}

/// <summary>Removes an effect after a while.</summary>
public class SpawnFX : Behaviour
{
    /// <summary>Seconds.</summary>
    public float lifetime = 5f;

    protected override void OnFirstFrame() => Owner.DestroyLater(lifetime);
}

/// <summary>Lets shadows fall on a sprite.</summary>
public class SpriteShadow : Behaviour
{
    protected override void OnFirstFrame() => Sibling<Visual>()?.ReceivesShadows = true;
}
