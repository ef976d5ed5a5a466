/*
 * Steers the player's character from the keys, the on-screen stick or the pointer. Each frame
 * OnFrame reads the steering and, while the character is controllable and no ragdoll, UpdateInput
 * gives it to the method of the current scheme. Four schemes shape it with ComputeMovement and
 * hand the locomotion a direction; the two pointer schemes turn the pointer into a ray and hand it
 * a target. The smoothed direction is kept between frames and shared by those four schemes, and
 * ForceDirection can overwrite it.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;

namespace Loomwork.Characters;

/// <summary>The player of a scripted scene: a character steered in one of six ways.</summary>
public class PlayerCharacter : Character
{
    public const string AXIS_H = "Horizontal";
    public const string AXIS_V = "Vertical";
    public const string PLAYER_ID = "player";

    /// <summary>
    /// Compared with squared lengths, so the zone itself is about 0.22 long.
    /// </summary>
    private const float DeadZoneSquared = 0.05f;
    /// <summary>
    /// In world units; a point nearer than this gives no new target, so the character does not
    /// chase a spot under its own feet.
    /// </summary>
    private const float PointerDeadZone = 0.05f;

    /// <summary>Written before a scene change, and used up by the next scene's player.</summary>
    public static OnLoadSceneData? ON_LOAD_SCENE_DATA;

    public enum INPUT_TYPE
    {
        PointAndClick,
        Directional,
        FollowPointer,
        SideScrollX,
        SideScrollZ,
        TankControl,
    }

    public enum MOUSE_BUTTON
    {
        None = -1,
        LeftClick,
        RightClick,
        MiddleClick,
    }

    public INPUT_TYPE inputType = INPUT_TYPE.Directional;

    /// <summary>The button of the two pointer schemes.</summary>
    public MOUSE_BUTTON mouseButtonMove = MOUSE_BUTTON.LeftClick;

    /// <summary>What can be clicked to walk there.</summary>
    public LayerMask mouseLayerMask = LayerMask.All;

    /// <summary>Reverses the side-scrolling schemes.</summary>
    public bool invertAxis;

    public Key jumpKey = Key.Space;

    /// <summary>Ignores the pointer while it is over the interface.</summary>
    public bool uiConstrained;

    /// <summary>Lets the direction build up and die away instead of jumping.</summary>
    public bool useAcceleration = true;

    /// <summary>Per second, while there is input.</summary>
    public float acceleration = 4;

    /// <summary>Per second, while there is none.</summary>
    public float deceleration = 2;

    /// <summary>Steers with the on-screen stick instead of the keys.</summary>
    [Authored]
    public bool forceDisplayTouchstick { get; set; }

    /// <summary>
    /// Looked up again once the camera it holds is destroyed, as after a change of camera.
    /// </summary>
    private SceneCamera? cacheCamera;
    /// <summary>
    /// The smoothed input, before the camera's or the character's rotation is applied to it.
    /// </summary>
    private Vector3 direction;
    /// <summary>
    /// Carried from frame to frame by the damping, and only meaningful together with the direction
    /// above.
    /// </summary>
    private Vector3 directionVelocity;

    protected override bool LimitOnLoad => true;

    private Key MoveButton => mouseButtonMove switch
    {
        MOUSE_BUTTON.LeftClick => Key.MouseLeft,
        MOUSE_BUTTON.RightClick => Key.MouseRight,
        MOUSE_BUTTON.MiddleClick => Key.MouseMiddle,
        _ => Key.None,
    };

    /// <summary>
    /// Takes only the yaw, so a camera that looks down does not steer the character into the
    /// ground. Without a camera the input is read along the world's axes.
    /// </summary>
    private Quaternion CameraYaw => Quaternion.FromYaw(GetMainCamera()?.Owner.Rotation.Euler.Y ?? 0);

    /// <summary>
    /// Clears the damping velocity too, or the earlier motion would carry on into the new
    /// direction. The next input eases away from this value with useAcceleration on, and replaces
    /// it at once with it off.
    /// </summary>
    public void ForceDirection(Vector3 direction) => (this.direction, directionVelocity) = (direction, Vector3.Zero);

    /// <summary>
    /// May return null, and then logs an error and searches again at every call.
    /// </summary>
    public SceneCamera? GetMainCamera()
    {
        cacheCamera = cacheCamera.IfExists() ?? CharacterLocomotion.FindCamera();
        if (cacheCamera == null)
        {
            Log.Error(ERR_NOCAM);
        }

        return cacheCamera;
    }

    protected override string GetUniqueCharacterID() => PLAYER_ID;

    protected override void OnWake()
    {
        base.OnWake();
        Owner.GetOrAdd<HookPlayer>();
        // Comes after the base call, which sets up the locomotion that the teleport goes through.
        // Consuming the data keeps a later player from being sent to the same place.
        if (ON_LOAD_SCENE_DATA is { active: true } arrival)
        {
            characterLocomotion.Teleport(arrival.position, arrival.rotation);
            arrival.Consume();
        }
    }

    protected override void OnFrame()
    {
        // The stick is asked even while the player cannot steer, since that is when it hides itself.
        var usesStick = inputType == INPUT_TYPE.Directional
            && (forceDisplayTouchstick || TouchStickManager.FORCE_USAGE);
        // While the stick is in use the keys are not read, so a missing stick manager means no
        // steering at all.
        var steering = usesStick
            ? TouchStickManager.Instance?.GetDirection(this) ?? Vector2.Zero
            : new Vector2(Axes.Read(AXIS_H), Axes.Read(AXIS_V));
        // The jump key is read inside this branch as well, so a player who cannot steer cannot
        // jump by key either.
        if (IsControllable() && !IsRagdoll())
        {
            UpdateInput(steering);
        }

        // Runs last so that the locomotion moves by this frame's input and not the previous one's.
        base.OnFrame();
    }

    protected virtual void UpdateInputDirectional(Vector2 steering) =>
        characterLocomotion.SetDirectionalDirection(CameraYaw * ComputeMovement(steering.OnGround));

    /// <summary>
    /// Only the drive forwards and backwards is smoothed; the turn goes to the locomotion as it was
    /// read. The axes are the character's own, so the camera plays no part.
    /// </summary>
    protected virtual void UpdateInputTank(Vector2 steering) =>
        characterLocomotion.SetTankDirection(
            Owner.Rotation * ComputeMovement(Vector3.Forward * steering.Y), steering.X);

    /// <summary>
    /// Sets one target per press, found with the layer mask, whereas following the pointer sets a
    /// new one in each frame that the button is held.
    /// </summary>
    protected virtual void UpdateInputPointClick()
    {
        if (Keyboard.WasPressed(MoveButton) && PointerRay() is { } ray)
        {
            characterLocomotion.SetTarget(ray, mouseLayerMask);
        }
    }

    protected virtual void UpdateInputFollowPointer()
    {
        // The pointer is projected onto a level plane at the character's height, so this scheme
        // needs no collider under the pointer.
        if (Keyboard.IsDown(MoveButton) && PointerRay() is { } ray
            && ray.HitsPlane(Owner.Position, Vector3.Up, out var distance)
            && Vector3.Distance(ray.At(distance), Owner.Position) > PointerDeadZone)
        {
            characterLocomotion.SetTarget(ray.At(distance));
        }
    }

    protected virtual void UpdateInputSideScroll(Vector3 axis, float steering) =>
        characterLocomotion.SetDirectionalDirection(
            CameraYaw * ComputeMovement(axis * (invertAxis ? -steering : steering)));

    private void UpdateInput(Vector2 steering)
    {
        switch (inputType)
        {
            case INPUT_TYPE.Directional:
                UpdateInputDirectional(steering);
                break;
            case INPUT_TYPE.TankControl:
                UpdateInputTank(steering);
                break;
            case INPUT_TYPE.PointAndClick:
                UpdateInputPointClick();
                break;
            case INPUT_TYPE.FollowPointer:
                UpdateInputFollowPointer();
                break;
            // Takes both side-scrolling schemes; an added scheme without a case of its own would
            // end up here and move like SideScrollZ.
            default:
                UpdateInputSideScroll(
                    inputType == INPUT_TYPE.SideScrollX ? Vector3.Right : Vector3.Forward, steering.X);
                break;
        }

        if (Keyboard.WasPressed(jumpKey))
        {
            Jump();
        }
    }

    private Vector3 ComputeMovement(Vector3 input)
    {
        if (!useAcceleration)
        {
            return direction = input;
        }

        // Aiming no further than one unit ahead keeps the change under the rate.
        var rate = input == Vector3.Zero ? deceleration : acceleration;
        // On a reversal from -1 to 1 the difference of 2 is cut to 1, so the aim is 0 at first and
        // moves on as the direction follows. The default rates give smoothing times of 0.25
        // seconds with input and 0.5 without.
        var aim = direction + (input - direction).Limited(1);
        direction = Vector3.Damp(direction, aim, ref directionVelocity, 1 / rate, Clock.Delta);
        // Damping only creeps towards zero, so the tail is cut off here. The input must be small
        // as well, or a start from rest would be zeroed again in every frame.
        if (input.LengthSquared() < DeadZoneSquared && direction.LengthSquared() < DeadZoneSquared)
        {
            direction = Vector3.Zero;
        }

        return direction;
    }

    /// <summary>
    /// Null when the interface has the pointer or there is no camera; both pointer methods then
    /// leave the present target alone.
    /// </summary>
    private Ray? PointerRay() => UpdateUIConstraints() ? null : GetMainCamera()?.ScreenToRay(Mouse.Position);

    /// <summary>Whether the interface has the pointer or a finger.</summary>
    private bool UpdateUIConstraints()
    {
        var taken = uiConstrained && EventSystemManager.Instance?.IsPointerOverUI(-1) == true;
        for (var i = 0; uiConstrained && i < Touches.Count; i++)
        {
            taken |= EventSystemManager.Instance?.IsPointerOverUI(Touches.At(i).Id) == true;
        }

        return taken;
    }
}
