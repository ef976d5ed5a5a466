namespace Thornvale.Host;

/// <summary>How much is drawn: 0 leaves out shadows and ground cover, 1 only ground cover, 2 nothing.</summary>
public static class Quality
{
    public const int Highest = 2;

    public static int Level { get; set => field = Math.Clamp(value, 0, Highest); } = Highest;

    internal static bool HasShadows => Level >= 1;

    internal static bool HasCover => Level >= 2;
}
