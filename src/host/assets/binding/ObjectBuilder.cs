/*
 * Turns a content map into a tree of scene objects in two passes. Describe sets an object's own
 * values, adds its components and calls itself for the children, while AddComponents only queues
 * each component with its fields. FillComponents then works through that queue with the one shared
 * ValueBinder and finally runs the checks. BuildTemplate and BuildScene each use a fresh builder,
 * since the queue and the component keys belong to a single build.
 */
using System.Globalization;

namespace Thornvale.Host;

/// <summary>
/// Builds the objects that a template or scene describes. All objects and components are made before any field is
/// filled in, so that a field can refer to what is written further down.
/// </summary>
internal sealed class ObjectBuilder
{
    /// <summary>
    /// Counted in slashes of the parent's path. Without a limit, a template that has itself as a
    /// child would recurse until the stack overflows.
    /// </summary>
    private const int DeepestNesting = 64;

    private static readonly string[] Keys =
    [
        "extends", "params", "name", "active", "tag", "layer", "position", "rotation", "scale", "model", "components",
        "children",
    ];

    private readonly ValueBinder binder = new();
    /// <summary>
    /// Also tells which components content has already claimed; AddComponents will not match those
    /// a second time.
    /// </summary>
    private readonly List<(Component Component, ContentNode Fields)> unfilled = [];

    /// <summary>
    /// The announce callback runs when the tree stands but component fields are still unfilled. A
    /// caller that registers the template there can answer references back to it from those fields.
    /// </summary>
    public static Template BuildTemplate(string name, ContentNode source, Action<Template>? announce = null)
    {
        var builder = new ObjectBuilder();
        var template = new Template(SceneObject.Detached(name));
        builder.Describe(template.Root, source);
        announce?.Invoke(template);
        builder.FillComponents();
        return template;
    }

    public static Template BuildInlineTemplate(ContentNode node) =>
        BuildTemplate(Path.GetFileNameWithoutExtension(node.File), Inheritance.ExpandInline(node));

    public static List<SceneObject> BuildScene(ContentNode source)
    {
        // Only "objects" may be left at this point. A remaining "extends" or "params" throws too,
        // so they have to be expanded before the call.
        if (source.Entries.Keys.FirstOrDefault(key => key != "objects") is { } stray)
            throw source[stray]!.Unknown("key", stray, ["objects", "extends", "params"]);

        // While they are built the roots share a parent, through which they find each other.
        var builder = new ObjectBuilder();
        var holder = SceneObject.Detached("");
        builder.AddChildren(holder, source["objects"]);
        builder.FillComponents();

        // The roots are copied to a list first, because detaching them changes the holder's
        // children during the loop.
        List<SceneObject> roots = [.. holder.Children];
        roots.ForEach(root => root.SetParent(null, keepWorldPlace: false));
        return roots;
    }

    /// <summary>
    /// Only the bare word counts; in quotes it is an ordinary text.
    /// </summary>
    private static bool IsRemoved(ContentNode node) => node is { IsText: true, IsQuoted: false, Text: "remove" };

    private void Describe(SceneObject item, ContentNode source)
    {
        foreach (var (key, value) in source.Entries)
        {
            if (!Keys.Contains(key))
                throw value.Unknown("key", key, Keys);
        }

        // An absent key keeps what the object already has, which matters for nodes that a model
        // brought. A key written without a value is different: an empty position reads as (0, 0,
        // 0), and an empty name throws.
        item.Name = source["name"]?.Text ?? item.Name;
        item.Tag = source["tag"]?.Text ?? item.Tag;
        item.SetActive(source["active"]?.As<bool>() ?? item.ActiveSelf);
        item.LocalPosition = source["position"]?.As<Vector3>() ?? item.LocalPosition;
        item.LocalRotation = source["rotation"]?.As<Quaternion>() ?? item.LocalRotation;
        item.LocalScale = source["scale"]?.As<Vector3>() ?? item.LocalScale;
        if (source["layer"] is { } layer)
            item.Layer = Layers.Read(layer);

        // The model goes first, since the next two steps look for components and nodes that it
        // brought.
        source["model"]?.As<Model?>()?.AddTo(item);
        AddComponents(item, source["components"]);
        AddChildren(item, source["children"]);
    }

    private void AddComponents(SceneObject item, ContentNode? components)
    {
        if (components == null)
            return;

        foreach (var (key, fields) in components.Entries.Where(entry => !IsRemoved(entry.Value)))
        {
            // A key without a label also reaches a component that the object's model has brought.
            var type = ContentTypes.Require(key.Split('#')[0], typeof(Component), fields);
            // "BoxCollider" fills the first unclaimed component of exactly that class and adds one
            // if there is none. "BoxCollider#trigger" adds a new one in any case.
            var component = item.Components.FirstOrDefault(c =>
                c.GetType() == type && !key.Contains('#') && !unfilled.Exists(u => u.Component == c))
                ?? item.Add(type);
            binder.References.Name(component, key);
            unfilled.Add((component, fields));
        }
    }

    private void AddChildren(SceneObject parent, ContentNode? children)
    {
        if (children == null)
            return;

        // What lies below the object by now came with its model; a child of the same name adds to that node.
        var modelNodes = parent.SelfAndDescendants().Skip(1).ToList();
        foreach (var (name, description) in children.Entries.Where(entry => !IsRemoved(entry.Value)).SelectMany(Repeat))
        {
            // A child written as a plain text is short for a map whose "extends" is that text.
            var source =
                description.IsText ? description.With([KeyValuePair.Create("extends", description)]) : description;
            if (parent.Path.Count('/') > DeepestNesting)
                throw description.Error("this template contains itself");

            // The list was taken before the loop, so a child made here is not mistaken for a model
            // node.
            var child = modelNodes.Find(node => node.Name == name) ?? new SceneObject(name, parent);
            Describe(child, Inheritance.ExpandInline(source));
        }
    }

    private static IEnumerable<(string Name, ContentNode Description)> Repeat(KeyValuePair<string, ContentNode> child)
    {
        if (child.Value["repeat"] is not { } count)
            return [(child.Key, child.Value)];

        // A child "post" with repeat 3 becomes post0, post1 and post2, with i running from 0 to 2
        // and n from 1 to 3. Repeat 0 gives no child.
        return Enumerable.Range(0, count.As<int>()).Select(i => (child.Key + i, Inheritance.WithParams(
            child.Value.Without("repeat"),
            new Dictionary<string, ContentNode>
            {
                ["i"] = count.With(i.ToString(CultureInfo.InvariantCulture)),
                ["n"] = count.With((i + 1).ToString(CultureInfo.InvariantCulture)),
            })));
    }

    private void FillComponents()
    {
        foreach (var (component, fields) in unfilled)
        {
            // References are resolved starting from this object, and components written inside a
            // field are added to it.
            binder.Owner = component.Owner;
            binder.Fill(component, fields);
        }

        binder.RunChecks();
    }
}
