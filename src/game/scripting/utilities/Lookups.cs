namespace Loomwork.Core;

internal static class Lookups
{
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull where TValue : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    /// <summary>A component by the name of its class or of a base. Whatever follows a comma is ignored.</summary>
    public static Component? GetByTypeName(this SceneObject item, string typeName) =>
        ComponentTypes(typeName).Select(item.Get).FirstOrDefault(component => component != null);

    public static IEnumerable<Type> ComponentTypes(string typeName) =>
        ContentTypes.Named(typeName.Split(',')[0].Trim(), typeof(Component));
}
