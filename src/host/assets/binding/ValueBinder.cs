/*
 * Converts content nodes to typed values by recursion between Read and Fill. Read picks a
 * conversion from the declared type and ends in ReadObject for records and components; Fill sets
 * an object's members, calling Read for each value, and then supplies defaults. Values that check
 * themselves are gathered on the way and checked by RunChecks, which the caller runs once
 * everything is filled. ObjectBuilder keeps one binder for a whole tree and changes Owner as it
 * goes, while ReadAlone and BuildAsset use a binder of their own without an owner.
 */
using System.Reflection;

namespace Thornvale.Host;

/// <summary>Turns content nodes into values of the types that fields declare.</summary>
internal sealed class ValueBinder
{
    /// <summary>
    /// A nested value is finished before the one that holds it, so it also comes earlier here and
    /// is checked first.
    /// </summary>
    private readonly List<(ISelfChecking Value, ContentNode Source)> checks = [];

    /// <summary>The object whose components are being filled in; none inside a data asset.</summary>
    public SceneObject? Owner { get; set; }

    public ObjectReferences References { get; } = new();

    public static object? ReadAlone(ContentNode node, Type type)
    {
        var binder = new ValueBinder();
        object? value = binder.Read(node, type);
        binder.RunChecks();
        return value;
    }

    /// <summary>
    /// The asset is announced before its fields are read, so a caller that registers it then can
    /// answer references back to it. The "asset" key only chooses the class and is dropped, as Fill
    /// would reject it as an unknown field.
    /// </summary>
    public static DataAsset BuildAsset(Type type, ContentNode source, Action<DataAsset>? announce = null)
    {
        var asset = (DataAsset)AuthoredType.Of(type).Create();
        announce?.Invoke(asset);
        var binder = new ValueBinder();
        binder.Fill(asset, source.IsMap ? source.Without("asset") : source);
        binder.RunChecks();
        return asset;
    }

    /// <summary>
    /// The list is not emptied, so a second call would repeat the checks.
    /// </summary>
    public void RunChecks() => checks.ForEach(check => check.Value.Check(check.Source));

    /// <summary>
    /// Sets the members that the node names, and gives unset ones that may not be null their defaults.
    /// </summary>
    public object Fill(object target, ContentNode node)
    {
        var type = AuthoredType.Of(target.GetType());
        // Longhand rewrites the node before the short form is considered, and both must be done
        // before names are looked up. Empty nodes skip them, which lets DefaultOf fill a record
        // with nothing but defaults.
        if (type.Longhand is { } spellOut && !node.IsEmpty)
            node = spellOut(node);
        // With a shorthand member "amount", the text 5 becomes { amount: 5 }.
        if (type.Shorthand is { } shorthand && !node.IsEmpty && IsShort(node, type))
            node = node.With([KeyValuePair.Create(shorthand, node)]);

        foreach (var (name, value) in node.Entries)
        {
            var member = type.Find(name)
                ?? throw value.Unknown(
                    $"field of {target.GetType().Name}", name, type.Members.Select(m => m.ContentName));
            // The present value goes along so that ReadObject can add to a record the member
            // already holds instead of replacing it.
            member.Set(target, Read(value, member.Type, member.Get(target)));
        }

        foreach (var member in type.Members)
        {
            // Runs after the written values, so initializers and content both take precedence. A
            // member that content set to null is still null here and gets its default as well.
            if (member.Get(target) == null && member.NeverNull)
                member.Set(target, DefaultOf(member.Type, node)
                    ?? throw node.Error($"{target.GetType().Name} needs \"{member.ContentName}\""));
        }

        if (target is ISelfChecking checking)
            checks.Add((checking, node));
        return target;
    }

    /// <summary>
    /// A map counts as the short form too when it names none of the type's own fields and could be the member's.
    /// </summary>
    private static bool IsShort(ContentNode node, AuthoredType type) =>
        !node.IsMap || (node.Entries.Count > 0 && node.Entries.Keys.All(key => type.Find(key) == null)
            && (!type.Find(type.Shorthand!)!.IsPlain || char.IsUpper(node.Entries.Keys.First()[0])));

    /// <summary>
    /// Entities and shared objects are left out, so a missing one is reported and not silently
    /// created.
    /// </summary>
    private static bool IsRecord(Type type) =>
        !typeof(Entity).IsAssignableFrom(type) && !typeof(IShared).IsAssignableFrom(type)
            && AuthoredType.Of(type).CanCreate;

    /// <summary>
    /// GetInterfaces does not include the type itself, which is appended for fields declared as the
    /// interface.
    /// </summary>
    private static Type[]? ArgumentsOf(Type type, Type genericInterface) => type.GetInterfaces().Append(type)
        .FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == genericInterface)
            ?.GetGenericArguments();

    /// <summary>
    /// Lists and dictionaries with a parameterless constructor take the record branch and come out
    /// empty. Null means there is no default, and Fill then reports the missing member.
    /// </summary>
    private object? DefaultOf(Type type, ContentNode place) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : IsRecord(type) ? Fill(AuthoredType.Of(type).Create(), ContentNode.Of(null, place.File, place.Line))
        : null;

    private object? Read(ContentNode node, Type type, object? current = null)
    {
        if (type == typeof(ContentNode))
            return node;
        // Must come before the nullable type is unwrapped: an empty node gives null for int?, but
        // 0 for int.
        if (node.IsEmpty)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        // A bare "$" followed by at least one character is a param that nothing replaced. Quoted,
        // it stays an ordinary text.
        if (node is { IsText: true, IsQuoted: false, Text: ['$', _, ..] })
            throw node.Error($"no param gives {node.Text} a value");

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Scalars.Read(node, type) is { } scalar)
            return scalar;
        // Precedes the collection and record readings, so a type's own reader overrides them.
        // Exceptions are not wrapped, so a ContentException keeps its file and line for the
        // caller.
        if (AuthoredType.Of(type).Reader is { } reader)
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null);
        if (type == typeof(Template))
            return node.IsText ? Content.Load(type, node) : ObjectBuilder.BuildInlineTemplate(node);
        if (typeof(DataAsset).IsAssignableFrom(type))
            return ReadAsset(node, type);
        if (ArgumentsOf(type, typeof(IDictionary<,>)) is [var keyType, var valueType])
            return ReadMap(node, type, keyType, valueType);
        // Lists and maps must be caught before ReadObject, which would treat their items as fields
        // of a record.
        if (ArgumentsOf(type, typeof(IList<>)) is [var itemType])
            return ReadList(node, type, itemType);
        // A text names an existing object or component. A map for the same type falls through and
        // describes a new one.
        if (node.IsText && (type.IsInterface || typeof(Entity).IsAssignableFrom(type)))
            return References.Resolve(node, type, Owner);
        return ReadObject(node, type, current);
    }

    private static object ReadAsset(ContentNode node, Type type)
    {
        if (node.IsText)
            return Content.Load(type, node);

        // An asset written in place is built by a separate binder without an owner, so its fields
        // cannot name scene objects, and its checks run before it is returned.
        var source = node.IsMap ? Inheritance.ExpandInline(node) : node;
        var actual = source["asset"] is { } name ? ContentTypes.Require(name, type) : type;
        return actual.IsAbstract ? throw node.Error($"say with \"asset\" which {type.Name} this is")
            : BuildAsset(actual, source);
    }

    private IDictionary ReadMap(ContentNode node, Type type, Type keyType, Type valueType)
    {
        var map = (IDictionary)AuthoredType.Of(type).Create();
        // The key is read as a node at the value's place, so enumerations and numbers work as keys
        // and errors point to the right line. Keys that convert to the same value overwrite each
        // other, the last one winning.
        foreach (var (key, value) in node.Entries)
            map[Read(value.With(key), keyType)!] = Read(value, valueType);
        return map;
    }

    private IList ReadList(ContentNode node, Type type, Type itemType)
    {
        // A single value counts as a list of one. The array is the result for array types and
        // otherwise only the source for the list.
        var items = Array.CreateInstance(itemType, node.Items.Count);
        for (int i = 0; i < items.Length; i++)
            items.SetValue(Read(node.Items[i], itemType), i);
        if (type.IsArray)
            return items;

        var list = (IList)AuthoredType.Of(type).Create();
        foreach (object? item in items)
            list.Add(item);
        return list;
    }

    /// <summary>
    /// A record, or a component added to the current object. <c>{ Subclass: fields }</c> chooses the class.
    /// </summary>
    private object ReadObject(ContentNode node, Type type, object? current)
    {
        // For an abstract type, { Torch: { range: 4 } } switches the type to Torch and the node to
        // { range: 4 }. The last condition lets a capitalised name that matches nothing through as
        // well, so that Require reports it with the nearest class.
        if (node.IsMap && node.Entries.ToArray() is [var (name, fields)]
            && (type.IsAbstract || ContentTypes.Named(name, type).Any()
                || (char.IsUpper(name[0]) && IsOpenFamily(type, name))))
            (type, node) = (ContentTypes.Require(name, type, node), fields);

        if (!AuthoredType.Of(type).CanCreate || type == typeof(SceneObject))
            throw node.Error($"a {type.Name} cannot be written like this; name it, or give its class as the only key");

        // A component is made by its owner's Add and not by Create, so it fails where no object is
        // being filled.
        if (typeof(Component).IsAssignableFrom(type))
            return Fill((Owner ?? throw node.Error("a component needs an object to be on")).Add(type), node);

        // A record that the field starts with keeps its other values.
        return Fill(
            current?.GetType() == type && current is not IShared ? current : AuthoredType.Of(type).Create(), node);
    }

    /// <summary>The key can only be a misspelt subclass, since the type has no other use for it.</summary>
    private static bool IsOpenFamily(Type type, string key) =>
        !type.IsSealed && AuthoredType.Of(type) is { Shorthand: null } authored && authored.Find(key) == null;
}
