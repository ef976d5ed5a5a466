/*
 * Listens to the game through its named audio channels: "animation" for sounds tied to movement
 * and gestures, "action" for using things. Each test causes a sound in a fresh yard and compares
 * the channel's clip with the loaded one by reference, which relies on SoundClip.Load returning
 * the same object for the same id. The footfall test counts starts instead.
 */
namespace Thornvale.Tests;

public class PlayerSoundTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("stone-axe")]
    public void Each_footfall_is_heard_once_whatever_is_in_the_hand(string? tool)
    {
        using var game = Playtest.InYard();
        if (tool != null)
        {
            game.Give(tool);
            game.Player.Inventory.EquipItem(game.Player.InventoryData.GetFirstItemSlot(tool, 15));
        }

        // The goal is far off and the first second is not counted, so the count begins in
        // mid-walk.
        game.Player.MoveTo(new Vector3(0, 0, 25));
        game.Run(1);

        int footfalls = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            // Silencing the channel before each frame means that only a sound started in that
            // frame is found playing. A long clip is therefore not counted twice.
            TheAudio.Get().GetChannel("animation")?.Stop();
            game.Step();
            footfalls += TheAudio.Get().GetChannel("animation")?.IsPlaying == true ? 1 : 0;
        }

        // Steps sounded twice, once for the legs and once for the held tool, would come to about
        // 20.
        Assert.InRange(footfalls, 9, 11);
    }

    [Fact]
    public void Eating_is_seen_and_heard()
    {
        using var game = Playtest.InYard();
        game.Give("berries");
        game.Run(0.5f);

        // The action takes a slot of the visible panel, so the half second before this gives the
        // panel time to show the berries.
        var slot = InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem()?.id == "berries");
        Playtest.Item("berries").actions.OfType<ActionEat>().Single().DoAction(game.Player, slot);
        game.Run(0.4f);

        Assert.Same(SoundClip.Load("player/eat"), TheAudio.Get().GetChannel("animation")?.Clip);
    }

    [Theory]
    [InlineData("wood", "campfire", "world/ignite")]
    [InlineData("raw-meat", "campfire", "world/sizzle")]
    [InlineData("jug", "rain-barrel", "player/fill")]
    public void Using_an_item_on_the_camp_is_heard(string item, string built, string sound)
    {
        using var game = Playtest.InYard();
        var target = Construction.Create(ConstructionData.Get(built)!, new Vector3(2, 0, 0))!;
        game.Give(item);
        game.Run(1);

        game.UseOn(item, target);

        Assert.Same(SoundClip.Load(sound), TheAudio.Get().GetChannel("action")?.Clip);
    }

    [Fact]
    public void Hooves_are_heard_only_while_the_horse_runs()
    {
        using var game = Playtest.InYard("Horse: { extends: creatures/horse, position: [2, 0, 1] }");
        game.Use(game.Nearest("Horse"), "Ride");
        game.Run(2);
        Assert.Same(SoundClip.Load("creatures/horse"), TheAudio.Get().GetChannel("animation")?.Clip);

        game.Hold(Key.W, seconds: 1.5f);
        Assert.Same(SoundClip.Load("creatures/gallop"), TheAudio.Get().GetChannel("animation")?.Clip);

        game.Run(2);
        // The channel itself must exist: a missing one throws here and does not pass for silence.
        Assert.False(TheAudio.Get().GetChannel("animation")!.IsPlaying);
    }
}
