namespace Thornvale.Host;

public enum ParticleShape
{
    /// <summary>A tumbling six-sided flake: smoke, flame, snow.</summary>
    Puff,

    /// <summary>A tumbling sliver: chips and leaves.</summary>
    Shard,

    /// <summary>Drawn out along its flight: rain and sparks.</summary>
    Streak,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A round glow that fades to its rim.</summary>
    Halo,
}

/// <summary>
/// A spray of small shapes, from the moment it is switched on. Each one's whole flight follows from its number and the
/// time, so a spray keeps no state and costs nothing while out of view.
/// </summary>
public sealed class Particles : Visual
{
    public ParticleShape Shape;

    /// <summary>How many are in the air at once.</summary>
    public int Count = 12;

    /// <summary>Seconds that each lives.</summary>
    public float Lifetime = 1f;

    /// <summary>A steady stream; otherwise one burst.</summary>
    public bool Loop = true;

    /// <summary>Half the size of the box they start in.</summary>
    public Vector3 Area;

    /// <summary>Metres a second at the start, along the world's axes.</summary>
    public Vector3 Velocity;

    /// <summary>The most that chance adds to the velocity, either way on each axis.</summary>
    public Vector3 Spread;

    /// <summary>Downward, in metres a second squared. What falls comes to rest on level ground.</summary>
    public float Gravity;

    /// <summary>Metres that each wanders from its course.</summary>
    public float Flutter;

    public float Size = 0.2f;

    public float EndSize = 0.2f;

    public Color Color = Color.White;

    public Color EndColor = Color.White;

    /// <summary>Shines by night, rather than taking the light about it.</summary>
    public bool Glows;

    /// <summary>Adds light in place of covering what is behind.</summary>
    public bool Additive;

    /// <summary>They keep their place in the world while the box moves on, as weather does round a walker.</summary>
    public bool StaysInWorld;

    private float startTime;

    public Particles() => CastsShadows = false;

    public override Bounds Bounds
    {
        get
        {
            Vector3 flight = Velocity * Lifetime;
            Vector3 room = Area + Spread * Lifetime + new Vector3(Flutter + MathF.Max(Size, EndSize));
            Vector3 fall = Vector3.Down * (Gravity * Lifetime * Lifetime / 2f);
            Bounds path = Bounds.Of([Vector3.Zero, flight, flight + fall]);
            return new Bounds(Owner.Position + (path.Min - room) * Scale, Owner.Position + (path.Max + room) * Scale);
        }
    }

    private float Scale => Owner.Scale.Y;

    internal override void Draw(DrawList list, Passes passes)
    {
        int start = list.StreamLength;
        float lives = (Clock.Time - startTime) / MathF.Max(Lifetime, 0.01f);
        for (int i = 0; i < Count; i++)
        {
            // A stream's particles set out one after another, and each sets out anew when its life is over.
            float progress = Loop ? lives - (float)i / Count : lives * (1f + 0.4f * i / Count);
            if (progress >= 0f && (Loop || progress < 1f))
                DrawOne(list, i + (int)Serial * 977, (int)progress, progress % 1f);
        }

        var style = new DrawStyle(Shading.Unlit, Additive ? Blending.Additive : Blending.Fade);
        Color light = Glows ? Color.White : list.Lighting.LightInTheAir;
        list.AddStream(new MeshPart(start, list.StreamLength - start), style, light, Owner.Position, passes);
    }

    protected override void OnActivate()
    {
        startTime = Clock.Time;
        base.OnActivate();
    }

    private static Vector3 Chance(int number, int life, int salt) => new(
        Scramble.Signed(number, life, salt),
        Scramble.Signed(number, life, salt + 1),
        Scramble.Signed(number, life, salt + 2));

    private void DrawOne(DrawList list, int number, int life, float age)
    {
        float seconds = age * Lifetime;
        Vector3 quirk = Chance(number, life, 6);
        Vector3 velocity = Velocity + Spread * Chance(number, life, 3);
        Vector3 offset = Area * Chance(number, life, 0)
            + velocity * seconds
            + Vector3.Down * (Gravity * seconds * seconds / 2f)
            + Vector3.Sin(quirk * 9f + new Vector3(1.7f, 1.1f, 2.3f) * seconds) * (Flutter * age);
        if (StaysInWorld)
        {
            offset.X = Maths.Wrap(offset.X - Owner.Position.X, 2f * Area.X) - Area.X;
            offset.Z = Maths.Wrap(offset.Z - Owner.Position.Z, 2f * Area.Z) - Area.Z;
        }

        Vector3 place = Owner.Position + offset * Scale;
        if (Gravity > 0f)
            place.Y = MathF.Max(place.Y, MathF.Min(Owner.Position.Y, 0.05f));

        float radius = float.Lerp(Size, EndSize, age) * Scale * (0.5f + 0.12f * quirk.X);
        if (!list.Sees(place, new Vector3(radius)))
            return;

        Color color = Color.Mix(Color, EndColor, age);
        color = color with { A = color.A * Maths.Clamp01(MathF.Min(Loop ? age * 8f : 1f, (1f - age) * 5f)) };
        float turn = quirk.Y * (3f + 2.5f * seconds);
        AppendShape(list, place, radius, turn, velocity + Vector3.Down * (Gravity * seconds), color);
    }

    private void AppendShape(DrawList list, Vector3 place, float radius, float turn, Vector3 velocity, Color color)
    {
        (float sin, float cos) = MathF.SinCos(Shape == ParticleShape.Star ? 0f : turn);
        Vector3 right = (list.Right * cos + list.Up * sin) * radius, up = (list.Up * cos - list.Right * sin) * radius;
        uint packed = MeshVertex.Pack(color);
        switch (Shape)
        {
            case ParticleShape.Puff:
                list.AppendFan(place, right, up, 6, packed, packed);
                break;
            case ParticleShape.Halo:
                list.AppendFan(place, right, up, 10, packed, MeshVertex.Pack(color with { A = 0f }));
                break;
            case ParticleShape.Shard:
                AppendDiamond(right * (0.25f + 0.35f * MathF.Abs(MathF.Sin(turn * 2f))), up);
                break;
            case ParticleShape.Star:
                AppendDiamond(right * 0.22f, up);
                AppendDiamond(right, up * 0.22f);
                break;
            case ParticleShape.Streak:
                AppendDiamond(Vector3.Cross(velocity, place - list.Eye).Normalized * radius, velocity * 0.025f);
                break;
        }

        void AppendDiamond(Vector3 across, Vector3 along) =>
            list.AppendQuad(place - across, place + along, place + across, place - along, packed);
    }
}
