namespace Thornvale.Host;

/// <summary>
/// The live components of one class, in the order they joined. Ranges are strict, and of two equally near the first
/// wins. Tests take their argument explicitly so that a static lambda allocates nothing.
/// </summary>
public sealed class Registry<T> : List<T> where T : Component
{
    /// <summary>
    /// Removes a component as it is destroyed. When its whole scene goes, all of that scene leave in one sweep: one by
    /// one, a world of many thousands would take quadratic time.
    /// </summary>
    public void Leave(T item)
    {
        if (item.DestroyCause is null or DestroyCause.Requested)
            Remove(item);
        else if (Contains(item))
            RemoveAll(other => other.Owner.Scene == item.Owner.Scene);
    }

    public T? Nearest(Vector3 position, float range, Func<T, bool>? accepts = null) =>
        Nearest(position, range, accepts, static (item, test) => test?.Invoke(item) ?? true);

    public T? Nearest<TArgument>(Vector3 position, float range, TArgument argument, Func<T, TArgument, bool> accepts)
    {
        T? nearest = null;
        foreach (var item in this)
        {
            float distance = Vector3.Distance(item.Owner.Position, position);
            if (distance < range && accepts(item, argument))
                (nearest, range) = (item, distance);
        }

        return nearest;
    }

    public int CountInRange(Vector3 position, float range, Func<T, bool>? accepts = null) =>
        CountInRange(position, range, accepts, static (item, test) => test?.Invoke(item) ?? true);

    public int CountInRange<TArgument>(
        Vector3 position, float range, TArgument argument, Func<T, TArgument, bool> accepts)
    {
        int count = 0;
        foreach (var item in this)
        {
            if (Vector3.Distance(item.Owner.Position, position) < range && accepts(item, argument))
                count++;
        }

        return count;
    }

    public T? Find<TArgument>(TArgument argument, Func<T, TArgument, bool> matches)
    {
        foreach (var item in this)
        {
            if (matches(item, argument))
                return item;
        }

        return null;
    }
}
