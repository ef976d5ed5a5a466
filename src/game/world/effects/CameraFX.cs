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
