namespace Thornvale.Art;

/// <summary>A speaker's head and shoulders, for dialogue.</summary>
public static class Portrait
{
    private const int Size = 256;

    /// <summary>Makes <c>icons/portraits/name.png</c> of what lies round the origin, so many metres across.</summary>
    public static void Add(AssetList assets, string name, Func<Shape> figure, float across, View view)
    {
        Picture Paint() => Rasteriser.Draw(view.Apply(figure()), Vector3.Zero, Size / across, Size);

        assets.File($"icons/portraits/{name}.png", () => Paint().ToPng());
        assets.Icons.Add($"portraits/{name}", () => Paint().Shrink(Size / IconPainter.Size));
    }
}
