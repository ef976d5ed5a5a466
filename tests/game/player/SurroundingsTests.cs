/*
 * Checks that the pick-up button selects the water the player stands in, and nothing once he is
 * out of it.
 */
namespace Thornvale.Tests;

public sealed class SurroundingsTests
{
    [Fact]
    public void The_pick_up_button_means_the_water_until_the_last_of_its_volumes_is_left()
    {
        using var game = Playtest.InYard($"{Puddle("South", 3)}\n{Puddle("North", 5)}");
        List<string> chosen = [];
        foreach (var water in Selectable.GetAll())
            water.onSelect += () => chosen.Add(water.Owner.Name);

        // The puddles cover z 2 to 4 and 4 to 6 and so touch. Leaving South for 5.5 must not clear
        // North, and at 12 no third choice may be added.
        foreach (float z in new[] { 3f, 5.5f, 12f })
        {
            game.Player.MoveTo(new(0, 0, z));
            game.AwaitIdle();
            game.Player.SelectNearestItem();
        }

        Assert.Equal(["South", "North"], chosen);

        static string Puddle(string name, int z) => $$"""
            {{name}}:
              layer: Water
              position: [0, 0, {{z}}]
              components: { BoxCollider: { size: 2, isTrigger: true }, Selectable: { type: InteractSurface } }
            """;
    }
}
