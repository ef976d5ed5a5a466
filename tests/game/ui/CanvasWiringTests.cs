/*
 * Loads the canvas asset and walks its tree, without playing a game, to see that panels and slots
 * carry the components they depend on. Check gathers faults in a shared list, and each test ends
 * by asserting that the list is empty, so one run names them all. xUnit makes a new instance for
 * each test, so the list starts empty and Dispose releases that test's host.
 */
namespace Thornvale.Tests;

/// <summary>The game's canvas as authored, against what its panels and slots take for granted.</summary>
public sealed class CanvasWiringTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the canvas is loaded.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject canvas = Content.Load<AssetData>("settings/assets").ui_canvas_mobile!.Root;
    private readonly List<string> wrong = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_panel_wakes_and_the_item_panels_serve_a_hud()
    {
        foreach (UIPanel panel in canvas.GetAllInChildren<UIPanel>(includeInactive: true))
        {
            string name = panel.Owner.Path;
            Check(panel.Owner.Get<FadeGroup>() != null, $"{name} has no fade group");
            // The chain includes the panel itself, and one inactive parent anywhere above is
            // enough to keep it asleep.
            Check(Ancestry(panel.Owner).All(static item => item.ActiveSelf), $"{name} does not wake");
            Check(panel is not ItemSlotPanel || panel.Owner.GetInParents<PlayerUI>() != null, $"{name} has no HUD");
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void Slots_are_pressed_as_their_panels_listen_and_only_what_is_for_pressing_catches_the_pointer()
    {
        foreach (UISlot slot in canvas.GetAllInChildren<UISlot>(includeInactive: true))
        {
            // Slots fall into those that need gestures, those that need plain clicks, and the
            // rest, which are not checked. The membership of an ItemSlotPanel or a CraftSubPanel
            // is read from the slot's parents.
            bool gestures = slot is ItemSlot && slot.Owner.GetInParents<UISlotPanel>() is ItemSlotPanel;
            bool clicks = slot is CategorySlot or ActionSelectorButton or MenuButton
                || slot.Owner.GetInParents<UISlotPanel>() is CraftSubPanel;
            bool relay = slot.Owner.Get<PointerRelay>() != null, button = slot.Owner.Get<Button>() != null;
            // Read as "if gestures, then": a slot of another kind passes at once.
            Check(!gestures || (relay && !button), $"{slot.Owner.Path} needs a pointer relay and no button");
            Check(!clicks || (button && !relay), $"{slot.Owner.Path} needs a button and nothing else");
        }

        string[] seeThrough = ["Gameplay/Damage", "Gameplay/Cold", "Gameplay/Joystick", "Tooltip"];
        foreach (string path in seeThrough)
            Check(!Catches(canvas.Child(path)!), $"{path} catches the pointer");
        Check(!Catches(Content.Load<AssetData>("settings/assets").item_drag_fx!.Root), "the dragged icon catches the pointer");

        string[] backed = ["Black", "PauseMenu", "GameOver", "ReadText", "ReadPicture", "Gameplay/Inventory",
            "Gameplay/Windows/Storage", "Gameplay/Windows/Mixing", "Gameplay/Windows/Equipment",
            "Gameplay/Categories", "Gameplay/Recipes", "Gameplay/Details", "Gameplay/Build"];
        // The hit target must sit on the named object itself. One on a child would not do, as the
        // gaps between children would let the click through.
        foreach (string path in backed)
            Check(canvas.Child(path)!.Components.Any(IsHitTarget), $"a click through {path} reaches the world");

        Assert.Empty(wrong);
    }

    private static IEnumerable<SceneObject> Ancestry(SceneObject item)
    {
        for (SceneObject? at = item; at != null; at = at.Parent)
            yield return at;
    }

    private static bool IsHitTarget(Component part) =>
        part is PaintedWidget { StopsPointer: true } or Control or PointerRelay or ScrollView;

    /// <summary>
    /// Searches the branch downwards. A fade group that does not block the pointer clears
    /// everything below it, whatever the children carry; an object without a fade group is searched
    /// as usual.
    /// </summary>
    private static bool Catches(SceneObject item) =>
        item.Get<FadeGroup>() is not { BlocksPointer: false }
        && (item.Components.Any(IsHitTarget) || item.Children.Any(Catches));

    private void Check(bool holds, string fault)
    {
        if (!holds)
            wrong.Add(fault);
    }
}
