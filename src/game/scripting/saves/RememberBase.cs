/*
 * Lets an object carry one piece of its state through saving and loading, here its transform or
 * whether it is active. RememberBase registers with SaveLoadManager on the first frame, which may
 * hand back a record at once, and reports its destruction so that the last state can be kept.
 * Subclasses provide the record and apply it in OnLoad, where they ignore a null or foreign record
 * and calls after destruction.
 */
namespace Loomwork.Core;

/// <summary>Saves something about its object with the profile, under the object's id.</summary>
public abstract class RememberBase : GlobalID, IGameSave
{
    protected bool isDestroyed;

    public abstract object? GetSaveData();

    public abstract Type GetSaveDataType();

    public virtual string GetUniqueName() => GetID();

    public abstract void OnLoad(object? record);

    public virtual void ResetData() { }

    protected override void OnFirstFrame() => SaveLoadManager.Instance?.Initialize(this);

    protected override void OnDestroyed()
    {
        isDestroyed = true;
        // May call GetSaveData, which must therefore still work while the object is being
        // destroyed.
        SaveLoadManager.Instance?.OnDestroyIGameSave(this);
    }
}

public sealed class RememberTransform : RememberBase
{
    public bool rememberPosition = true;
    public bool rememberRotation = true;
    public bool rememberScale = true;

    /// <summary>
    /// The whole transform is stored whatever the flags say; they decide in OnLoad what is applied.
    /// </summary>
    public override object GetSaveData() =>
        new Memory { position = Owner.Position, rotation = Owner.Rotation, scale = Owner.LocalScale };

    public override Type GetSaveDataType() => typeof(Memory);

    public override void OnLoad(object? record)
    {
        if (record is not Memory memory || isDestroyed)
            return;

        if (rememberPosition)
            Owner.Position = memory.position;
        if (rememberRotation)
            Owner.Rotation = memory.rotation;
        if (rememberScale)
            Owner.LocalScale = memory.scale;
    }

    [Serializable]
    public sealed class Memory
    {
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
        public Vector3 scale = Vector3.One;
    }
}

/// <summary>Remembers whether the object is switched on, switched off or destroyed.</summary>
public sealed class RememberActive : RememberBase
{
    private bool defaultState;

    /// <summary>
    /// Stored as a number, so the order is part of the saved format: Active 0, Inactive 1,
    /// Destroyed 2.
    /// </summary>
    public enum State { Active, Inactive, Destroyed }

    /// <summary>An object that goes with its scene has not been destroyed: it is there again with the scene.</summary>
    public State state =>
        DestroyCause == Thornvale.Host.DestroyCause.Requested ? State.Destroyed
        : Owner.ActiveSelf ? State.Active
        : State.Inactive;

    public override object GetSaveData() => new Memory { state = state };

    public override Type GetSaveDataType() => typeof(Memory);

    public override void OnLoad(object? record)
    {
        if (record is not Memory memory || isDestroyed)
            return;

        if (memory.state == State.Destroyed)
            Owner.DestroyLater();
        else
            Owner.SetActive(memory.state == State.Active);
    }

    public override void ResetData() => Owner.SetActive(defaultState);

    protected override void OnWake()
    {
        base.OnWake();
        // Taken before registration can apply a record, so that ResetData returns to the authored
        // state and not to a loaded one.
        defaultState = Owner.ActiveSelf;
    }

    [Serializable]
    public sealed class Memory
    {
        public State state;
    }
}
