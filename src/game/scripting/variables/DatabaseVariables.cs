using Loomwork.Core;

namespace Loomwork.Variables;

/// <summary>The authored global variables and their tags.</summary>
public sealed class DatabaseVariables : IDatabase
{
    public GlobalTags? tags;
    public GlobalVariables? variables;

    public static DatabaseVariables Load() => LoadDatabase<DatabaseVariables>();

    public GlobalVariables? GetGlobalVariables() => variables;

    /// <summary>The saved record of any store of variables.</summary>
    [Serializable]
    public sealed class Container
    {
        public List<Variable> variables = [];

        internal static Container Of(IEnumerable<Variable> store) =>
            new() { variables = [.. store.Where(variable => variable.save && variable.CanSave())] };
    }
}

[Shorthand(nameof(references))]
public sealed class GlobalVariables : DataAsset
{
    public SOVariable[] references = [];
}

/// <summary>The first value of a global variable.</summary>
public sealed class SOVariable : DataAsset
{
    public Variable variable = new();

    [Longhand]
    internal static ContentNode SpellOut(ContentNode node) =>
        node[nameof(variable)] == null ? node.Under(nameof(variable)) : node;
}

/// <summary>The first value of a local variable or of a list's element.</summary>
public sealed class MBVariable : Component
{
    public Variable variable = new();

    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => SOVariable.SpellOut(node);
}
