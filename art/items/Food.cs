using static Thornvale.Art.Palette;

namespace Thornvale.Art;

public sealed class Food
{
    /// <summary>A fish half a metre long that swims along +z.</summary>
    public static Shape Fish(Colour back, Colour belly) =>
        Tube(6, (V(0, 0, -0.19f), 0.02f), (V(0, 0, -0.04f), 0.085f), (V(0, 0, 0.1f), 0.095f),
            (V(0, 0, 0.19f), 0.06f), (V(0, -0.01f, 0.25f), 0))
            .Scale(0.55f, 1, 1).Gradient(belly, back)
        + (Fan(V(0, 0, -0.15f), V(0, 0.11f, -0.31f), V(0, 0, -0.26f), V(0, -0.11f, -0.31f))
            + Fan(V(0, 0.07f, 0.1f), V(0, 0.15f, -0.02f), V(0, 0.05f, -0.08f))).TwoSided().Paint(back.Mix(Rust, 0.5f))
        + Greenery.Bead(0.016f).Move(0.032f, 0.02f, 0.18f).Mirrored().Paint(Ink);
}
