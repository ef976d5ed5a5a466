using System.Text.Json;
using Talewright;
using Thornvale.WorldGen;

namespace Thornvale.Endurance;

/// <summary>What must hold of a running game, whatever has been done to it.</summary>
internal static class Soundness
{
    /// <summary>Below every lake bed and above every roof.</summary>
    private const float Lowest = -8, Highest = 40;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Cheap enough for every frame.</summary>
    public static void CheckPlayer()
    {
        if (PlayerCharacter.GetFirst()?.GetPosition() is not { } place)
            return;

        float edge = WorldGenerator.Get()!.map_size + 1;
        if (!(place.Y is > Lowest and < Highest && MathF.Abs(place.X) < edge && MathF.Abs(place.Z) < edge))
            Assert.Fail($"The player is out of the world, at {place}.");
    }

    public static void CheckNumbers()
    {
        foreach (SceneObject item in Scenes.ActiveObjects())
        {
            if (!float.IsFinite(item.Position.Length() + item.Rotation.Length() + item.Scale.Length()))
                Assert.Fail($"{item.Path} is at {item.Position}, turned {item.Rotation}, scaled {item.Scale}.");
        }

        // JSON has no way to write what is not a number, and says where it met one.
        JsonSerializer.Serialize(Stream.Null, (PlayerData.Get(), NarrativeData.Get()), Fields);
    }
}
