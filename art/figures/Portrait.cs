namespace Thornvale.Art;

/// <summary>A speaker's head and shoulders, for dialogue.</summary>
public static class Portrait
{
    private const int Size = 256;

    private static readonly View Angle = new(-20, 4);

    /// <summary>Makes <c>icons/portraits/name.png</c> from a square of the figure, so many metres across.</summary>
    public static void Add(AssetList assets, string name, Func<Shape> figure, Vector3 centre, float across)
    {
        Picture Paint()
        {
            var seen = Angle.Apply(figure().Move(-centre));
            return Rasteriser.Draw(seen, Vector3.Zero, Size / across, Size);
        }

        assets.File($"icons/portraits/{name}.png", () => Paint().ToPng());
        assets.Icons.Add($"portraits/{name}", () => Paint().Shrink(Size / IconPainter.Size));
    }
}
