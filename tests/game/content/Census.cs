/*
 * Walks breadth first from the roots and lists each object once by reference, so cycles end and
 * equal but separate objects both count. ReferencesOf says where a step leads, and looksInto can
 * stop the walk at a thing that is still listed. Add can be called again later and goes on from
 * the same seen set, which is how Progression lets its world grow.
 */
namespace Thornvale.Tests;

/// <summary>Everything that can be reached from some pieces of content by following what is authored on them.</summary>
internal sealed class Census
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> found = [];
    private readonly Func<object, bool> looksInto;

    /// <param name="looksInto">Whether to follow a thing's references; the thing itself is counted anyway.</param>
    public Census(IEnumerable<object> roots, Func<object, bool>? looksInto = null)
    {
        this.looksInto = looksInto ?? (_ => true);
        Add(roots);
    }

    public static Census OfAllContent() => new(Content.Ids.Select(Content.Inspect));

    public List<T> All<T>() => [.. found.OfType<T>()];

    public void Add(object? root)
    {
        var waiting = new Queue<object?>([root]);
        while (waiting.TryDequeue(out object? next))
        {
            // Strings are enumerable and would otherwise be walked as characters. Value types end
            // the path too, so references inside a struct are not followed.
            if (next is null or string or ValueType || !seen.Add(next))
                continue;

            found.Add(next);
            foreach (object? reference in looksInto(next) ? ReferencesOf(next) : [])
                waiting.Enqueue(reference);
        }
    }

    /// <summary>
    /// The order of the arms matters: the shared kinds that end a path are caught before the
    /// collections and the general case, while a shared DataAsset passes on and is still followed.
    /// </summary>
    private static IEnumerable<object?> ReferencesOf(object thing) => thing switch
    {
        Template template => [template.Root],
        SceneObject item => [.. item.Components, .. item.Children],
        Visual or Collider or (IShared and not DataAsset) => [],
        IDictionary map => map.Values.Cast<object?>(),
        IEnumerable list => list.Cast<object?>(),
        _ => AuthoredType.Of(thing.GetType()).Members.Select(member => member.Get(thing)),
    };
}
