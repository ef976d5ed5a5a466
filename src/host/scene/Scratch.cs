namespace Thornvale.Host;

/// <summary>Lends lists to work that may re-enter itself and should not allocate.</summary>
public static class Scratch<T>
{
    private static readonly Stack<List<T>> Spare = new();

    public static List<T> Rent() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
