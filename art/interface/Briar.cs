using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The flourish under the game's name: a wild rose, and a thorny shoot to either side of it.</summary>
public sealed class Briar : IAssetSource
{
    private const int Size = 560;
    private const float Middle = Size / 2f;

    public void List(AssetList assets) =>
        assets.File("ui/briar.svg", () => Rose(Shoot(new Svg(Size)).Mirrored(Shoot)).ToBytes());

    /// <summary>The place on the right-hand shoot, from 0 at the rose to 1 at the tip.</summary>
    private static Vector2 Along(float part) => new(Middle + part * 262, Middle + 9 * MathF.Sin(part * 11));

    private static Svg Shoot(Svg svg)
    {
        for (int i = 0; i < 8; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            var thorn = Along(0.2f + i * 0.1f);
            var leaf = Along(0.13f + i * 0.105f);
            var reach = new Vector2(30, -24 * side) * (1.1f - i * 0.05f);
            svg.Solid($"M{thorn.X - 6} {thorn.Y}l10 {15 * side}l2 {-15 * side}Z", Sapwood).Solid(
                $"M{leaf.X} {leaf.Y}q0 {reach.Y} {reach.X} {reach.Y}q0 {-reach.Y} {-reach.X} {-reach.Y}Z",
                i % 3 == 0 ? Lime : Green);
        }

        var stem = Enumerable.Range(0, 41).Select(step => Along(step / 40f)).Select(at => $"{at.X} {at.Y}");
        return svg.Rod("M" + string.Join('L', stem), Moss, 5);
    }

    private static Svg Rose(Svg svg)
    {
        for (int petal = 0; petal < 5; petal++)
            svg.Turned(petal * 72, turned => turned.Solid(Svg.Oval(Middle, Middle - 16, 14, 13), Pink));
        return svg.Fill(Svg.Circle(Middle, Middle, 15), Pink.Mix(White, 0.6f)).Solid(Svg.Circle(Middle, Middle, 7), Gold);
    }
}
