/*
 * Builds boulders, crags, ore, crystals and diggings, and lists them by name for an AssetList.
 * Lump is the common stone: Cluster, Capped, Crag, Vein and CoalSeam join or dress it, while Mound
 * gives the heap of earth for worm mound, warren and cache. Variants draw from the dice they are
 * handed and single models from a fixed seed. Draws are taken in turn, so adding or reordering one
 * changes the shapes that follow it.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Stone in all its sizes, what is mined from it, and the places where digging pays.</summary>
public sealed class Rocks : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.Variants("rocks/rock", 3, (_, dice) => Cluster(0.5f, 0.55f, dice).Gradient(Slate, Chalk).Mottle());
        // With n counted from 1, the three boulders are 1.15, 1.4 and 1.65 high at the same
        // radius.
        assets.Variants("rocks/boulder", 3, (n, dice) =>
            Cluster(1, 0.9f + 0.25f * n, dice).Gradient(Slate, Stone.Mix(Chalk, 0.5f)).Mottle());
        // The first two colours run from foot to top of the stone, the last two from edge to top
        // of the blanket.
        assets.Variants("rocks/mossy-boulder", 2, (_, dice) =>
            Capped(1, 1.2f, Basalt.Mix(Slate, 0.5f), Slate, Forest, Green, dice));
        assets.Variants("rocks/snow-boulder", 2, (_, dice) => Capped(1, 1.2f, Basalt, Slate, SnowShade, Snow, dice));
        assets.Variants("rocks/crag", 3, (n, dice) => Crag(1.9f + 0.6f * n, dice));
        assets.Variants("rocks/iron-vein", 2, (_, dice) => Vein(Basalt, Slate, Rust, Orange, dice));
        assets.Model("rocks/coal-seam", CoalSeam);
        // Glowing applies to the shards alone, so the stone at their foot stays unlit.
        assets.Variants("rocks/crystal", 2, (n, dice) =>
            Lump(0.6f, 0.3f, dice).Gradient(Basalt, Slate) + Shards(1.2f + 0.2f * n, Violet, Glimmer, dice).Glowing());
        assets.Variants("rocks/ice-spire", 2, (n, dice) =>
            Lump(1.25f, 0.35f, dice).Gradient(SnowShade, Snow)
            + Shards(2.3f + 0.5f * n, Water.Mix(Ice, 0.4f), Snow, dice));
        assets.Model("landmarks/lookout-rock", Lookout);
        assets.Model("rocks/worm-mound", WormMound);
        assets.Model("rocks/clay-bank", ClayBank);
        assets.Model("rocks/buried-cache", BuriedCache);
        assets.Model("rocks/warren", Warren);
    }

    /// <summary>A weathered stone that sits in the ground, with a tilted top.</summary>
    public static Shape Lump(float radius, float height, Dice dice)
    {
        // A level vector that tips the stone: a top corner 0.58 out on this bearing rises by about
        // 12%, and one opposite sinks by as much.
        var tilt = Polar(dice.Between(0, 360), 0.2f);
        // One ring of jittered corners. The y * 70 term twists the courses by 0, 36 and 69 degrees
        // so that their corners don't line up. Heights are scaled by y, which leaves the foot
        // course flat at 0. The dice are rolled as the sequence is read, so it must be read just
        // once.
        IEnumerable<Vector3> Course(int corners, float size, float y) => Enumerable.Range(0, corners)
            .Select(i => Polar((i + dice.Spread(0.25f)) * 360 / corners + y * 70, size * dice.Between(0.85f, 1.1f), y))
            .Select(point => point with { Y = y * (1 + Vector3.Dot(point, tilt)) + dice.Spread(y * 0.08f) });
        // The corners are laid out for a stone of size 1 and scaled afterwards, with the depth at
        // 0.88 of the width. The foot is sunk by 0.02 before AboveGround, so the stone meets the
        // ground without a gap.
        return Hull([.. Course(6, 0.92f, 0), .. Course(6, 0.98f, 0.52f), .. Course(4, 0.58f, 0.98f)])
            .Scale(radius, height, radius * 0.88f).Up(-0.02f).AboveGround();
    }

    /// <summary>One point of crystal.</summary>
    public static Shape Shard(float radius, float height) =>
        Lathe(5, (0, 0), (radius * 0.7f, 0), (radius, height * 0.72f), (0, height));

    /// <summary>
    /// A tall point in the middle with four shorter ones about 90 degrees apart. Tilting those four
    /// dips part of their feet below the ground, which is why AboveGround is applied to them.
    /// </summary>
    public static Shape Shards(float height, Colour foot, Colour tip, Dice dice) =>
        (Shard(height * 0.17f, height).Roll(dice.Spread(7))
            + Many(4, i =>
                Shard(height * 0.11f, height * dice.Between(0.4f, 0.68f)).Pitch(dice.Between(20, 36))
                    .Move(0, 0, height * 0.12f).Yaw(i * 90 + dice.Spread(25))).AboveGround()).Gradient(foot, tip)
            .Mottle(0.14f);

    /// <summary>
    /// The second stone falls between bearings 0 and 90 and the pebble between -90 and -30, so they
    /// can't land on the same side.
    /// </summary>
    private static Shape Cluster(float radius, float height, Dice dice) =>
        Lump(radius, height, dice)
        + Lump(radius * 0.48f, height * 0.42f, dice).Move(Polar(dice.Between(0, 90), radius * 0.95f))
        + Blob(radius * 0.24f, 7, dice.Seed()).Move(Polar(dice.Between(-90, -30), radius * 1.1f, radius * 0.08f));

    /// <summary>A boulder under a blanket of moss or snow.</summary>
    private static Shape Capped(float radius, float height, Colour foot, Colour rock, Colour edge,
        Colour cap, Dice dice)
    {
        var stone = Lump(radius, height, dice);
        // Corners above 0.7 of the height are those of the top course, which sits near 0.98, while
        // the middle course sits near 0.52. Distinct drops repeats of a corner that several faces
        // share.
        var summit = stone.Points.Distinct().Where(point => point.Y > height * 0.7f).ToList();
        // The hull wraps three copies of the summit: one lifted by 0.1, one widened by 1.42 and
        // lowered, and one turned by 45 degrees and lowered further. Adding and subtracting X and
        // Z makes that turn and also widens by 1.41, so with 1.08 the hem reaches about 1.53 times
        // as far out.
        var blanket = Hull([.. summit.Select(point => point + V(0, 0.1f, 0)),
            .. summit.Select(point => point * V(1.42f, 0.8f, 1.42f)),
            .. summit.Select(point => V(point.X + point.Z, point.Y * 0.72f, point.Z - point.X) * V(1.08f, 1, 1.08f))]);
        return (stone + Lump(radius * 0.45f, height * 0.4f, dice).Move(Polar(50, radius))).Gradient(foot, rock).Mottle()
            + blanket.Gradient(edge, cap).Mottle(0.03f);
    }

    /// <summary>Slabs that the earth has pushed up at a slant.</summary>
    private static Shape Crag(float height, Dice dice) =>
        Many(3, i => Lump(0.95f - 0.12f * i, height * (1 - 0.3f * i), dice).Move(Polar(i * 115, i == 0 ? 0 : 0.85f)))
            .Warp(point => point + V(point.Y * -0.16f, 0, 0))
            .Gradient(Slate.Mix(Soil, 0.25f), Sandstone.Mix(Chalk, 0.5f)).Mottle(0.07f);

    /// <summary>
    /// Two lumps of ore sit near the top on opposite sides and four go round the flanks at 200,
    /// 290, 20 and 110 degrees. Their centres lie inside the stone, so they show as half-buried
    /// nuggets.
    /// </summary>
    private static Shape Vein(Colour foot, Colour rock, Colour ore, Colour glint, Dice dice) =>
        Lump(0.85f, 1, dice).Gradient(foot, rock).Mottle()
        + Many(6, i =>
            Blob(dice.Between(0.24f, 0.33f), 7, dice.Seed()).Gradient(ore, glint).Mottle(0.12f)
                .Move(i < 2 ? Polar(i * 180, 0.28f, 0.92f) : Polar(i * 90 + 20, 0.68f, dice.Between(0.3f, 0.62f))));

    /// <summary>
    /// The dome starts at -0.02 so that its jittered rim stays in the ground, and three clods lie
    /// around that rim.
    /// </summary>
    private static Shape Mound(Colour foot, Colour top, Dice dice) =>
        (Lathe(7, (0.6f, -0.02f), (0.36f, 0.17f), (0, 0.27f)).Jitter(0.04f, dice.Seed())
            + Many(3, i => Blob(0.11f, 6, dice.Seed()).Move(Polar(i * 110 + dice.Spread(30), 0.6f, 0.04f))))
            .Gradient(foot, top).Mottle(0.08f);

    /// <summary>A black outcrop that has split the brown rock over it.</summary>
    private static Model CoalSeam()
    {
        var dice = new Dice(8);
        // The brown stones stand at x 0.55 and -0.55, 1.1 and 0.75 high, and the coal rises in the
        // gap between them.
        return Many(2, i => Lump(0.62f, 1.1f - 0.35f * i, dice).Move(0.55f - 1.1f * i, 0, -0.15f))
                .Gradient(Slate.Mix(Soil, 0.25f), Sandstone).Mottle()
            + (Lump(0.6f, 0.95f, dice).Move(0, 0, 0.1f)
                + Many(5, i => Blob(0.32f - 0.03f * i, 7, i, 0.2f).Move(Polar(i * 137.5f, 0.62f + 0.07f * i, 0.14f))))
                .Paint(Coal).Topped(Basalt, 0.8f).Mottle(0.22f);
    }

    /// <summary>Wet terraces of clay, with the blocks that somebody cut and left.</summary>
    private static Model ClayBank() =>
        Many(3, i =>
            Lathe(7, (0.95f - 0.26f * i, -0.2f), (0.82f - 0.26f * i, 0.14f), (0, 0.17f)).Yaw(i * 25).Jitter(0.05f, i)
                .Move(-0.1f * i, 0.15f * i, -0.08f * i).Paint(Clay.Shade(0.7f))
                .Topped(Clay.Mix(Sand, 0.12f * i))).Mottle()
        + Many(2, i => Box(0.34f, 0.2f, 0.24f, 0.85f).Yaw(20 + i * 50).Move(0.55f - 0.3f * i, 0.14f, 0.2f + 0.36f * i))
            .Paint(Clay.Mix(Pink, 0.25f)).Mottle()
        + Tuft(5, 0.5f, Moss, Lime, new Dice(4)).Move(-0.35f, 0.42f, -0.25f);

    /// <summary>A table of rock 4 m square and 3 m high, with a sheer face towards +z for a ladder.</summary>
    private static Model Lookout()
    {
        var dice = new Dice(5);
        // Fourteen points make seven upright edges: i / 2 is a whole-number division, so points 6
        // and 7 share a bearing, one at the bottom and one at the top. Cutting Z off at 2 gives
        // the sheer face, and from * 40 turns each slab against the one below.
        Shape Slab(float size, float from, float to) =>
            Hull(Enumerable.Range(0, 14)
                .Select(i => Polar(i / 2 * 51.4f + from * 40, size * dice.Between(0.9f, 1.08f), i % 2 == 0 ? from : to))
                .Select(point => point with { Z = MathF.Min(point.Z, 2) }));
        // Each slab starts at the height where the last one ends, and wide and narrow ones
        // alternate to make ledges. The three stones at the foot keep to bearings 80, 180 and 280,
        // clear of the ladder's side.
        var rock = Slab(2.75f, -0.05f, 0.9f) + Slab(2.3f, 0.9f, 1.5f) + Slab(2.55f, 1.5f, 2.2f) + Slab(2.25f, 2.2f, 2.6f)
            + Slab(2.7f, 2.6f, 3) + Many(3, i => Lump(0.85f, 0.8f + 0.5f * i, dice).Move(Polar(80 + i * 100, 2.5f)));
        // Dice.At takes its dice from the point itself, so corners that meet in one place move
        // together. Each patch lies 0.003 above the last to keep overlaps from flickering, and the
        // jump from bearing 136 to 273 leaves room for the cairn.
        var turf = Many(6, i =>
            (Lathe(5, (0.8f - 0.06f * i, 0), (0, 0.1f)).Warp(point => point + Dice.At(point, i).Offset(0.2f) * V(1, 0, 1))
                + Tuft(4, 0.45f, Moss, Lime, dice)).Move(Polar(i * 27 + (i < 4 ? 55 : 165), 1.55f, 3 + 0.003f * i)));
        var cairn = Many(3, i => Blob(0.42f - 0.1f * i, 8, i).Scale(1, 0.6f, 1).Up(0.15f + 0.27f * i));
        // Three strips share their edges through Fold, and need both sides because a flag has no
        // thickness.
        var pennant = Many(3, i =>
            Fan(Fold(i, 1), Fold(i + 1, 1), Fold(i + 1, -1), Fold(i, -1)).TwoSided().Paint(i == 1 ? Cream : Red));
        // Cairn, pole and pennant are built around the origin and then moved together onto the top
        // at height 3; only the pennant sways.
        return rock.AboveGround().Gradient(Slate.Mix(Soil, 0.25f), Sandstone.Mix(Stone, 0.4f)).Mottle(0.07f)
            + turf.Gradient(Olive, Lime.Mix(Straw, 0.4f)).Mottle()
            + (cairn.Gradient(Slate, Chalk) + Tube(4, 0.06f, 0.04f, Vector3.Zero, V(0, 2.7f, 0)).Paint(Timber)
                + pennant.Up(2.25f).Swaying()).Move(-1.3f, 3, -1);

        // One end of a fold. Half the width shrinks from 0.39 by 0.13 a step and reaches 0 at i =
        // 3, where both edges meet in the tip.
        static Vector3 Fold(int i, int side) => V(i * -0.55f, side * (0.39f - 0.13f * i) - 0.05f * i, i % 2 * 0.2f);
    }

    /// <summary>
    /// The worm's lower end starts at 0.15, inside the dome, so it seems to come out of the earth.
    /// </summary>
    private static Model WormMound() =>
        Mound(Soil, Timber, new Dice(1))
        + Tube(4, 0.04f, 0.03f, Curve(V(-0.1f, 0.15f, 0.1f), V(0, 0.55f, 0.1f), V(0.2f, 0.3f, 0.12f))).Paint(Pink);

    /// <summary>A grassy hump with two holes, and the earth dug out of them.</summary>
    private static Model Warren()
    {
        var dice = new Dice(7);
        // Built once and turned to two bearings, so both holes share one heap. The dark ball sits
        // in the flank of the hump and bulges out just enough to read as an opening.
        Shape hole = Ball(0.28f, 5, 3).Scale(1, 0.9f, 0.7f).Move(0, 0.16f, 0.85f).Paint(Soil.Shade(0.22f))
            + Mound(Soil, Sandstone, dice).Scale(0.6f, 0.3f, 0.75f).Move(0, 0, 1.2f);
        return Lathe(9, (1.05f, -0.02f), (0.85f, 0.36f), (0.45f, 0.62f), (0, 0.7f)).Jitter(0.05f, dice.Seed())
                .Gradient(Soil, Olive).Mottle(0.08f)
            + hole.Yaw(170) + hole.Yaw(40);
    }

    /// <summary>The corner of a coffer, and the cross of sticks that was to mark it.</summary>
    private static Model BuriedCache() =>
        Mound(Soil, Sandstone, new Dice(3)).Scale(1.2f, 1, 1.2f)
        + (Box(0.62f, 0.36f, 0.42f).Paint(Wine) + Box(0.08f, 0.38f, 0.44f).Move(0.18f, 0, 0).Mirrored().Paint(Gold))
            .Roll(22).Yaw(25).Move(0.12f, 0.06f, 0.1f)
        + Many(2, i => Box(0.08f, 0.9f, 0.04f).Up(-0.45f).Roll(i * 70 - 35).Move(-0.3f, 0.45f, 0.03f * i - 0.35f))
            .Paint(Driftwood.Mix(Chalk, 0.5f));
}
