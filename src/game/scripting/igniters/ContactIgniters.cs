/*
 * Turns physics contacts into trigger runs. Volume igniters react to colliders entering, leaving
 * or staying in a trigger volume, and collision igniters to contacts beginning and ending. Each
 * tests the other collider by object or by tag, stores the two parties and then fires. The stores
 * come first because the steps started by the trigger may read them. Except in the two enter
 * igniters for volumes, a collider that fails the test leaves the stores untouched.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Fires on a contact, with the other object as invoker, and can store both parties.</summary>
public abstract class ContactIgniter : Igniter
{
    public VariableProperty storeSelf = new();
    public VariableProperty storeCollider = new();

    /// <summary>Without a filter every collider passes.</summary>
    protected static bool Passes(Collider other, Collider? filter) => filter == null || filter.Owner == other.Owner;

    /// <summary>
    /// The igniter's own object is the context for both variables, even though the other object
    /// becomes the invoker.
    /// </summary>
    protected void Store(Collider other)
    {
        storeSelf.Set(Owner, Owner);
        storeCollider.Set(other.Owner, Owner);
    }

    protected void StoreAndFireIf(bool counts, Collider other)
    {
        if (!counts)
            return;

        Store(other);
        ExecuteTrigger(other.Owner);
    }
}

public abstract class VolumeIgniter : ContactIgniter
{
    protected override void OnFirstFrame()
    {
        // A body already on the object keeps its settings; the added one is kinematic, so that
        // forces do not move the object. A subclass that overrides this must call the base.
        if (Sibling<Body>() == null)
            Owner.Add<Body>(static body => body.IsKinematic = true);
    }
}

/// <summary>The stores are written for every collider that enters, also one that the filter turns away.</summary>
public sealed class IgniterTriggerEnter : VolumeIgniter, ITriggerEnter
{
    /// <summary>
    /// Compared by object, so another collider on the same object passes too.
    /// </summary>
    public Collider? otherCollider;

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        Store(other);
        if (Passes(other, otherCollider))
            ExecuteTrigger(other.Owner);
    }
}

/// <inheritdoc cref="IgniterTriggerEnter"/>
[Shorthand(nameof(objectWithTag))]
public sealed class IgniterTriggerEnterTag : VolumeIgniter, ITriggerEnter
{
    /// <summary>
    /// Compared exactly: an empty string does not stand for any tag here, unlike in the exit
    /// igniter.
    /// </summary>
    public string objectWithTag = "";

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        Store(other);
        if (other.Owner.Tag == objectWithTag)
            ExecuteTrigger(other.Owner);
    }
}

public sealed class IgniterTriggerExit : VolumeIgniter, ITriggerExit
{
    public Collider? otherCollider;

    void ITriggerExit.OnTriggerLeft(Collider other) => StoreAndFireIf(Passes(other, otherCollider), other);
}

[Shorthand(nameof(objectWithTag))]
public sealed class IgniterTriggerExitTag : VolumeIgniter, ITriggerExit
{
    /// <summary>Empty stands for any tag.</summary>
    public string objectWithTag = "";

    void ITriggerExit.OnTriggerLeft(Collider other) =>
        StoreAndFireIf(objectWithTag.Length == 0 || other.Owner.Tag == objectWithTag, other);
}

/// <summary>Fires once for each visit that lasts long enough.</summary>
public abstract class StayIgniter : ContactIgniter, ITriggerEnter, ITriggerStay, ITriggerExit
{
    /// <summary>Seconds.</summary>
    public float duration = 2;

    /// <summary>
    /// One clock and one flag serve all colliders that count, not one pair for each.
    /// </summary>
    private float startTime;
    private bool hasBeenExecuted;

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        // An entry restarts the wait and allows another firing, also while an earlier collider is
        // still inside.
        if (Counts(other))
            (startTime, hasBeenExecuted) = (Clock.Time, false);
    }

    void ITriggerExit.OnTriggerLeft(Collider other)
    {
        // Restarts the wait for those that remain, but leaves the flag alone: after a firing only
        // a new entry allows the next.
        if (Counts(other))
            startTime = Clock.Time;
    }

    void ITriggerStay.OnTriggerStayed(Collider other)
    {
        // With an entry at 10 and a duration of 2, the first stay event later than 12 fires; one
        // at exactly 12 does not.
        bool due = !hasBeenExecuted && Clock.Time > startTime + duration && Counts(other);
        // Set before the trigger runs, so that further stay events of this visit do not fire
        // again.
        hasBeenExecuted |= due;
        StoreAndFireIf(due, other);
    }

    protected abstract bool Counts(Collider other);
}

public sealed class IgniterTriggerStayTimeout : StayIgniter
{
    public Collider? otherCollider;

    protected override bool Counts(Collider other) => Passes(other, otherCollider);
}

/// <summary>
/// The collision igniters do not derive from the volume one, so no body is added for them.
/// </summary>
public sealed class IgniterCollisionEnter : ContactIgniter, IContactBegin
{
    public Collider? otherCollider;

    void IContactBegin.OnContactBegan(Collider other) => StoreAndFireIf(Passes(other, otherCollider), other);
}

public sealed class IgniterCollisionExit : ContactIgniter, IContactEnd
{
    public Collider? otherCollider;

    void IContactEnd.OnContactEnded(Collider other) => StoreAndFireIf(Passes(other, otherCollider), other);
}

[Shorthand(nameof(withTag))]
public sealed class IgniterCollisionEnterTag : ContactIgniter, IContactBegin
{
    public string withTag = "";

    void IContactBegin.OnContactBegan(Collider other) => StoreAndFireIf(other.Owner.Tag == withTag, other);
}

[Shorthand(nameof(withTag))]
public sealed class IgniterCollisionExitTag : ContactIgniter, IContactEnd
{
    public string withTag = "";

    void IContactEnd.OnContactEnded(Collider other) => StoreAndFireIf(other.Owner.Tag == withTag, other);
}
