using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The stonework of the proving ground. Its colliders are written in content to the same measures.</summary>
public sealed class TrainingYard : IAssetSource
{
    private const float TowerSide = 4;
    private const float SlopeRun = 3.36f;
    private const int Steps = 20;
    private const float Tread = 0.45f;

    public void List(AssetList assets)
    {
        assets.Model("proving-ground/pad", Pad);
        assets.Model("proving-ground/tower", Tower);
        assets.Model("proving-ground/plinth", () => Masonry(2, 2, 2, new Dice("plinth")));
        assets.Model("proving-ground/wall", () => Masonry(8, 1.5f, 0.8f, new Dice("wall")));
    }

    /// <summary>A ring of flagstones round a white inlay, which content tints.</summary>
    private static Model Pad() => new(
        new Part("Rim", Box(0.52f, 0.08f, 0.3f, bevel: 0.025f).Grounded().Move(0, -0.02f, 0.92f).Around(10)
            .Paint(Sandstone).Mottle(0.08f)),
        new Part("Inlay", Disc(10, 0.85f).Up(0.025f).Paint(White) + Disc(10, 0.5f).Up(0.035f).Paint(Chalk)));

    /// <summary>Stairs climb it from -x, and a slope too steep to stand on falls from it towards -z.</summary>
    private static Model Tower()
    {
        const float Half = TowerSide / 2;
        var dice = new Dice("tower");
        var stairs = Many(Steps, i => Masonry(Tread, TowerSide * (i + 1) / Steps, 3, dice)
            .Move(-Half - (Steps - i - 0.5f) * Tread, 0, 0.5f));
        var slope = Many(8, i => Hull(
                from x in new[] { 0.01f, 0.49f }
                from corner in new[] { V(0, 0, -Half), V(0, TowerSide, -Half), V(0, 0, -Half - SlopeRun) }
                select corner + V(x + i * 0.5f - Half, 0, 0))
            .Paint(Plank.Mix(Timber, dice.Next())));
        return Masonry(TowerSide, TowerSide, TowerSide, dice) + stairs + slope;
    }

    /// <summary>A block of coursed stone that stands on the origin, with a paler top course.</summary>
    private static Shape Masonry(float width, float height, float depth, Dice dice)
    {
        var blocks = Shape.Empty;
        for (var top = height; top > 0.01f; top -= 0.5f)
        {
            var course = Math.Min(top, 0.5f);
            var colour = top == height ? Sandstone : Stone;
            foreach (var (left, right) in Cuts(width, dice))
            {
                foreach (var (near, far) in Cuts(depth, dice))
                {
                    blocks += Box(right - left, course, far - near, bevel: 0.03f).Grounded()
                        .Move((left + right) / 2, top - course, (near + far) / 2)
                        .Paint(colour.Mix(top < 0.6f ? Moss : Slate, dice.Between(0, 0.3f)));
                }
            }
        }

        return blocks;
    }

    private static IEnumerable<(float From, float To)> Cuts(float length, Dice dice)
    {
        var count = Math.Max((int)(length / 1.2f + 0.5f), 1);
        float[] joints =
        [
            -length / 2,
            .. Enumerable.Range(1, count - 1).Select(i => length * i / count - length / 2 + dice.Spread(0.3f)),
            length / 2,
        ];
        return joints.Zip(joints.Skip(1));
    }
}
