namespace Thornvale.WorldGen;

/// <summary>
/// The straight borders between land and lakes, and the uneven banks that hide how straight they are.
/// </summary>
public sealed class Shoreline
{
    private const float NarrowestBank = 0.25f;
    private const float WidestBank = 1.9f;
    private const float BankStep = 1f;
    private const int CapeSides = 10;

    /// <summary>A bank goes on under the water for this share of its width.</summary>
    private const float Submerged = 0.3f;

    private readonly int seed;

    public Shoreline(WorldGenerator generator)
    {
        seed = generator.seed;
        foreach (BiomeZone lake in generator.zones.Where(zone => zone.data.is_water))
        {
            foreach (var (a, b) in WorldGenTool.Edges(lake.points))
            {
                // A lake's corners run clockwise, so the water lies to the right of each edge.
                Vector3 toWater = Vector3.Cross(Vector3.Up, b - a).Normalized;
                Vector3 beyond = (a + b) / 2f - toWater * 0.2f;
                if (generator.zones.Find(zone => zone.IsInsideZone(beyond)) is { data.is_water: false } land)
                    Stretches.Add(new Stretch(a, b, toWater, land.data.elevation, lake.data.elevation));
            }
        }
    }

    public List<Stretch> Stretches { get; } = [];

    /// <summary>Metres from the waterline, positive on the water.</summary>
    public float Offshore(Vector3 place, bool inLake, List<Stretch> nearby)
    {
        float nearest = inLake ? float.MaxValue : float.MinValue;
        foreach (Stretch stretch in nearby)
        {
            Vector3 border = stretch.NearestTo(place);
            float distance = Vector3.Distance(place, border), width = BankWidth(border);
            nearest = inLake ? MathF.Min(nearest, distance - width) : MathF.Max(nearest, -distance - width);
        }

        return nearest;
    }

    /// <summary>The slope from a stretch of the border down into the water, in world space.</summary>
    public Mesh BankOf(Stretch stretch)
    {
        List<Vector3> corners = [];
        int steps = Maths.CeilToInt(Vector3.Distance(stretch.A, stretch.B) / BankStep);
        for (int i = 0; i < steps; i++)
        {
            Vector3 from = Vector3.Mix(stretch.A, stretch.B, (float)i / steps);
            Vector3 to = Vector3.Mix(stretch.A, stretch.B, (i + 1f) / steps);
            Vector3 fromFoot = Foot(from, stretch.ToWater), toFoot = Foot(to, stretch.ToWater);
            corners.AddRange([Top(from), Top(to), toFoot, Top(from), toFoot, fromFoot]);
        }

        // A cone at each end rounds off the capes; most of it lies hidden under the land.
        foreach (Vector3 end in (Vector3[])[stretch.A, stretch.B])
        {
            for (int i = 0; i < CapeSides; i++)
                corners.AddRange([Top(end), Foot(end, Around(i)), Foot(end, Around(i + 1))]);
        }

        return new Mesh("bank") { Positions = [.. corners], Triangles = [.. Enumerable.Range(0, corners.Count)] };

        Vector3 Top(Vector3 border) => border with { Y = stretch.LandHeight };

        Vector3 Foot(Vector3 border, Vector3 way) => Top(border)
            + (way * BankWidth(border) + Vector3.Up * (stretch.WaterHeight - stretch.LandHeight)) * (1f + Submerged);

        static Vector3 Around(int side) => Quaternion.FromYaw(360f * side / CapeSides) * Vector3.Forward;
    }

    private float BankWidth(Vector3 border) => Maths.Mix(
        NarrowestBank,
        WidestBank,
        0.8f * Scramble.Smooth(border.XZ / 4.5f, seed) + 0.2f * Scramble.Smooth(border.XZ / 1.7f, seed + 1));

    public readonly record struct Stretch(Vector3 A, Vector3 B, Vector3 ToWater, float LandHeight, float WaterHeight)
    {
        public Vector3 NearestTo(Vector3 place) => WorldGenTool.NearestOnEdge(place, A, B);
    }
}
