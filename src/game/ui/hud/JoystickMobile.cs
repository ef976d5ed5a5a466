namespace Thornvale;

/// <summary>Shows the joystick that dragging across the world makes.</summary>
public class JoystickMobile : Behaviour
{
    /// <summary>Alpha per second.</summary>
    private const float FadeSpeed = 4f;

    /// <summary>Canvas units that the knob moves at full tilt.</summary>
    private const float Throw = 50f;

    public CanvasRect pin = null!;

    private FadeGroup canvas = null!;
    private CanvasRect rect = null!;

    protected override void OnWake()
    {
        canvas = RequireSibling<FadeGroup>();
        rect = canvas.Rect;
        canvas.Alpha = 0f;
        if (!TheGame.IsMobile())
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (PlayerControlsMouse.Get() is not { } mouse || PlayerUI.GetFirst() is not { } hud)
            return;

        bool shown = mouse.IsJoystickActive() && !hud.IsBuildMode();
        canvas.Alpha = Maths.Approach(canvas.Alpha, shown ? 1f : 0f, FadeSpeed * Clock.Delta);
        rect.Position = TheUI.Get()!.ScreenPointToCanvasPos(mouse.GetJoystickPos());
        pin.Position = mouse.GetJoystickDir() * Throw;
    }
}
