using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Thornvale.WorldGen;

namespace Thornvale.Endurance;

/// <summary>
/// Grows the world of a save in a process of its own, which shares nothing with the one that saved it but the files:
/// no statics, no hash seeds, no state of the random generator.
/// </summary>
internal static class GrownWorlds
{
    public const string GrowerCommand = "grow-world";

    /// <summary>Frames that the generator's two pauses and a little slack take.</summary>
    private const int MostFrames = 600;

    /// <summary>Starts the game on the folder, and prints what the world of its last save looks like.</summary>
    public static void GrowAndDescribe(string folder)
    {
        App.Start(folder, Random.Shared.Next);
        string described = "";
        EventBus.Listen("FinishCreateWorld", () => described = Describe());
        Scenes.Load("world");
        for (int frame = 0; frame < MostFrames && described == ""; frame++)
            FrameLoop.Step(HeadlessHost.FrameSeconds);

        App.Shutdown();
        Console.WriteLine(described);
    }

    /// <summary>Asks another process to grow the folder's saved world, and gives its description.</summary>
    public static string GrowElsewhere(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GrownWorlds).Assembly.Location, GrowerCommand, folder])
        {
            RedirectStandardOutput = true,
        };
        using var grower = Process.Start(start)!;
        string output = grower.StandardOutput.ReadToEnd();
        grower.WaitForExit();
        Assert.Equal(0, grower.ExitCode);
        return output.Trim();
    }

    /// <summary>
    /// Every zone with its biome and corners, and every thing in the world with its place and id, to the last bit.
    /// Called the moment the world stands, before anything in it has moved.
    /// </summary>
    public static string Describe()
    {
        WorldGenerator generator = WorldGenerator.Get()!;
        var text = new StringBuilder();
        foreach (BiomeZone zone in generator.zones)
        {
            text.Append(zone.Owner.Name).Append(' ').Append(Exact(zone.Owner.Position));
            zone.points.ForEach(corner => text.Append(' ').Append(Exact(corner.Position)));
            text.Append('\n');
        }

        int things = 0;
        foreach (UniqueID thing in generator.world!.GetAllInChildren<UniqueID>())
        {
            things++;
            Matrix4x4 place = thing.Owner.LocalToWorld;
            text.Append(thing.Owner.Path).Append(' ').Append(thing.unique_id);
            float[] numbers = [place.M11, place.M12, place.M13, place.M22, place.M33, place.M41, place.M42, place.M43];
            foreach (float number in numbers)
                text.Append(' ').Append(BitConverter.SingleToInt32Bits(number));
            text.Append('\n');
        }

        string digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"seed {generator.seed}, {generator.zones.Count} zones, {things} things, {digest}");

        static string Exact(Vector3 point) => string.Join(
            ':', BitConverter.SingleToInt32Bits(point.X), BitConverter.SingleToInt32Bits(point.Y),
            BitConverter.SingleToInt32Bits(point.Z));
    }
}
