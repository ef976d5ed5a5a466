/*
 * Registers a WAV asset for each sound effect, ambience and piece of music. List names the
 * recipes; its local functions turn each into an id and a callback, so that a sound is synthesised
 * and encoded only when that callback runs. Creature voices get their final level here.
 */
using System.Text.Json;
using static Thornvale.Art.Sound.InterfaceSounds;
using static Thornvale.Art.Sound.PlayerSounds;
using static Thornvale.Art.Sound.WorldSounds;

namespace Thornvale.Art.Sound;

public sealed class Sounds : IAssetSource
{
    private const float VoiceLevel = 0.45f;

    public void List(AssetList assets)
    {
        // A recipe's id is its method's name in lower case with dashes: QuestStart makes "ui/quest-start".
        void Folder(string folder, params Func<Wave>[] recipes)
        {
            // The path comes from the delegate's method name, so renaming FurnaceDone would move
            // "world/furnace-done".
            foreach (var recipe in recipes)
                Add($"{folder}/{JsonNamingPolicy.KebabCaseLower.ConvertName(recipe.Method.Name)}", recipe);
        }

        void Add(string id, Func<Wave> recipe) => assets.File($"sounds/{id}.wav", () => recipe().ToWav());

        Folder("ui", Click, Open, Close, Blip, Deny, QuestStart, QuestComplete, QuestFail, Loaded);
        Folder("player", Swing, Hit, Hurt, Death, Take, Drop, Eat, Drink, Equip, Craft, Build, Dig, Water, Fill,
            FishCast, FishCatch, Splash, Bow, Jump, Land, Learn, Page, Sleep, Stroke, Rung, Whistle, Forge);
        Folder("creatures", Gallop);
        Folder("world", Chop, Mine, Rustle, TreeFall, RockBreak, WoodBreak, Fire, Ignite, Sizzle, Furnace,
            FurnaceDone, Trap, Chest, Door, Magic);
        Folder("ambience", Ambience.Rain, Ambience.Wind, Ambience.Meadow, Ambience.Night, Ambience.Cave);
        Folder("music", Music.Meadow, Music.Dusk, Music.Cave);

        // Step takes a number and so needs a lambda, whose generated name could not serve as an
        // id.
        foreach (int variant in Enumerable.Range(1, 3))
            Add($"player/step-{variant}", () => Step(variant));

        foreach (var (name, call, hurt) in CreatureVoices.All())
        {
            Add($"creatures/{name}", () => call().Once(VoiceLevel));
            // The blow is mixed in before Once, so that cry and blow together peak at VoiceLevel.
            Add($"creatures/{name}-hurt", () => hurt().Add(Hit()).Once(VoiceLevel));
        }
    }
}
