namespace Thornvale.Tests.Player;

internal static class Menagerie
{
    /// <summary>The scene entry of a creature with an id of its own and perhaps some changed components.</summary>
    public static string Place(string kind, float x, float z, string components = "") =>
        $"{kind}: {{ extends: creatures/{kind}, position: [{x}, 0, {z}], "
        + $"components: {{ UniqueID: {{ unique_id: {kind} }}, {components} }} }}";

    public static float DistanceTo(this Playtest game, Component other) =>
        Vector3.Distance(game.Player.GetPosition(), other.Owner.Position);
}
