/*
 * Owns the table of global variables, built from a copy of the authored database, and offers it to
 * the save system. Reads, saves, loads and resets pass through RequireInit, which builds the table
 * on first use, so callers need no set-up order.
 */
using Loomwork.Core;

namespace Loomwork.Variables;

/// <summary>The one set of variables that the whole game shares.</summary>
public sealed class GlobalVariablesManager : Singleton<GlobalVariablesManager>, IGameSave
{
    private VariableTable? variables;
    private bool igamesaveInitialized;

    public Variable? Get(string name) => RequireInit().Get(name);

    public string[] GetNames() => [.. RequireInit().Names];

    public string GetUniqueName() => "variables:global";

    public Type GetSaveDataType() => typeof(DatabaseVariables.Container);

    public object? GetSaveData() => RequireInit().Save();

    public void ResetData() => RequireInit(force: true);

    /// <summary>
    /// Without a record the current values stay.
    /// </summary>
    public void OnLoad(object? record)
    {
        if (record != null)
            RequireInit().Load((DatabaseVariables.Container)record, VariablesManager.events.OnChangeGlobal);
    }

    protected override void OnCreate() => RequireInit();

    [AtStart]
    private static void CreateAtStart() => Instance?.WakeUp();

    /// <summary>
    /// A forced call builds a new table from the authored values; igamesaveInitialized keeps it
    /// from registering with SaveLoadManager again.
    /// </summary>
    private VariableTable RequireInit(bool force = false)
    {
        if (variables != null && !force)
            return variables;

        var authored = IDatabase.LoadDatabaseCopy<DatabaseVariables>().GetGlobalVariables()?.references ?? [];
        // Set before registering, so that a call back into this object finds the table in place.
        variables = new VariableTable(authored.Select(reference => reference.variable));
        if (!igamesaveInitialized)
        {
            igamesaveInitialized = true;
            SaveLoadManager.Instance?.Initialize(this);
        }

        return variables;
    }
}

public static class GlobalVariablesUtilities
{
    public static Variable? Get(string name) => GlobalVariablesManager.Instance?.Get(name);
}
