namespace Thornvale.Host;

/// <summary>On-screen buttons that the game polls by name, as it does keys.</summary>
public static class ScreenButtons
{
    private static readonly HashSet<string> Held = [];

    public static bool IsHeld(string name) => Held.Contains(name);

    internal static void Set(string name, bool held) => _ = held ? Held.Add(name) : Held.Remove(name);
}
