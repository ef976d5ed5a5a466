namespace Thornvale.Host;

// Contacts reach the components, enabled or not, on a collider's object and on the object of its body. Both sides
// hear of each. A trigger notices whatever has a body or a controller, and still colliders too once it has moved.

public interface ITriggerEnter
{
    void OnTriggerEntered(Collider other);
}

public interface ITriggerStay
{
    /// <summary>Called at every physics step after the one in which the overlap began.</summary>
    void OnTriggerStayed(Collider other);
}

public interface ITriggerExit
{
    /// <summary>Also called when either collider is switched off, but not when either is destroyed.</summary>
    void OnTriggerLeft(Collider other);
}

public interface IContactBegin
{
    void OnContactBegan(Collider other);
}

public interface IContactEnd
{
    void OnContactEnded(Collider other);
}

/// <summary>Hears of what the <see cref="CapsuleController"/> on its object runs into.</summary>
public interface IControllerHit
{
    void OnControllerHit(in RayHit hit);
}

/// <summary>Where a ray or a swept shape met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
