using Loomwork.Variables;

namespace Loomwork.Camera;

/// <summary>A motor that the player turns with the mouse or a finger.</summary>
public abstract class RotatingMotor(float sensitivity) : ICameraMotorType
{
    // A finger's sweep across the whole screen counts as this much mouse movement.
    private const float ScreenSweep = 10;

    /// <summary>The right half of the screen: the left belongs to the stick.</summary>
    private static readonly Area MOBILE_RECT = new(new Vector2(0.5f, 0), Vector2.One);

    public Vector2Property sensitivity = new(new Vector2(sensitivity));

    /// <summary>Degrees from the lowest pitch to the highest.</summary>
    public float maxPitch = 120;

    private CursorLock cursorLock;
    private Touch? finger;

    /// <summary>The yaw being turned to, in degrees.</summary>
    public float targetRotationX { get; protected set; }

    /// <summary>The pitch being turned to.</summary>
    public float targetRotationY { get; protected set; }

    /// <summary>The roll being turned to.</summary>
    public float targetRotationZ { get; protected set; }

    /// <summary>Brings an angle into -180..180 and then within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(Maths.AngleBetween(0, angle), min, max);

    public void AddRotation(float x, float y, float z = 0)
    {
        targetRotationX += x;
        targetRotationY += y;
        targetRotationZ += z;
    }

    public override void EnableMotor() => cursorLock = Cursor.Lock;

    public sealed override bool UseSmoothPosition() => false;

    public sealed override bool UseSmoothRotation() => false;

    /// <summary>Takes up the angles of a rotation, whose pitch of -10 reads back as 350.</summary>
    protected void StartFrom(Quaternion rotation, float extraYaw = 0) =>
        (targetRotationX, targetRotationY) = (rotation.Euler.Y + extraYaw, Maths.AngleBetween(0, rotation.Euler.X));

    /// <param name="mode">0 for any movement; 1, 2 or 3 while the left, right or middle button is held.</param>
    /// <returns>Whether the player turned the camera in this frame.</returns>
    protected bool ReadInput(int mode)
    {
        var moved = Touches.AreFingers ? ReadFinger() : ReadMouse(mode);
        var turn = moved * sensitivity.GetValue(Owner) * Clock.Scale;
        AddRotation(turn.X, turn.Y);
        return moved != Vector2.Zero;
    }

    protected void LimitAngles()
    {
        targetRotationX %= 360;
        targetRotationY = Maths.Clamp(targetRotationY % 360, -maxPitch / 2, maxPitch / 2);
    }

    private Vector2 ReadMouse(int mode)
    {
        finger = null;
        if (mode != 0 && !Keyboard.IsStillDown(Key.MouseLeft + (mode - 1)))
            return Vector2.Zero;

        var moved = new Vector2(Axes.Read("Mouse X"), Axes.Read("Mouse Y"));
        if (cursorLock == Cursor.Lock || moved == Vector2.Zero)
            return moved;

        // The first movement after the cursor is locked or let go turns nothing, whatever the system reports.
        cursorLock = Cursor.Lock;
        return Vector2.Zero;
    }

    private Vector2 ReadFinger()
    {
        var before = finger;
        finger = null;
        for (int i = 0; i < Touches.Count && finger == null; i++)
        {
            if (MOBILE_RECT.Contains(Touches.At(i).Position / Screen.Size))
                finger = Touches.At(i);
        }

        return finger is { } now && before?.Id == now.Id
            ? (now.Position - before.Value.Position) / Screen.Size * ScreenSweep
            : Vector2.Zero;
    }
}
