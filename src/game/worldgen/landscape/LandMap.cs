/*
 * Paints the whole map once, on construction, into two arrays: a colour for each texel, whose
 * alpha encodes the distance from the waterline, and the index of its biome. The constructor
 * splits the square into blocks painted in parallel. Each block first narrows down the sites and
 * shore stretches that can matter, then settles its texels one by one. Afterwards the lookups only
 * read the arrays.
 */
namespace Thornvale.WorldGen;

/// <summary>
/// The world painted from above. Its biomes run into each other along wandering borders, where the zones' own are
/// ruler-straight.
/// </summary>
public sealed class LandMap : ISoil
{
    private const float TexelSize = 0.75f;

    /// <summary>
    /// Texels are painted in squares of this many a side, which share a short list of what lies near.
    /// </summary>
    private const int Block = 16;

    /// <summary>Metres painted beyond the world's edge.</summary>
    private const float Margin = 16f;

    /// <summary>Metres that a border strays either way, and over which two biomes mix.</summary>
    private const float Wander = 4.5f;
    private const float Mixing = 3.5f;

    private readonly Shoreline shoreline;
    private readonly int seed;
    private readonly int size;
    private readonly byte[] pixels;
    private readonly byte[] biomeIndices;
    private readonly BiomeData[] biomes;

    public LandMap(WorldGenerator generator, Shoreline shoreline)
    {
        (this.shoreline, seed, biomes) = (shoreline, generator.seed, generator.biomes);
        // Rounded up to whole blocks, so that PaintBlock stays within the arrays: a map_size of
        // 100 gives 232 m, 309.3 texels or 19.3 blocks, hence 20 blocks and 320 texels.
        size = Maths.CeilToInt(2f * (generator.map_size + Margin) / TexelSize / Block) * Block;
        pixels = new byte[size * size * 4];
        biomeIndices = new byte[size * size];

        Site[] sites = [.. generator.zones.Select(zone => new Site(zone.Owner.Position, zone.data))];
        int blocks = size / Block;
        // Each block writes only its own texels, so the threads need no lock. The arrays must
        // exist before this, and the picture has to wait until it returns.
        Parallel.For(0, blocks * blocks, i => PaintBlock(i % blocks * Block, i / blocks * Block, sites));
        Picture = new Sprite(size, size, pixels);
    }

    /// <summary>As <see cref="Material.Texture"/> takes it for ground and water.</summary>
    public Sprite Picture { get; }

    public float Span => size * TexelSize;

    public BiomeData BiomeAt(Vector3 place) => biomes[biomeIndices[TexelAt(place)]];

    public (CoverKind[] Kinds, float Height) CoverAt(Vector3 place) =>
        (BiomeAt(place).look.cover, BiomeAt(place).elevation);

    /// <summary>
    /// Undoes the packing in PaintBlock: alpha 0 is ShoreReach inland, 255 is ShoreReach out on the
    /// water, and anything farther was clamped to these.
    /// </summary>
    public float OffshoreAt(Vector3 place) => (pixels[TexelAt(place) * 4 + 3] / 127.5f - 1f) * Material.ShoreReach;

    private static float Ramp(float from, float to, float value) => Maths.Smooth(Maths.Fraction(from, to, value));

    /// <summary>The sites that can be within <paramref name="slack"/> of being the nearest.</summary>
    private static Site[] Contenders(IEnumerable<Site> sites, Vector3 place, float slack)
    {
        float nearest = sites.Min(site => Vector3.Distance(site.Position, place));
        return [.. sites.Where(site => Vector3.Distance(site.Position, place) <= nearest + slack)];
    }

    private static Site Nearest(Site[] sites, Vector3 place)
    {
        Site nearest = sites[0];
        foreach (Site site in sites)
        {
            if (Vector3.DistanceSquared(site.Position, place) < Vector3.DistanceSquared(nearest.Position, place))
                nearest = site;
        }

        return nearest;
    }

    private int TexelAt(Vector3 place) =>
        Math.Clamp((int)(place.Z / TexelSize + size / 2f), 0, size - 1) * size
        + Math.Clamp((int)(place.X / TexelSize + size / 2f), 0, size - 1);

    private Vector3 PlaceOf(int x, int z) => new Vector3(x + 0.5f - size / 2f, 0f, z + 0.5f - size / 2f) * TexelSize;

    private float Noise(Vector3 place, float metres, int salt) => Scramble.Smooth(place.XZ / metres, seed + salt);

    private void PaintBlock(int left, int bottom, Site[] sites)
    {
        // Comes to 9 m, just over the 8.5 m from the middle to the block's farthest texel.
        const float reach = Block * TexelSize * 0.75f;
        Vector3 middle = PlaceOf(left + Block / 2, bottom + Block / 2);
        // Going from the middle to a texel can bring one site nearer and take another farther by
        // up to reach each, hence twice reach.
        Site[] zones = Contenders(sites, middle, 2f * reach);
        // Without any land the water sites are used, as Contenders and Nearest fail on an empty
        // list.
        bool allWater = sites.All(site => site.Biome.is_water);
        Site[] lands = Contenders(
            sites.Where(site => allWater || !site.Biome.is_water), middle, 2f * (reach + 1.5f * Wander + Mixing));
        // The 2 m exceed the widest bank, so a stretch left out could only give a distance that is
        // clamped anyway.
        List<Shoreline.Stretch> shores = shoreline.Stretches.FindAll(
            stretch => Vector3.Distance(stretch.NearestTo(middle), middle) < reach + Material.ShoreReach + 2f);

        for (int i = 0; i < Block * Block; i++)
        {
            int x = left + i % Block, z = bottom + i / Block;
            Vector3 place = PlaceOf(x, z);
            BiomeData biome = Nearest(zones, place).Biome;
            float offshore = shoreline.Offshore(place, biome.is_water, shores);
            var (color, land) = PaintLand(place, offshore, lands);

            float alpha = 0.5f + 0.5f * Math.Clamp(offshore / Material.ShoreReach, -1f, 1f);
            BitConverter.TryWriteBytes(pixels.AsSpan((z * size + x) * 4), MeshVertex.Pack(color with { A = alpha }));
            // Lake texels under a bank have a negative offshore and so count as land.
            biomeIndices[z * size + x] = (byte)Array.IndexOf(biomes, offshore > 0f ? biome : land);
        }
    }

    private (Color Color, BiomeData Biome) PaintLand(Vector3 place, float offshore, Site[] lands)
    {
        float fine = Noise(place, 2.6f, 2);
        float drift = Ramp(0.3f, 0.7f, 0.75f * Noise(place, 11f, 3) + 0.25f * fine);
        float patch = Ramp(0.66f, 0.8f, 0.7f * Noise(place, 6f, 4) + 0.3f * fine);
        float beach = Ramp(-3.4f, -1.9f, offshore + 1.6f * (fine - 0.5f));

        // With noise from 0 to 1, each axis strays by at most Wander; the diagonal stays within
        // the 1.5 x Wander that PaintBlock allows for.
        Vector3 strayed = place + Wander * new Vector3(
            1.5f * Noise(place, 10f, 5) + 0.5f * fine - 1f, 0f, 1.5f * Noise(place, 10f, 6) - 0.5f * fine - 0.5f);
        Site own = Nearest(lands, strayed);

        Vector4 sum = Vector4.Zero;
        foreach (Site site in lands)
        {
            // For own itself this must come out as zero: toBorder is then 0 and the weight 1,
            // which keeps sum.W above zero.
            Vector3 across = (site.Position - own.Position).Normalized;
            float toBorder = Vector3.Dot((site.Position + own.Position) / 2f - strayed, across);
            // Falls from 1 on the line midway between the two sites, where both colours count
            // equally, to 0 at 3.5 m from it.
            float weight = Ramp(Mixing, 0f, toBorder);
            if (weight <= 0f)
                continue;

            BiomeLook look = site.Biome.look;
            Color ground = Color.Mix(Color.Mix(look.ground, look.drifts, drift), look.patches, patch);
            sum += new Vector4(Color.Mix(ground, look.shore, beach).Rgb, 1f) * weight;
        }

        return (Color.From(sum / sum.W), own.Biome);
    }

    private readonly record struct Site(Vector3 Position, BiomeData Biome);
}
