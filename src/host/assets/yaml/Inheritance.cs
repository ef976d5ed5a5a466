using System.Text.RegularExpressions;

namespace Thornvale.Host;

/// <summary>Resolves <c>extends</c> and <c>params</c>, leaving a plain description.</summary>
internal static partial class Inheritance
{
    private const int DeepestChain = 32;

    public static ContentNode ExpandFile(string id) => Expand(ContentFiles.Read(id), id);

    /// <summary>Expands a description written inside a file, where <c>$self</c> is the file that it extends.</summary>
    public static ContentNode ExpandInline(ContentNode node) =>
        Expand(node, node["extends"]?.Items is [.., var last] ? ContentFiles.Require(last) : null);

    /// <summary>One value of a description, without the cost of merging the rest.</summary>
    public static ContentNode? Inherited(ContentNode node, string key, int depth = 0) =>
        node[key] ?? Bases(node, depth).Select(parent => Inherited(parent, key, depth + 1))
            .LastOrDefault(v => v != null);

    /// <summary>Gives a description more params, which reach what it extends as well.</summary>
    public static ContentNode WithParams(ContentNode node, IReadOnlyDictionary<string, ContentNode> values) =>
        Merge(Substitute(node, values), node.With([KeyValuePair.Create("params", node.With(values))]));

    /// <summary>Replaces <c>$name</c> as a whole value and <c>${name}</c> inside a text; other names stay.</summary>
    private static ContentNode Substitute(ContentNode node, IReadOnlyDictionary<string, ContentNode> values)
    {
        if (node.IsList)
            return node.With(node.Items.Select(item => Substitute(item, values)));
        if (node.IsMap)
            return node.With(node.Entries.Select(e => KeyValuePair.Create(e.Key, Substitute(e.Value, values))));
        if (!node.IsText || !node.Text.Contains('$'))
            return node;

        return node.Text[0] == '$' && values.TryGetValue(node.Text[1..], out var whole)
            ? whole
            : node.With(
                Placeholder().Replace(node.Text, m => values.GetValueOrDefault(m.Groups[1].Value)?.Text ?? m.Value));
    }

    private static ContentNode Expand(ContentNode node, string? id)
    {
        var merged = WithBases(node, 0);
        Dictionary<string, ContentNode> values = [];
        if (id != null)
        {
            values["self"] = node.With(id);
            values["name"] = node.With(id[(id.LastIndexOf('/') + 1)..]);
        }

        if (merged["params"] is { } parameters)
        {
            foreach (var (name, value) in parameters.Entries)
                values[name] = Substitute(value, values);
        }

        return Substitute(merged.Without("params"), values);
    }

    private static IEnumerable<ContentNode> Bases(ContentNode node, int depth) =>
        depth > DeepestChain
            ? throw node.Error("this file extends itself")
            : node["extends"]?.Items.Select(reference => ContentFiles.Read(ContentFiles.Require(reference))) ?? [];

    private static ContentNode WithBases(ContentNode node, int depth) => Bases(node, depth)
        .Select(parent => WithBases(parent, depth + 1))
        .Append(node.Without("extends", "abstract"))
        .Aggregate(Merge);

    /// <summary>
    /// Maps merge key by key; anything else replaces. The value <c>remove</c> takes an inherited key away.
    /// </summary>
    private static ContentNode Merge(ContentNode under, ContentNode over)
    {
        if (!under.IsMap || !over.IsMap)
            return over;

        var entries = new OrderedDictionary<string, ContentNode>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            if (value is { IsText: true, IsQuoted: false, Text: "remove" } && entries.Remove(key))
                continue;
            entries[key] = entries.TryGetValue(key, out var inherited) ? Merge(inherited, value) : value;
        }

        return over.With(entries);
    }

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Placeholder();
}
