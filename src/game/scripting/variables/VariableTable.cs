namespace Loomwork.Variables;

/// <summary>A store's own copies of its authored variables, by name. Of two with one name the first wins.</summary>
internal sealed class VariableTable
{
    private readonly OrderedDictionary<string, Variable> variables = [];

    public VariableTable(IEnumerable<Variable> authored)
    {
        foreach (var variable in authored)
            variables.TryAdd(variable.name, new Variable(variable));
    }

    public IEnumerable<string> Names => variables.Keys;

    public Variable? Get(string name) => variables.GetValueOrDefault(name);

    public DatabaseVariables.Container Save() => DatabaseVariables.Container.Of(variables.Values);

    /// <summary>Takes over the loaded variables that the store still has and saves.</summary>
    public void Load(DatabaseVariables.Container record, Action<string> announceChange)
    {
        foreach (var loaded in record.variables)
        {
            if (Get(loaded.name) is not { save: true } own || !own.CanSave()
                || ReferenceEquals(own.Get(), loaded.Get()))
                continue;

            variables[loaded.name] = loaded;
            announceChange(loaded.name);
        }
    }
}
