namespace Loomwork.Core;

/// <summary>Spells out the short forms that the nodes share in content. See docs/scripting.md.</summary>
internal static class ShortForms
{
    /// <summary>A bare class name, such as <c>ActionQuit</c>, stands for a new node with its defaults.</summary>
    public static ContentNode NewNode<T>(ContentNode node) =>
        node.IsText && ContentTypes.Named(node.Text, typeof(T)).Any()
            ? ContentNode.Of(null, node.File, node.Line).Under(node.Text)
            : node;

    /// <summary>A list of nodes, given bare or under the name of its field.</summary>
    public static ContentNode NodeList<T>(ContentNode node, string field) =>
        node.With((node[field] ?? node).Items.Select(NewNode<T>)).Under(field);

    /// <summary>
    /// Sets the selector <paramref name="field"/> to the choice whose key is written, unless it is set.
    /// </summary>
    public static ContentNode Choose(ContentNode node, string field, params (string Key, Enum Choice)[] choices)
    {
        foreach (var (key, choice) in choices)
        {
            if (node[key] != null && node[field] == null)
                return node.And(field, node.With(choice.ToString()));
        }

        return node;
    }

    /// <summary>Writing a value turns on the switch that it goes with, unless that is written too.</summary>
    public static ContentNode SwitchOn(ContentNode node, params (string Value, string Switch)[] pairs) => pairs
        .Where(pair => node[pair.Value] != null && node[pair.Switch] == null)
        .Aggregate(node, (fields, pair) => fields.And(pair.Switch, node.With("true")));

    /// <summary>
    /// Under <paramref name="key"/> stands either a kind of <typeparamref name="TKind"/> or the name of an object,
    /// which then goes to <paramref name="objectField"/> with the kind <paramref name="objectKind"/>.
    /// </summary>
    public static ContentNode KindOrObject<TKind>(
        ContentNode node, string key, string kindField, TKind objectKind, string objectField) where TKind : struct, Enum
    {
        if (node[key] is not { } given)
            return node;

        node = node.Without(key);
        return given.IsText && Enum.GetNames<TKind>().Contains(given.Text)
            ? node.And(kindField, given)
            : node.And(kindField, given.With(objectKind.ToString())).And(objectField, given);
    }
}
