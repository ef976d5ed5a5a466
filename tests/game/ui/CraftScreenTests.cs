/*
 * Works the three crafting screens, categories, recipes and details, and the build panel, by
 * clicks in a small yard. OpenRecipe leads to a recipe's details, after which the tests read slots
 * and buttons or craft and count what is carried. Where pockets or the day change under an open
 * screen, the game runs for a moment before the screen is used again.
 */
using static Thornvale.Tests.Pockets;

namespace Thornvale.Tests;

public sealed class CraftScreenTests
{
    private static CraftInfoPanel Details => CraftInfoPanel.Get(0)!;

    [Fact]
    public void A_recipe_shows_what_is_missing_and_is_crafted_once_it_is_paid_for()
    {
        using var game = Playtest.InYard();
        game.Fill("stick, stone, fibre");
        game.ClickWidget("Gameplay/Buttons/Craft");
        game.OpenRecipe("stone-axe");
        // The axe takes two stones and one is carried, so only the stone's slot has its filter on.
        Assert.Equal(["Stone"], Details.craft_slots.Where(slot => slot.IsVisible() && slot.filter!.Enabled)
            .Select(slot => slot.title!.Text));
        Assert.False(Details.craft_btn!.CanInteract);

        game.Give("stone");
        game.Run(0.5f);
        game.Craft("stone-axe");
        Assert.Equal((1, 0), (game.Count("stone-axe"), game.Count("stone")));
    }

    [Fact]
    public void A_second_click_or_a_close_button_shuts_the_screens_to_its_right()
    {
        using var game = Playtest.InYard();
        UIPanel[] screens = [CraftPanel.Get(0)!, CraftSubPanel.Get(0)!, Details];
        (string Widget, int LeftOpen)[] cases =
            [("Recipe0", 2), ("Details/Close", 2), ("Category1", 2),
                ("Category0", 1), ("Recipes/Close", 1), ("Categories/Close", 0)];
        // Each case starts again from all three screens. Clicking the open recipe, or another
        // category, shuts the details alone and leaves 2; clicking the open category shuts the
        // recipes as well and leaves 1. The widget's name is in the tuple so that a failure tells
        // which case it was.
        foreach (var (widget, leftOpen) in cases)
        {
            game.OpenRecipe("stone-axe");
            game.ClickWidget(widget);
            Assert.Equal((widget, leftOpen), (widget, screens.Count(screen => screen.IsVisible())));
        }
    }

    [Fact]
    public void A_station_adds_its_categories_while_the_player_stands_by_it()
    {
        using var game = Playtest.InYard("Bench: { extends: built/workbench, position: [1.6, 0, 0.8] }");
        game.Click(game.Nearest("Bench"));
        game.RunUntil(() => CraftPanel.Get(0)!.IsFullyVisible());
        game.OpenRecipe("backpack");

        // Two seconds of walking lead out of the bench's reach. The categories fall back to three,
        // and the recipe list that was open for the backpack closes.
        game.Hold(Key.S, 2);
        Assert.Equal((3, false), (CraftPanel.Get(0)!.CountActiveSlots(), CraftSubPanel.Get(0)!.IsVisible()));
    }

    [Fact]
    public void A_construction_is_placed_or_given_up_on_the_build_panel()
    {
        using var game = Playtest.InYard();
        game.Fill("wood 4, stone 6");
        game.OpenRecipe("campfire");
        game.ClickWidget("Details/Buttons/Craft");
        game.Run(0.4f);
        game.ClickWidget("Choices/Cancel");
        game.Step();
        Assert.False(PlayerUI.GetFirst()!.build_panel!.IsActive);

        game.Build("campfire", new Vector3(4, 0, 1));
        Assert.InRange(Vector3.Distance(game.Nearest("campfire").GetPosition(), new Vector3(4, 0, 1)), 0, 0.3f);
        // A campfire costs 2 wood and 3 stones, so 4 and 6 leaving 2 and 3 means one payment: the
        // cancelled attempt took nothing.
        Assert.Equal("wood 2, stone 3", Shown<InventoryPanel>());
    }

    [Fact]
    public void The_video_pays_for_the_recipe_it_was_started_for_and_then_is_not_offered()
    {
        using var game = Playtest.InYard();
        game.OpenRecipe("stone-axe");
        Assert.False(Details.video_craft_btn!.Owner.IsActive);

        game.Record.day = 2;
        // Lets the open details take in the new day before the button is clicked.
        game.Run(0.6f);
        game.ClickWidget("Video");
        // Another recipe is shown while the video runs, so the reward must follow the recipe it
        // was started for and not the one on display.
        Details.ShowData(CraftData.Get("spear")!);
        game.RunUntil(() => game.Count("stone-axe") == 1, seconds: 15);

        game.Run(1);
        game.OpenRecipe("spear");
        // No spear was made, and the video is no longer offered for a different recipe either.
        Assert.Equal((0, false), (game.Count("spear"), Details.video_craft_btn.Owner.IsActive));
    }
}
