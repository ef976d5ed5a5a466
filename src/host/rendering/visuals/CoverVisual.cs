namespace Thornvale.Host;

/// <summary>One tuft, flower or pebble of a <see cref="CoverVisual"/>.</summary>
/// <param name="Turn">About the vertical, in radians.</param>
public readonly record struct Sprig(Model Model, Vector3 Position, float Turn, float Scale);

/// <summary>
/// Shows a square of small things that nobody can touch, far too many to be objects. They are sown when the square
/// first comes into view, and shrink away with distance.
/// </summary>
public sealed class CoverVisual : Visual
{
    /// <summary>Metres from the camera at which they start to shrink, and at which they are gone.</summary>
    private const float NearRange = 34f;
    private const float FarRange = 44f;

    private const float TallestSprig = 1.5f;

    private Sprig[]? sprigs;

    public CoverVisual() => CastsShadows = false;

    /// <summary>The side of the square, which is centred on the object.</summary>
    public float Width { get; set; } = 8f;

    /// <summary>Gives what grows within the bounds, in world space.</summary>
    public Func<Bounds, Sprig[]>? Sow { get; set; }

    public override Bounds Bounds => Square.Grown(TallestSprig);

    private Bounds Square => Bounds.Around(Owner.Position, new Vector3(Width, 0f, Width));

    internal override void Draw(DrawList list, Passes passes)
    {
        if (!Quality.HasCover || Vector3.Distance(SortedBounds.ClosestPoint(list.Eye), list.Eye) > FarRange)
            return;

        foreach (Sprig sprig in sprigs ??= Sow?.Invoke(Square) ?? [])
        {
            float scale = sprig.Scale * Maths.Fraction(FarRange, NearRange, Vector3.Distance(sprig.Position, list.Eye));
            if (scale <= 0f || !list.Sees(sprig.Position, new Vector3(scale * 0.7f)))
                continue;

            (float sin, float cos) = MathF.SinCos(sprig.Turn);
            var instance = new Instance(
                new Vector4(cos * scale, 0f, sin * scale, sprig.Position.X),
                new Vector4(0f, scale, 0f, sprig.Position.Y),
                new Vector4(-sin * scale, 0f, cos * scale, sprig.Position.Z),
                Color.White);
            Mesh mesh = sprig.Model.Meshes[0];
            for (int part = 0; part < mesh.PartCount; part++)
            {
                var style = DrawStyle.Of(sprig.Model.Materials[0][part], ReceivesShadows);
                list.AddMesh(mesh, mesh.Part(part), style, instance, Passes.View);
            }
        }
    }
}
