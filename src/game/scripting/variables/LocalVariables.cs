/*
 * Gives an object a table of named variables that is filled on first use, registered by id and
 * offered to the save system. Lookups, saves and loads call Initialize first, so they may come
 * before OnFirstFrame. A subclass changes the storage through Fill and Load, and whether it
 * registers for saving through IsSaved. The static helpers search an object's stores and follow
 * paths from one object to the next.
 */
using Loomwork.Core;

namespace Loomwork.Variables;

/// <summary>Named values that live on one object.</summary>
[Shorthand(nameof(references))]
public class LocalVariables : GlobalID, IGameSave
{
    /// <summary>The live stores, lists included, by id.</summary>
    public static readonly Dictionary<string, LocalVariables> REGISTER = [];

    /// <summary>The first values.</summary>
    public MBVariable[] references = [];

    private VariableTable? variables;
    private bool initalized;
    private bool isBeingDestroyed;

    protected virtual bool IsSaved => true;

    public Variable? Get(string name)
    {
        Initialize();
        return variables?.Get(name);
    }

    public void Initialize(bool force = false)
    {
        if (initalized && !force)
            return;

        // Set before the work, so that a call back during Fill returns at once.
        initalized = true;
        // Templates stay out of the register. The first store with an id keeps the entry, and a
        // forced reset doesn't disturb it.
        if (!Owner.IsTemplate)
            REGISTER.TryAdd(GetID(), this);
        Fill(references.Select(reference => reference.variable));
    }

    public virtual string GetUniqueName() => $"variables:local:{GetID()}";

    public Type GetSaveDataType() => typeof(DatabaseVariables.Container);

    public virtual object? GetSaveData()
    {
        Initialize();
        return variables?.Save();
    }

    public void ResetData() => Initialize(force: true);

    public void OnLoad(object? record)
    {
        // No record leaves the values as they are, and a store that is being destroyed takes none.
        if (record == null || isBeingDestroyed)
            return;

        Initialize();
        Load((DatabaseVariables.Container)record);
    }

    protected virtual void Fill(IEnumerable<Variable> authored) => variables = new VariableTable(authored);

    protected virtual void Load(DatabaseVariables.Container record) =>
        variables?.Load(record, name => VariablesManager.events.OnChangeLocal(Owner, name));

    protected override void OnFirstFrame()
    {
        Initialize();
        if (IsSaved)
            SaveLoadManager.Instance?.Initialize(this);
    }

    protected override void OnDestroyed()
    {
        if (exitingApplication)
            return;

        isBeingDestroyed = true;
        if (IsSaved)
            SaveLoadManager.Instance?.OnDestroyIGameSave(this);
        // TryAdd may have left another store with the same id here, and that entry must stay.
        if (REGISTER.GetValueOrDefault(gid) == this)
            REGISTER.Remove(gid);
    }
}

public static class LocalVariablesUtilities
{
    /// <summary>In a path such as "owner/health", each further name is looked up on the object held so far.</summary>
    public static Variable? Get(SceneObject? target, string name, bool inChildren = false)
    {
        if (!name.Contains('/'))
            return GetSingle(target, name, inChildren);

        string[] parts = name.Split('/');
        // For "owner/health", owner is found on the target, and health is then sought on the
        // object it holds. If that object has been destroyed the result is null, and it stays null
        // for the rest of the path.
        var variable = GetSingle(target, parts[0], inChildren);
        foreach (string part in parts.AsSpan(1))
        {
            if (variable?.type == Variable.DataType.GameObject)
                variable = GetSingle(variable.Get<SceneObject>(), part, inChildren);
        }

        return variable;
    }

    /// <summary>
    /// Searches depth first: the target's own stores, then each active child with what lies below
    /// it, and the first match wins. An inactive child hides its whole branch, but the target
    /// itself is not tested for being active.
    /// </summary>
    public static Variable? GetSingle(SceneObject? target, string name, bool inChildren)
    {
        if (!target.Exists() || name.Length == 0)
            return null;

        foreach (var component in target.Components)
        {
            if (component is LocalVariables store && store.Get(name) is { } own)
                return own;
        }

        foreach (var child in target.Children)
        {
            if (inChildren && child.ActiveSelf && GetSingle(child, name, true) is { } below)
                return below;
        }

        return null;
    }

    public static LocalVariables[] GatherLocals(SceneObject target, bool inChildren) =>
        inChildren ? target.GetAllInChildren<LocalVariables>() : target.GetAll<LocalVariables>();
}
