using Loomwork.Core;
using Loomwork.Variables;
using TargetRotation = Loomwork.Characters.ILocomotionSystem.TargetRotation;

namespace Loomwork.Characters;

/// <summary>Sends a character somewhere, and can hold the list and the player's controls until it is there.</summary>
public sealed class ActionCharacterMoveTo : TimedAction
{
    public enum MOVE_TO
    {
        Position,
        Transform,
        Marker,
        Variable,
    }

    public TargetCharacter target = new();
    public MOVE_TO moveTo;
    public bool waitUntilArrives = true;
    public Vector3 position;
    public SceneObject? transform;
    public NavigationMarker? marker;

    /// <summary>Holds a position or an object.</summary>
    public VariableProperty variable = new();

    /// <summary>Any key gives the controls back.</summary>
    public bool cancelable;

    /// <summary>Seconds before a key can cancel.</summary>
    public float cancelDelay = 1;

    /// <summary>How near is near enough. A marker has its own.</summary>
    public float stopThreshold;

    public override bool InstantExecute(SceneObject? invoker, IAction?[] actions, int index)
    {
        if (target.GetCharacter(invoker) is not { } subject || Destination(invoker) is not { } destination)
        {
            return true;
        }

        if (!waitUntilArrives)
        {
            Send(subject, destination, null);
        }

        return !waitUntilArrives;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (target.GetCharacter(invoker) is not { } subject || Destination(invoker) is not { } destination)
        {
            yield break;
        }

        var locomotion = subject.characterLocomotion;
        var wasControllable = locomotion.isControllable;
        var cancelTime = Clock.Time + cancelDelay;
        var arrived = false;
        Action onArrival = () => arrived = true;
        locomotion.SetIsControllable(false);
        Send(subject, destination, onArrival);

        // Another order may take the character off this errand, and then no arrival will ever be reported.
        while (!arrived && subject.Exists()
            && locomotion.currentLocomotionSystem is LocomotionSystemTarget way && way.IsOnErrand(onArrival))
        {
            if (forceStop || (cancelable && Clock.Time >= cancelTime && Keyboard.AnyPressed))
            {
                locomotion.Stop();
                break;
            }

            yield return null;
        }

        subject.IfExists()?.characterLocomotion.SetIsControllable(wasControllable);
    }

    private Vector3? Destination(SceneObject? invoker) => moveTo switch
    {
        MOVE_TO.Position => position,
        MOVE_TO.Transform => transform.IfExists()?.Position,
        MOVE_TO.Marker => marker.IfExists()?.Owner.Position,
        _ => variable.Get(invoker) is var value && value is Vector3 point
            ? point
            : (value as SceneObject).IfExists()?.Position,
    };

    private void Send(Character subject, Vector3 destination, Action? onArrival)
    {
        var (rotation, threshold) = moveTo == MOVE_TO.Marker
            ? (new TargetRotation(marker!.Owner.Rotation), marker.stopThreshold)
            : (default, stopThreshold);
        subject.characterLocomotion.SetTarget(destination, rotation, threshold, onArrival);
    }
}
