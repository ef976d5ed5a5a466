/*
 * Fills a new game with equal shares of dropped items, constructions, plants and spawned objects,
 * then reports the median time of 15 saves and of 15 loads. The saves must come first, since the
 * loads read "bench", the name that the game was made with.
 */
namespace Thornvale.Benchmarks;

/// <summary>Writes and reads back a saved game of 10,000 objects.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int Objects = 10_000;
    private const int Runs = 15;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = new HeadlessHost();
        PlayerData save = PlayerData.NewGame("bench");
        // Each round adds four objects, so 2,500 rounds make 10,000.
        for (int i = 0; i < Objects / 4; i++)
        {
            Vector3 place = Rng.InSphere * 200;
            save.AddDroppedItem("wood", "world", place, 3, 0);
            save.AddConstruction("fence", "world", place, Quaternion.Identity, 0);
            save.AddPlant("carrot-plant", "world", place, Quaternion.Identity, 1);
            save.AddSpawnedObject("birch", "world", place, Quaternion.Identity, 1);
        }

        yield return ("save_ms", Timing.Sample(Runs, () => save.Save()).Percentile(50));
        yield return ("load_ms", Timing.Sample(Runs, () => SaveSystem.LoadFile("bench")).Percentile(50));
    }
}
