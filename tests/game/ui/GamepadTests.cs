/*
 * Drives the UI cursor with key presses alone and checks which slot it selects, what the slots
 * then show and when it gives up the panels. xUnit builds a new instance for each test, so the
 * constructor turns gamepad control on before the body runs, and Dispose ends that game
 * afterwards. Keys go through the private Press, which lets game time pass before the next key or
 * assertion.
 */
using static Thornvale.Tests.Pockets;

namespace Thornvale.Tests;

public sealed class GamepadTests : IDisposable
{
    private readonly Playtest game = Playtest.InYard();

    public GamepadTests() => PlayerControls.Get(0)!.gamepad_controls = true;

    private static KeyControlsUI Cursor => KeyControlsUI.Get(0)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cursor_moves_a_stack_uses_its_menu_and_leaves_at_the_edge()
    {
        game.Fill("wood 4");
        game.Run(1);
        // The first Right only enters the panel at slot 0; Return picks the stack up, the second
        // Right goes on to slot 1 and Return puts it down there.
        Press(Key.Right, Key.Return, Key.Right, Key.Return);
        Assert.Equal("-, wood 4", Shown<InventoryPanel>());
        Assert.True(At(1).highlight!.Enabled);

        Press(Key.RightShift, Key.Return);
        Assert.Equal(("wood 2, wood 2", At(1)), (Shown<InventoryPanel>(), Cursor.GetSelectedSlot()));

        // One Left goes from slot 1 to slot 0, and the next has nowhere to go, so it leaves the
        // panel.
        Press(Key.Left, Key.Left);
        Assert.False(Cursor.IsPanelFocus());
    }

    [Fact]
    public void The_cursor_opens_the_craft_screens_as_it_goes()
    {
        game.Fill("stick 2, flint 2, rope");
        Press(Key.C, Key.Up, Key.Return, Key.Right);
        Assert.Equal("stone-pickaxe", CraftInfoPanel.Get(0)!.GetData()?.id);
        Press(Key.Return);
        game.RunUntil(() => game.Count("stone-pickaxe") == 1);

        Press(Key.Backspace, Key.Backspace);
        Assert.False(CraftPanel.Get(0)!.IsVisible() || Cursor.IsPanelFocus());
    }

    [Fact]
    public void Neighbours_lead_into_other_panels_and_a_circle_through_hidden_ones_ends()
    {
        game.ToggleGear();
        // The storage slot is hidden and is its own left neighbour, so a search that skips hidden
        // slots would go round for ever unless it notices the circle.
        var (helmet, hidden) = (Worn(EquipSlot.Helmet), Playtest.Slot<StoragePanel>(0));
        (At(0).top, At(0).left, hidden.left) = (helmet, hidden, hidden);
        Press(Key.Down, Key.Left);
        Assert.Equal(At(0), Cursor.GetSelectedSlot());

        Press(Key.Up);
        Assert.Equal(helmet, Cursor.GetSelectedSlot());
        game.ToggleGear();
        Assert.False(Cursor.IsPanelFocus());
    }

    [Fact]
    public void The_cursor_reaches_every_equipment_cell()
    {
        game.ToggleGear();
        Press(Key.Up);
        HashSet<UISlot?> reached = [Cursor.GetSelectedSlot()];
        foreach (var key in new[] { Key.Down, Key.Down, Key.Down, Key.Right, Key.Up, Key.Up, Key.Up })
        {
            Press(key);
            reached.Add(Cursor.GetSelectedSlot());
        }

        Assert.True(reached.SetEquals(EquipPanel.Get(0)!.slots));
    }

    [Fact]
    public void A_menus_arrow_stops_at_its_ends_and_accept_clicks()
    {
        // Up stops at the end of the menu instead of going round, so the Down after it still comes
        // to the entry that saves.
        Press(Key.Escape, Key.Up, Key.Down, Key.Return);
        Assert.True(PlayerData.HasLastSave());

        Press(Key.Escape, Key.Escape, Key.Return);
        Assert.False(TheGame.Get().IsPaused());
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Run(0.35f);
        }
    }
}
