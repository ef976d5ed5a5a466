namespace Prototype;

/// <summary>
/// A camera that keeps the offset to the player that it starts with, and that the mouse can swing round.
/// </summary>
public class PlayerFollow : Behaviour
{
    public SceneObject PlayerTransform = null!;
    public bool RotateAroundPlayer = true;

    /// <summary>Swing only while the middle button is held.</summary>
    public bool RotateMiddleMouseButton = true;

    /// <summary>Degrees to a unit of the mouse axes.</summary>
    public float RotationsSpeed = 3f;

    /// <summary>In degrees above the horizon.</summary>
    public float CameraPitchMin = 12f, CameraPitchMax = 70f;

    /// <summary>In the camera's own space, so that it turns with it.</summary>
    private Vector3 cameraOffset;

    protected override void OnWake() =>
        cameraOffset = Owner.DirectionToLocal(Owner.Position - PlayerTransform.Position);

    protected override void AfterFrame()
    {
        if (RotateAroundPlayer && (!RotateMiddleMouseButton || Keyboard.IsStillDown(Thornvale.Host.Key.MouseMiddle)))
        {
            var angles = Owner.Rotation.Euler;
            float pitch = Maths.AngleBetween(0, angles.X) - Axes.Read("Mouse Y") * RotationsSpeed;
            float yaw = angles.Y + Axes.Read("Mouse X") * RotationsSpeed;
            Owner.Rotation = Quaternion.FromEuler(Maths.Clamp(pitch, CameraPitchMin, CameraPitchMax), yaw, 0);
        }

        Owner.Position = PlayerTransform.Position + Owner.DirectionToWorld(cameraOffset);
    }
}
