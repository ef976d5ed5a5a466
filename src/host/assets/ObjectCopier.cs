/*
 * Duplicates scene objects in two passes. CopyShape first builds the whole tree, with its
 * components still unfilled, and notes each original and its copy in a table; CopyMembers then
 * fills the components, using CopyValue to decide what is shared, redirected or duplicated. Data
 * assets skip the first pass and go straight to their members.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Host;

/// <summary>
/// Copies a tree of objects with their authored members. References into the tree follow it to the copy.
/// </summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<Entity, Entity> copies = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        var root = copier.CopyShape(original);
        // Waits until the table is complete, so a component can refer to one that comes later in
        // the tree. Scene objects are skipped because CopyShape has already set their state.
        foreach (var (from, to) in copier.copies)
        {
            if (from is Component)
                copier.CopyMembers(from, to);
        }

        return root;
    }

    /// <summary>
    /// The table stays empty here, so scene objects and components that the asset refers to remain
    /// the same ones.
    /// </summary>
    public static T Copy<T>(T asset) where T : DataAsset =>
        (T)new ObjectCopier().CopyMembers(asset, AuthoredType.Of(asset.GetType()).Create());

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = SceneObject.Detached(original.Name, original.ActiveSelf);
        (copy.Tag, copy.Layer, copy.IsModelPart) = (original.Tag, original.Layer, original.IsModelPart);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) =
            (original.LocalPosition, original.LocalRotation, original.LocalScale);
        copies[original] = copy;

        foreach (var component in original.Components)
            copies[component] = copy.Add(component.GetType());
        foreach (var child in original.Children)
            CopyShape(child).Link(copy, null);
        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredType.Of(from.GetType()).Members)
            member.Set(to, member.IsPlain ? member.Get(from) : CopyValue(member.Get(from)));
        return to;
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case Entity entity:
                // An entity outside the copied tree is not in the table and is kept as it is.
                return copies.GetValueOrDefault(entity, entity);
            case null or IShared or string:
                return value;
            case Array array:
                // Cloning gives an array of the same element type and length, whose items are then
                // replaced by their copies.
                var items = array.Length == 0 ? array : (Array)array.Clone();
                for (int i = 0; i < items.Length; i++)
                    items.SetValue(CopyValue(array.GetValue(i)), i);
                return items;
        }

        var type = AuthoredType.Of(value.GetType());
        if (type.IsPlain || !type.CanCreate)
            return value;

        // A struct needs a box of its own, or setting members would write into the original's. Its
        // box starts with all fields copied, while a class instance starts as Create makes it and
        // gets only items and authored members.
        object copy = value.GetType().IsValueType ? RuntimeHelpers.GetObjectValue(value) : type.Create();
        if (value is IList list)
        {
            foreach (object? item in list)
                ((IList)copy).Add(CopyValue(item));
        }
        else if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }

        return CopyMembers(value, copy);
    }
}
