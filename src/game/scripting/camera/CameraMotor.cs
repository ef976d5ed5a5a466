namespace Loomwork.Camera;

/// <summary>A place from which the camera can be driven. Its motor type says how.</summary>
[Shorthand(nameof(cameraMotorType))]
public sealed class CameraMotor : Behaviour
{
    public bool isMainCameraMotor;
    public ICameraMotorType cameraMotorType = null!;

    public static CameraMotor? MAIN_MOTOR { get => field.IfExists(); private set; }

    internal static CameraMotor? Chosen(bool main, CameraMotor? other) => main ? MAIN_MOTOR : other.IfExists();

    protected override void OnWake()
    {
        if (isMainCameraMotor)
            MAIN_MOTOR = this;
        cameraMotorType.Initialize(this);

        // A camera here only served to frame the shot.
        Sibling<SceneCamera>()?.Enabled = false;
    }
}

/// <summary>How a motor moves. It is updated every frame, whether or not the camera is using it.</summary>
public abstract class ICameraMotorType : Behaviour
{
    /// <summary>Whether the three values below are put on the camera.</summary>
    public bool setCameraProperties;

    public Projection projection = Projection.Perspective;
    public float cameraSize = 5;
    public float fieldOfView = 60;

    private CameraMotor? cameraMotor;

    public enum Projection { Orthographic, Perspective }

    protected Vector3 MotorPosition => (cameraMotor?.Owner ?? Owner).Position;

    public void Initialize(CameraMotor cameraMotor) => this.cameraMotor = cameraMotor;

    public virtual void EnableMotor() { }

    public virtual void DisableMotor() { }

    public virtual void UpdateMotor() { }

    public virtual Vector3 GetPosition(CameraController camera, bool withoutSmoothing = false) => MotorPosition;

    public virtual Vector3 GetDirection(CameraController camera, bool withoutSmoothing = false) => Owner.Forward;

    public virtual bool UseSmoothPosition() => true;

    public virtual bool UseSmoothRotation() => true;

    protected sealed override void OnFrame() => UpdateMotor();
}
