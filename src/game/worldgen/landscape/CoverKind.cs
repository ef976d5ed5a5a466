namespace Thornvale.WorldGen;

/// <summary>A kind of grass, flower or pebble.</summary>
public class CoverKind
{
    /// <summary>Metres across a bed.</summary>
    private const float BedSize = 5f;

    public Model[] models = [];

    /// <summary>The chance that one grows on a square metre of its beds.</summary>
    public float density = 0.1f;

    /// <summary>Roughly the share of the ground that its beds take up.</summary>
    public float share = 1f;

    public float scale = 1f;

    /// <summary>It grows between these distances from the waterline; land counts as negative.</summary>
    public Vector2 offshore = new(float.MinValue, -3f);

    /// <summary>Gives each square metre one chance of each kind that grows there.</summary>
    public static Sprig[] Sow(Bounds square, ISoil soil, int seed)
    {
        List<Sprig> sprigs = Scratch<Sprig>.Rent();
        for (int x = (int)square.Min.X; x < (int)square.Max.X; x++)
        {
            for (int z = (int)square.Min.Z; z < (int)square.Max.Z; z++)
            {
                var (kinds, height) = soil.CoverAt(new Vector3(x + 0.5f, 0f, z + 0.5f));
                for (int i = 0; i < kinds.Length; i++)
                {
                    if (kinds[i].Sprout(x, z, height, soil, seed + 8 * i) is { } sprig)
                        sprigs.Add(sprig);
                }
            }
        }

        Sprig[] sown = [.. sprigs];
        Scratch<Sprig>.Return(sprigs);
        return sown;
    }

    private Sprig? Sprout(int x, int z, float height, ISoil soil, int salt)
    {
        if (Chance(0) >= density)
            return null;

        Vector3 place = new(x + Chance(1), height, z + Chance(2));
        float fromShore = soil.OffshoreAt(place);
        if (fromShore < offshore.X || fromShore > offshore.Y || Scramble.Smooth(place.XZ / BedSize, salt + 3) > share)
            return null;

        if (BareGround.Covers(place))
            return null;

        Model model = models[(int)(Chance(4) * models.Length)];
        return new Sprig(model, place, MathF.Tau * Chance(5), scale * (0.75f + 0.5f * Chance(6)));

        float Chance(int which) => Scramble.Unit(x, z, salt + which);
    }
}

/// <summary>Ground that cover can be sown on.</summary>
public interface ISoil
{
    (CoverKind[] Kinds, float Height) CoverAt(Vector3 place);

    /// <summary>Metres from the waterline, positive on the water.</summary>
    float OffshoreAt(Vector3 place);
}
