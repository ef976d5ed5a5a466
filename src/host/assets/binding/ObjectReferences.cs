namespace Thornvale.Host;

/// <summary>Resolves what content writes in a field that holds an object or a component.</summary>
internal sealed class ObjectReferences
{
    private readonly Dictionary<(SceneObject, string), Component> byKey = [];

    /// <summary>Remembers a component by its key in the file, such as "BoxCollider#trigger".</summary>
    public void Name(Component component, string key) => byKey[(component.Owner, key)] = component;

    public object Resolve(ContentNode reference, Type type, SceneObject? from)
    {
        string[] parts = reference.Text.Split(':', 2);
        var target = parts[0] is ['/', .. var id] ? ((Template)Content.Load(typeof(Template), reference.With(id))).Root
            : from == null ? throw reference.Error($"a data asset can only refer to a template, as \"/{parts[0]}\"")
            : Follow(parts[0], from)
                ?? throw reference.Unknown(
                    "object", parts[0], from.Root.SelfAndDescendants().Select(item => item.Name));

        if (type == typeof(SceneObject))
            return target;

        var component = parts is [_, var key]
            ? byKey.GetValueOrDefault((target, key)) ?? target.Components.FirstOrDefault(c => ContentTypes.IsA(c, key))
            : target.Get(type);
        return type.IsInstanceOfType(component)
            ? component
            : throw reference.Error($"{target.Name} has no {(parts.Length > 1 ? parts[1] : type.Name)} for this field");
    }

    /// <summary>
    /// The path's first name is looked for below the object, then below each of its ancestors in turn.
    /// </summary>
    private static SceneObject? Follow(string path, SceneObject from)
    {
        string[] names = path.Split('/');
        for (var scope = from; scope != null; scope = scope.Parent)
        {
            var start = names[0] is "." or ".." || scope.Descendant(names[0]) != null ? scope : null;
            var found = start != null ? Walk(start, names) : scope.Name == names[0] ? Walk(scope, names[1..]) : null;
            if (found != null || names[0] is "." or "..")
                return found;
        }

        return null;
    }

    private static SceneObject? Walk(SceneObject start, string[] names) =>
        names.Aggregate<string, SceneObject?>(start, (at, name) => name switch
        {
            "." => at,
            ".." => at?.Parent,
            _ => at?.Descendant(name),
        });
}
