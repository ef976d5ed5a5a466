/*
 * Makes garments in metres round a standing figure and binds them to the joints of Human. Pieces
 * that must bend pass through OnTrunk, OnArms or OnLegs, which spread them over several joints,
 * while stiff ones are tied to a single joint with On. Sleeve, Ruff, Shoe and Streamer return bare
 * shapes for other code to bind. Layers clear one another by small margins, so a changed radius
 * has to be checked against the garments over and under it.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Human;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The garments that outfits are put together from, each already skinned.</summary>
public static class Clothes
{
    /// <summary>The trunk and a skirt down to the hem, which the thighs carry along.</summary>
    /// <param name="trim">The colour of the band round the hem.</param>
    public static Shape Tunic(Colour cloth, Colour trim, float hem = 0.66f, float bulk = 1)
    {
        // A lower hem is wider: 0.241 at the default of 0.66, 0.299 at 0.3. The rings must rise in
        // order, so hem + 0.045 has to stay under 0.88.
        float flare = 0.235f + (0.7f - hem) * 0.16f;
        return Column(10,
                (hem, flare, flare * 0.8f, 0), (hem + 0.045f, flare - 0.008f, flare * 0.8f - 0.008f, 0),
                (0.88f, 0.185f, 0.14f, 0), (0.97f, 0.18f, 0.138f, 0.003f), (1.12f, 0.205f, 0.155f, 0.008f),
                (1.25f, 0.215f, 0.135f, 0), (1.32f, 0.1f, 0.085f, 0))
            .Scale(bulk, 1, bulk).Paint(face => face.Centre.Y < hem + 0.04f ? trim : cloth).Mottle(0.03f).OnTrunk();
    }

    public static Shape OnTrunk(this Shape shape) =>
        shape.Along(Vector3.UnitY, 0.08f, Hips, Spine, Chest).Rebound((point, binding) =>
        {
            float below = Hips.Rest.Y - point.Y;
            var thigh = LimbsOn(point.X < 0 ? Left : Right).Leg.Upper;
            // The pull of the thigh starts from nothing level with the hips, so the skirt meets
            // the trunk without a step, and grows with depth: 0.1 below gives 0.6, and from 0.15
            // down it stays at 0.9. The hips keep at least a tenth.
            return below > 0 ? new(Hips, thigh, MathF.Min(below * 6, 0.9f)) : binding;
        });

    /// <summary>Skins the right arm's shape and its reflection.</summary>
    public static Shape OnArms(this Shape right) => BothSides(side => right.Scale(side, 1, 1)
        .Along(-Vector3.UnitY, 0.05f, LimbsOn(side).UpperArm, LimbsOn(side).LowerArm));

    /// <summary>Skins a shape made round the y axis to each leg.</summary>
    public static Shape OnLegs(this Shape shape) => BothSides(side =>
    {
        var (upper, lower, foot, _) = LimbsOn(side).Leg;
        // Reflect first, then move: upper.Rest.X already belongs to this side, and a later
        // reflection would send the leg across. Below 0.14 the binding is the foot alone, so the
        // sole and toe stay stiff.
        return shape.Scale(side, 1, 1).Move(upper.Rest.X, 0, 0).Along(-Vector3.UnitY, 0.05f, upper, lower, foot)
            .Rebound((point, binding) => point.Y < 0.14f ? new(foot, foot, 0) : binding);
    });

    /// <summary>A piece of the right sleeve: heights and radii, from the shoulder down.</summary>
    public static Shape Sleeve(params (float Y, float Radius)[] path) =>
        Tube(6, [.. path.Select(step => (V(0.225f + (1.24f - step.Y) * 0.145f, step.Y, 0), step.Radius))]);

    /// <summary>
    /// The upper piece ends at 1.1 and the lower begins at 1.11, so they overlap and the wider one
    /// hides the join. Binding them together makes them bend alike at the elbow.
    /// </summary>
    public static Shape Sleeves(Colour shoulder, Colour arm, float bulk = 1) => (
        Sleeve((1.3f, 0.04f * bulk), (1.25f, 0.082f * bulk), (1.1f, 0.082f * bulk)).Paint(shoulder)
        + Sleeve((1.11f, 0.062f * bulk), (1, 0.062f * bulk), (0.88f, 0.068f * bulk), (0.8f, 0.05f * bulk)).Paint(arm))
        .Mottle(0.03f).OnArms();

    /// <summary>
    /// Scaled by bulk as the tunic is, which it clears by about 0.015 when both are given the same
    /// value. The small leather box in front of the buckle makes it look like an open frame.
    /// </summary>
    public static Shape Belt(Colour leather, Colour buckle, float bulk = 1) => (
        Column(10, (0.865f, 0.2f, 0.155f, 0), (0.935f, 0.195f, 0.152f, 0)).Paint(leather)
        + Box(0.085f, 0.09f, 0.025f).Move(0, 0.855f, 0.148f).Paint(buckle)
        + Box(0.04f, 0.044f, 0.01f).Move(0, 0.878f, 0.159f).Paint(leather)).Scale(bulk, 1, bulk).OnTrunk();

    public static Shape Pouch(Colour leather) => (
        Box(0.12f, 0.125f, 0.075f, bevel: 0.02f).Paint(leather)
        + Box(0.126f, 0.05f, 0.084f, 0.9f).Up(0.08f).Paint(leather.Shade(0.78f))
        + Spot(0.013f, 0.013f, Gold, 4).Move(0, 0.088f, 0.044f))
        .Move(0, 0.77f, 0.205f).Yaw(-128).On(Hips);

    public static Shape Scarf(Colour wool) => (
        Column(8, (1.265f, 0.14f, 0.135f, 0.012f), (1.31f, 0.168f, 0.158f, 0.008f), (1.375f, 0.125f, 0.12f, 0))
        + Hull(V(-0.1f, 1.3f, 0.14f), V(0.1f, 1.3f, 0.14f), V(0, 1.28f, 0.185f), V(0.015f, 1.14f, 0.172f))
        + Streamer(V(0.04f, 1.32f, -0.13f), V(0.13f, 1.03f, -0.22f))
        + Streamer(V(0.02f, 1.32f, -0.13f), V(-0.03f, 1.11f, -0.21f)))
        .Paint(wool).Mottle(0.06f).On(Chest);

    /// <summary>A short cape over the shoulders, with a scalloped edge.</summary>
    public static Shape Mantle(Colour cloth, float edge = 1.1f) => Loft(
        [
            [.. Ring(16, 1).Select((point, i) =>
                V(point.X * 0.33f, edge + 0.06f * MathF.Abs(point.X) - i % 2 * 0.05f, point.Z * 0.21f))],
            [.. Ring(16, 1).Select(point => V(point.X * 0.295f, 1.29f, point.Z * 0.175f))],
            Ring(16, 0.11f, 1.37f),
        ]).Paint(cloth).Mottle(0.06f).On(Chest);

    /// <summary>A shaggy ring of fur round the y axis.</summary>
    public static Shape Ruff(float radius, float thickness, int sides = 10) =>
        Hoop(sides, radius, thickness).Jitter(thickness * 0.22f).Paint(Cream).Mottle(0.06f);

    /// <summary>Fists, closed round where a handle goes.</summary>
    public static Shape Hands(Colour skin, Colour cuff) => BothSides(side => (
        (Box(0.095f, 0.125f, 0.115f, bevel: 0.026f).Move(0.292f, 0.645f, 0.008f)
            + Tube(4, 0.028f, 0.02f, V(0.27f, 0.745f, 0.04f), V(0.25f, 0.69f, 0.082f))).Paint(skin)
        + Sleeve((0.83f, 0.062f), (0.76f, 0.054f)).Paint(cuff)).Scale(side, 1, 1).On(LimbsOn(side).Hand));

    /// <summary>
    /// The lower end is drawn in to a radius of 0.06 at 0.26 so that it fits inside Boots, whose
    /// cuff covers it up to 0.355.
    /// </summary>
    public static Shape Trousers(Colour cloth) => Column(6,
            (0.26f, 0.06f, 0.06f, 0), (0.37f, 0.084f, 0.088f, 0), (0.45f, 0.084f, 0.088f, 0.01f),
            (0.54f, 0.09f, 0.094f, 0.008f), (0.82f, 0.092f, 0.105f, 0))
        .Paint(cloth).Mottle(0.03f).OnLegs();

    public static Shape Boots(Colour leather, Colour cuff) => (
        Shoe(leather) + Column(6, (0.27f, 0.088f, 0.092f, 0), (0.355f, 0.103f, 0.107f, 0)).Paint(cuff)).OnLegs();

    /// <summary>
    /// Comes back unbound, standing round the y axis with its toe towards positive z; Boots passes
    /// it through OnLegs. The sole is added after the leather is painted and so keeps its own
    /// colour.
    /// </summary>
    public static Shape Shoe(Colour leather) =>
        (Column(6, (0.08f, 0.072f, 0.078f, 0), (0.17f, 0.068f, 0.072f, 0), (0.3f, 0.078f, 0.082f, 0))
            + Barrel(6, (-0.085f, 0.06f, 0.055f, 0.066f), (0, 0.082f, 0.078f, 0.085f), (0.13f, 0.088f, 0.055f, 0.066f),
                (0.2f, 0.05f, 0.034f, 0.056f))).Paint(leather).Mottle(0.04f)
        + Column(8, (0, 0.085f, 0.155f, 0.052f), (0.03f, 0.088f, 0.158f, 0.052f)).Paint(DarkBark);

    private static Shape Streamer(Vector3 from, Vector3 to) => Hull(
        from - V(0.03f, 0, 0), from + V(0.03f, 0, 0), from + V(0, -0.02f, -0.05f),
        to - V(0.05f, 0, 0), to + V(0.05f, 0.03f, 0), to + V(0, 0.02f, 0.025f));
}
