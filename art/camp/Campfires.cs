/*
 * Registers constructions that burn or shine and builds them from simple shapes, with y up and the
 * ground at 0. List passes on the builder methods themselves, not finished models. Campfire,
 * Furnace and TorchPost lift the shared Flame from the origin to where it burns, and Campfire and
 * CookingPot share Hearth. Campfire and Furnace keep their fire in a separate part named "flame",
 * while the other builders return one single shape.
 */
using static Thornvale.Art.Carpentry;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Constructions that burn or shine.</summary>
public sealed class Campfires : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.ModelWithIcon("constructions/campfire", Campfire);
        assets.ModelWithIcon("constructions/cooking-pot", CookingPot);
        assets.ModelWithIcon("constructions/furnace", Furnace, new View(22, 20));
        assets.ModelWithIcon("constructions/torch-post", TorchPost);
        assets.ModelWithIcon("constructions/ward-stone", WardStone, new View(15, 20));
    }

    /// <summary>Tongues of fire that stand on the origin.</summary>
    public static Shape Flame(float height)
    {
        // The tongue is drawn from y 0 to y 1, so the Scale at the end makes height the real
        // height of its tip: 0.85 gives 0.85.
        var tongue = Tube(5, (Vector3.Zero, 0.12f), (V(0, 0.25f, 0), 0.25f), (V(0.05f, 0.6f, 0), 0.14f),
            (V(-0.04f, 1, 0), 0));
        // The colour needs its full name, Palette.Flame, because plain Flame means this method
        // inside the class.
        return (tongue.Gradient(FlameCore, Palette.Flame)
            + Many(3, i => tongue.Scale(0.6f - 0.06f * i).Pitch(16).Move(0, 0, 0.15f).Yaw(i * 120 + 70))
                .Gradient(Palette.Flame, Ember)).Mottle(0.05f).Scale(height).Glowing();
    }

    /// <summary>
    /// Nine stones at 40 degrees close the circle, so count and angle must change together. Each is
    /// moved out before it is turned, which swings it round the origin instead of on the spot.
    /// </summary>
    private static Shape Hearth(float radius) =>
        Disc(8, radius).Up(0.025f).Paint(Coal)
        + Many(9, i => Blob(0.19f, 9, i).Scale(1.15f, 0.8f, 0.9f).Move(0, 0.08f, radius).Yaw(i * 40)).AboveGround()
            .Gradient(Slate, Stone).Mottle(0.08f);

    private static Model Campfire() =>
        new(new Part("body", Hearth(0.55f)),
            new Part("fuel",
                Many(4, i => Greenery.Round(0.075f, 0.55f, 5).Pitch(-58).Move(0, 0.06f, 0.46f).Yaw(i * 90 + 15))),
            new Part("flame", Flame(0.85f).Up(0.1f)));

    /// <summary>
    /// The poles end at radius -0.12, past the centre, so that they cross. Going from 0.8 to -0.12
    /// over a height of 1.6, they meet at about 1.39, which is why the knot sits at 1.38.
    /// </summary>
    private static Model CookingPot() =>
        Hearth(0.45f)
        + Many(3, i => Pole(Polar(i * 120 + 90, 0.8f), Polar(i * 120 + 90, -0.12f, 1.6f), 0.045f))
        + Knot(V(0, 1.38f, 0), 0.1f)
        + Tube(3, 0.015f, 0.015f, V(0, 1.35f, 0), V(0, 1.08f, 0)).Paint(Rope)
        + Tube(3, 0.02f, 0.02f, Curve(V(-0.34f, 0.75f, 0), V(0, 1.45f, 0), V(0.34f, 0.75f, 0))).Paint(Rope)
        + Lathe(9, (0, 0.25f), (0.26f, 0.28f), (0.42f, 0.48f), (0.34f, 0.72f), (0.39f, 0.78f), (0.31f, 0.78f),
            (0.3f, 0.7f)).Gradient(Coal, Clay)
        + Disc(9, 0.31f).Up(0.72f).Paint(Amber)
        + Many(3, i => Blob(0.06f, 7, i).Move(Polar(i * 120, 0.15f, 0.72f)).Paint(i == 0 ? Green : Orange))
        + Many(4, i => Blob(0.11f, 6, i).Move(Polar(i * 90, 0.16f, 0.07f))).Gradient(Ember, Palette.Flame).Glowing();

    private static Model Furnace()
    {
        // One outline serves the stone surround, the dark opening and the glow. Their fronts lie
        // at about z 0.8, 0.81 and 0.825, so each shows in front of the last.
        var mouth = Extrude(0.1f, (-0.24f, 0), (0.24f, 0), (0.24f, 0.3f), (0.12f, 0.46f), (-0.12f, 0.46f),
            (-0.24f, 0.3f));
        var kiln = Masonry(9, 2, 0.62f, 0.5f)
            + Lathe(9, (0.68f, 0.45f), (0.64f, 0.85f), (0.42f, 1.25f), (0.25f, 1.42f), (0.22f, 1.8f), (0.29f, 1.82f),
                (0.29f, 1.93f), (0.17f, 1.93f)).Jitter(0.015f).Gradient(Clay.Mix(Sand, 0.25f), Clay.Shade(0.8f))
                .Mottle()
            + Disc(9, 0.19f).Up(1.92f).Paint(Coal)
            + mouth.Scale(1.45f, 1.3f, 4).Move(0, 0.1f, 0.6f).Paint(Stone).Mottle(0.08f)
            + mouth.Move(0, 0.14f, 0.76f).Paint(Ink)
            + Box(0.8f, 0.12f, 0.45f, 0.9f).Move(0, 0, 0.8f).Paint(Slate);
        return new(new Part("body", kiln),
            new Part("flame",
                mouth.Scale(0.9f).Move(0, 0.15f, 0.78f).Gradient(FlameCore, Ember).Glowing() + Flame(0.35f).Up(1.9f)));
    }

    /// <summary>
    /// The bowl's floor is at 1.52 in the middle and the flame starts at 1.5, so no gap shows
    /// between them.
    /// </summary>
    private static Model TorchPost() =>
        Pole(V(0, -0.05f, 0), V(0, 1.4f, 0), 0.07f)
        + Many(4, i => Blob(0.17f, 8, i).Move(Polar(i * 90, 0.16f, 0.06f))).Gradient(Slate, Stone)
        + Knot(V(0, 1.25f, 0), 0.11f)
        + Lathe(6, (0.05f, 1.3f), (0.22f, 1.55f), (0, 1.52f)).Paint(DarkIron)
        + Flame(0.55f).Up(1.5f);

    private static Model WardStone() =>
        Rocks.Lump(0.65f, 0.3f, new Dice(1)).Gradient(Slate, Stone)
        + Landmarks.Menhir(1.25f, new Dice(3))
        + Rocks.Shard(0.16f, 0.55f).Up(1.3f).Gradient(Violet, Glimmer).Mottle(0.15f).Glowing();
}
