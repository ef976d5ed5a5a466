/*
 * Builds the standing trees, stumps and logs, and lists them by name for an AssetList. Oak,
 * blossom and maple share Broadleaf, and both pines with skirts share Conifer; the rest have their
 * own methods, with Root serving elder and stump. Leaves are mostly Puffs set over the ends of
 * boughs to hide where the wood stops. Each variant draws from one set of dice in turn, so a draw
 * added early on changes everything after it.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Every tree. A wood holds thousands of them, so each stays near 200 triangles at the most.</summary>
public sealed class Trees : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.Variants("trees/oak", 3, (_, dice) => Oak(dice));
        assets.Variants("trees/birch", 3, (n, dice) => Birch(n == 3 ? Yellow.Mix(Lime, 0.45f) : Lime, dice));
        assets.Variants("trees/blossom", 2, (n, dice) =>
            Broadleaf(0.17f, 2.1f, 1.15f, DarkBark, Pink.Mix(Heather, 0.4f), Pink.Mix(White, 0.25f * n + 0.15f), dice));
        assets.Variants("trees/maple", 2, (n, dice) =>
            Broadleaf(0.24f, 2.8f, 1.4f, DarkBark, n == 1 ? Wine : Rust, n == 1 ? Orange : Amber.Shade(1.1f), dice));
        assets.Variants("trees/elder", 3, (_, dice) => Elder(dice));
        assets.Variants("trees/willow", 2, (_, dice) => Willow(dice));
        assets.Variants("trees/pine", 3, (n, dice) => Conifer(4.6f + 0.7f * n, 4, false, dice));
        // The first and smallest, 4.5 high, gets three tiers; the others, 5.2 and 5.9 high, get
        // four.
        assets.Variants("trees/snow-pine", 3, (n, dice) => Conifer(3.8f + 0.7f * n, n == 1 ? 3 : 4, true, dice));
        assets.Variants("trees/crooked-pine", 2, (_, dice) => CrookedPine(dice));
        assets.Variants("trees/dead-tree", 2, (_, dice) => DeadTree(dice));
        assets.Model("trees/apple-tree", () => Bearing(AppleTree(), 3, Apples));
        assets.Variants("trees/stump", 2, (n, dice) => Stump(0.35f + 0.15f * n, dice));
        assets.Variants("trees/log", 2, (n, dice) => FallenLog(1.7f + 0.4f * n, dice));
    }

    public static Shape Oak(Dice dice) => Broadleaf(0.3f, 2.6f, 1.5f, Bark, Forest, Green.Mix(Lime, 0.25f), dice);

    /// <summary>
    /// All the dice have fixed seeds because Apples builds the tree again to find its surface. A
    /// random tree would leave the fruit hanging beside the leaves. Nine places shared by i % 3
    /// give each picking three apples.
    /// </summary>
    public static Shape AppleTree() =>
        Trunk(0.2f, V(0, 1.9f, 0), new Dice(4)).Paint(Timber.Mix(Bark, 0.5f)).Mottle()
        + Puff(1.45f, 30, Moss, Green.Mix(Lime, 0.5f), new Dice(2)).Up(2.4f)
        + Many(3, i => Puff(0.75f, 11, Moss, Green, new Dice(i)).Move(Polar(i * 120 + 55, 1.05f, 2)));

    /// <summary>One of the three pickings that hang in the apple tree.</summary>
    public static Shape Apples(int picking) =>
        Stud(AppleTree(), 2.2f, Ball(0.17f, 5, 3).Up(0.05f).Gradient(Wine, Red.Shade(1.1f)), 9, i => i % 3 == picking);

    /// <summary>A crown over a ring of smaller clumps, each on its own bough.</summary>
    private static Shape Broadleaf(float girth, float fork, float spread, Colour bark,
        Colour shade, Colour sun, Dice dice)
    {
        // The trunk runs on past the fork by half the spread, up into the crown.
        var top = V(dice.Spread(0.3f), fork + spread * 0.5f, dice.Spread(0.3f));
        var boughs = Many(3, i =>
        {
            // Each clump hangs lower than the one before: with the oak's spread of 1.5 they drop
            // by 0, 0.24 and 0.48, which keeps the ring from looking level.
            var end = top + Polar(i * 120 + dice.Spread(22), spread * dice.Between(0.75f, 0.95f), -spread * 0.16f * i);
            // The bough starts inside the trunk and stops 0.2 above the middle of its clump, so
            // neither end shows.
            return Twig(V(0, fork * 0.5f, 0), end + V(0, 0.2f, 0), girth * 0.8f).Paint(bark)
                + Puff(spread * dice.Between(0.62f, 0.78f), 16, shade, shade.Mix(sun, 0.85f), dice).Move(end);
        });
        // The crown reaches about 0.62 of the spread below its middle but is raised by only 0.5,
        // so it covers the end of the trunk.
        var crown = Puff(spread, 24, shade.Mix(sun, 0.2f), sun, dice).Move(top + V(0, spread * 0.5f, 0));
        return Trunk(girth, top, dice).Paint(bark).Mottle() + boughs + crown;
    }

    private static Shape Birch(Colour sun, Dice dice)
    {
        var lean = Polar(dice.Between(0, 360), 0.035f);
        // The middle of the trunk at a given height. The lean grows with the square of y, about
        // 0.45 at 3.6, and crown and boughs use the same curve to stay attached.
        Vector3 At(float y) => lean * y * y + V(0, y, 0);
        // The pairs 0.95 to 1.1 and 1.75 to 1.87 are the edges of the dark bands. The paint below
        // tests the same numbers, so they must be changed together.
        float[] heights = [-0.05f, 0.3f, 0.95f, 1.1f, 1.75f, 1.87f, 3.6f];
        // The ring below ground is widened to 0.24 as a foot; above it the radius narrows from
        // 0.15 by 0.02 for each unit of height.
        Vector3[] Girth(float y) => [.. Ring(5, y < 0 ? 0.24f : 0.15f - y * 0.02f).Select(point => point + At(y))];
        // Faces are coloured by the height of their centre, so those between 0.95 and 1.1 count as
        // a band. The dice are rolled only for faces in a band. The ends can stay open, as one is
        // in the ground and the other in the crown.
        var trunk = Loft([.. heights.Select(Girth)], capped: false)
            .Paint(face =>
                face.Centre.Y is (> 0.95f and < 1.1f) or (> 1.75f and < 1.87f) && dice.Next() < 0.6f ? Basalt : White)
            .PaintWhere(face => face.Centre.Y < 0.3f, Chalk);
        var shade = Grass.Mix(sun, 0.15f);
        return trunk
            + Puff(0.95f, 20, shade, sun, dice).Scale(1, 1.75f, 1).Move(At(3.7f))
            + Many(2, i =>
            {
                var end = At(2.5f + 0.5f * i) + Polar(i * 170 + dice.Spread(30), 0.68f);
                return Twig(At(1.7f), end, 0.07f).Paint(White)
                    + Puff(0.62f, 13, shade, sun, dice).Scale(1, 1.4f, 1).Move(end);
            });
    }

    /// <summary>The giant of the deep forest: buttress roots under flat storeys of dark leaves.</summary>
    private static Shape Elder(Dice dice)
    {
        var top = V(dice.Spread(0.4f), 4.9f, dice.Spread(0.4f));
        var roots = Many(4, i => Root(i * 90 + dice.Spread(25), 1.1f, 1.3f));
        var storeys = Many(3, i =>
        {
            // The storeys stand about 120 degrees apart at 3.5, 3.9 and 4.3, so they rise like
            // steps round the trunk.
            var end = Polar(i * 120 + dice.Spread(20), 1.5f, 3.5f + 0.4f * i);
            return Twig(V(0, 1.9f, 0), end + V(0, 0.3f, 0), 0.36f).Paint(DarkBark)
                + Puff(1.35f, 16, DeepPine, Forest.Mix(Moss, 0.4f), dice).Scale(1, 0.7f, 1).Move(end);
        });
        // The colour is chosen for each corner, so a face that crosses 0.2 carries both moss and
        // bark. Storeys and crown are added afterwards and keep their own colours.
        return (Trunk(0.46f, top, dice) + roots).Paint((_, corner) => corner.Position.Y < 0.2f ? Moss : Bark)
            .Mottle()
            + storeys
            + Puff(1.7f, 20, Pine, Moss, dice).Scale(1, 0.72f, 1).Move(top + V(0, 0.2f, 0));
    }

    private static Shape Willow(Dice dice)
    {
        var top = V(dice.Spread(0.4f), 3.5f, 0.35f);
        var tresses = Many(9, i =>
        {
            float bearing = i * 40 + dice.Spread(8);
            // Heights count from the top of the trunk, as the tresses are moved there later. A
            // radius of 0 closes each end in a point, and the longest hang to 0.8 above the
            // ground.
            return Tube(4, (Polar(bearing, 0.6f, 0.45f), 0), (Polar(bearing, 1.5f, -0.25f), 0.56f),
                (Polar(bearing, 1.72f, dice.Between(-1.2f, -1)), 0.36f),
                (Polar(bearing, 1.7f, dice.Between(-2.7f, -2)), 0));
        });
        // Tresses and crown are coloured as one shape so that the shades run through both.
        return Trunk(0.3f, top, dice).Paint(Bark).Mottle()
            + (tresses + Blob(1.35f, 12, dice.Seed()).Scale(1, 0.55f, 1).Up(0.15f)).Move(top)
                .Gradient(Moss, Lime.Mix(Sage, 0.35f)).Mottle().Swaying();
    }

    /// <summary>Skirts of ragged boughs, one above the other.</summary>
    private static Shape Conifer(float height, int tiers, bool snowy, Dice dice)
    {
        var lean = Polar(dice.Between(0, 360), 0.008f);
        var skirts = Many(tiers, tier =>
        {
            // The cast matters: whole-number division would give 0 for every tier. Four tiers give
            // 0, 0.25, 0.5 and 0.75.
            float up = (float)tier / tiers;
            float radius = height * 0.29f * (1 - up * 0.82f);
            // The last tier is shorter. With four tiers it starts at 0.71 of the height and ends
            // at 1.01, close to the height asked for.
            var tip = V(0, height * (tier == tiers - 1 ? 0.3f : 0.38f), 0);
            // Every other point is drawn in to 0.74 and the rest droop, which makes a ragged star
            // with six tips.
            var hem = Ring(12, radius).Select((p, i) => i % 2 == 0 ? p - V(0, radius * 0.14f, 0) : p * 0.74f).ToArray();
            // The upper ring repeats the tip once for each hem point, so that both rings have the
            // same count and the loft closes to a cone.
            var skirt = Loft([hem, [.. hem.Select(_ => tip)]], false).Gradient(
                Pine.Mix(Forest, up).Mix(Moss, snowy ? 0 : 0.3f), DeepPine.Mix(Forest, up * 0.8f));
            // A shallow hollow that closes the skirt from below. Its rings run from the middle
            // down to the hem, the reverse of the skirt's, so that it faces downwards.
            var under = Loft([Ring(12, 0, 0.3f), hem], false).Paint(DeepPine);
            // The snow starts 16% of the way up and lies 0.09 above the needles, which leaves a
            // green hem showing.
            var snow = snowy
                ? Loft([[.. hem.Select(p => Vector3.Lerp(p, tip, 0.16f) + V(0, 0.09f, 0))],
                    Ring(12, 0, tip.Y + 0.09f)], false)
                    .Gradient(Snow, SnowShade.Mix(Snow, up))
                : Shape.Empty;
            // Snowy trees are jittered far less, because a stronger shake could push needles
            // through the thin gap under the snow.
            return (skirt + under + snow).Jitter(snowy ? 0.012f : radius * 0.05f, tier).Yaw(dice.Between(0, 60))
                .Up(height * (0.2f + up * 0.68f));
        });
        var trunk = Lathe(5, (0.38f, -0.05f), (0.22f, 0.35f), (0.17f, height * 0.3f)).Paint(DarkBark.Mix(Bark, 0.5f));
        // The lean is applied to the joined tree, so trunk and skirts bend along one curve. Only
        // the skirts sway.
        return (trunk + skirts.Swaying()).Mottle(0.04f).Warp(point => point + lean * point.Y * point.Y);
    }

    /// <summary>Bent by the highland wind.</summary>
    private static Shape CrookedPine(Dice dice)
    {
        Vector3[] spine = [V(0, -0.1f, 0), V(0, 0.4f, 0), V(-0.3f, 1.3f, dice.Spread(0.2f)),
            V(0.35f, 2.3f, 0), V(0.7f, 3.5f, 0)];
        Shape Pad(Vector3 at, float size) =>
            Puff(size, 14, Pine, Olive.Mix(Moss, 0.4f), dice).Scale(1, 0.5f, 1).Move(at);
        // Zip pairs each spine point with a radius and silently drops what is left over, so both
        // lists need the same length.
        return Tube(5, [.. spine.Zip((float[])[0.42f, 0.24f, 0.2f, 0.16f, 0.09f])]).Paint(Bark.Mix(Rust, 0.3f)).Mottle()
            + Pad(spine[4], 1.25f)
            + Many(2, i =>
            {
                // The boughs leave the trunk at its two bends, spine[2] and spine[3], and so
                // follow any change to them.
                var end = spine[2 + i] + Polar(250 + i * 140 + dice.Spread(30), 1.15f, 0.75f - 0.35f * i);
                return Twig(spine[2 + i], end + V(0, 0.1f, 0), 0.14f).Paint(Bark) + Pad(end, 0.85f);
            });
    }

    private static Shape DeadTree(Dice dice)
    {
        var top = V(dice.Spread(0.3f), 2.4f, dice.Spread(0.3f));
        var limbs = Many(4, i =>
        {
            float bearing = i * 105 + dice.Spread(20);
            // Limbs start at 0.45, 0.6, 0.75 and 0.9 of the height, and the sideways share grows
            // with them to keep near the bending trunk.
            var root = top * V(0.15f * i, 0.45f + 0.15f * i, 0.15f * i);
            var elbow = root + Polar(bearing, 0.85f - 0.1f * i, 0.45f);
            return Tube(4, 0.14f, 0, root, elbow, elbow + Polar(bearing, 0.3f, 1))
                + Twig(elbow, elbow + Polar(bearing + 50, 0.6f, 0.25f), 0.06f);
        });
        // The thin spire starts 0.1 below the top of the trunk, which hides the join.
        return (Trunk(0.25f, top, dice) + Twig(top - V(0, 0.1f, 0), top + V(0.15f, 1.3f, 0), 0.15f) + limbs)
            .Gradient(DarkBark.Mix(Driftwood, 0.4f), Driftwood.Shade(1.15f)).Mottle();
    }

    /// <summary>
    /// A wedge that is tall at the trunk and runs out to nothing at its reach. The base lies at
    /// -0.02, so no gap shows at the ground.
    /// </summary>
    private static Shape Root(float bearing, float height, float reach) =>
        Hull(V(0, height * 1.3f, 0), V(0, height * 0.3f, reach * 0.75f), V(0, -0.02f, reach),
            V(reach * 0.32f, -0.02f, 0.1f), V(-reach * 0.32f, -0.02f, 0.1f)).AboveGround().Yaw(bearing);

    /// <summary>
    /// The warp lifts points in proportion to both X and height, which slants the sawn top and
    /// leaves the foot level.
    /// </summary>
    private static Shape Stump(float height, Dice dice) =>
        (Round(0.36f, height, 7).AboveGround().Warp(p => p + V(0, p.X * p.Y * 0.35f, 0))
            + Many(4, i => Root(i * 90 + dice.Spread(25), 0.3f, 0.65f)).Paint(Bark).Mottle())
        + Toadstool(0.22f, 0.12f, Amber, 5).Move(0.42f, 0, 0.28f);

    /// <summary>
    /// Round stands on the origin, so it is lowered by half its length to turn about its middle.
    /// Raising it by 0.26 with a radius of 0.32 leaves the log 0.06 deep in the ground.
    /// </summary>
    private static Shape FallenLog(float length, Dice dice) =>
        Round(0.32f, length, 7).Up(-length / 2).Roll(90).Up(0.26f).Jitter(0.03f, dice.Seed())
        + Twig(V(0.3f, 0.35f, 0), V(0.55f, 0.95f, 0.3f), 0.11f).Paint(Bark)
        + Blob(0.36f, 10, dice.Seed()).Scale(1.5f, 0.45f, 0.85f).Move(-0.3f, 0.48f, 0).Gradient(Forest, Green)
        + Many(2, i => Toadstool(0.24f - i * 0.07f, 0.13f, Red, 5).Move(0.2f + i * 0.25f, 0, 0.42f));
}
