/*
 * Builds the four people and registers a model and a portrait for each. List runs over the methods
 * that make them; each chooses colours and shapes, and Person puts these on the shared skeleton as
 * six named meshes with the full set of clips. Shapes are modelled at their height on the resting
 * body, in metres, and then tied to joints. Person ties the hair to the head itself; other parts
 * must come to it already tied.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Clothes;
using static Thornvale.Art.Heads;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

public sealed class People : IAssetSource
{
    /// <summary>
    /// Public because Wearables paints the fringe under a worn hat with it, so that the hair keeps
    /// its colour.
    /// </summary>
    public static readonly Colour PlayerHair = Colour.Hex(0x8a4a28);

    public void List(AssetList assets)
    {
        foreach (var person in (Func<Figure>[])[Player, Warden, Hermit, Scout])
        {
            // The asset is named after the method, so renaming Player would also rename
            // figures/player. A lambda in the list would have no usable name.
            string name = person.Method.Name.ToLowerInvariant();
            assets.Model($"figures/{name}", person);
            Portrait.Add(assets, name, () => person().Flatten().Up(-1.56f), 0.8f, new(-20, 4));
        }
    }

    /// <summary>A young wanderer in blue and red, the two colours that the vale itself has least of.</summary>
    private static Figure Player() => Person(
        face: Face(Skin, PlayerHair.Shade(0.8f)),
        hair: Hair(PlayerHair) + Locks(PlayerHair),
        body: Tunic(Blue, Straw) + Sleeves(Blue, Cream) + Belt(DarkLeather, Gold) + Pouch(Tan) + Scarf(Red),
        hands: Hands(Skin, Leather),
        legs: Trousers(Sandstone.Shade(0.8f)),
        boots: Boots(Leather, Tan));

    /// <summary>The old guide, under a tall hat that has lost its stiffness.</summary>
    private static Figure Warden()
    {
        var robe = Violet.Mix(Navy, 0.45f);
        // Each pair is a point and a radius. The line climbs to 2.07 m, then sinks to 2.03 as it
        // leans aside, which makes the tip flop; radius 0 closes it.
        var crown = Tube(8, (V(0, 1.65f, 0), 0.235f), (V(0, 1.82f, -0.02f), 0.16f), (V(0.01f, 1.99f, -0.05f), 0.085f),
            (V(0.09f, 2.07f, -0.1f), 0.045f), (V(0.22f, 2.03f, -0.14f), 0));
        // The band's radius of 0.238 is just over the crown's 0.235 at the foot, so it shows
        // outside the hat.
        var hat = (crown + Wearables.Brim(0.36f).Up(1.66f)).Paint(Wine).Mottle()
            + Cylinder(8, 0.238f, 0.06f, 0.88f).Move(0, 1.685f, -0.003f).Paint(Amber)
            + Leaf(0.26f, 0.1f).Pitch(-65).Yaw(-110).Move(-0.19f, 1.74f, 0.06f).Paint(Teal);
        // The cuff is picked by height: the last stretch of sleeve, from 0.84 to 0.8, has its
        // centre at 0.82 and turns amber, while the one above, centred at 0.92, keeps the robe's
        // colour. Paint has to come before OnArms, while those heights still hold.
        return Person(
            face: Face(Skin, White, 1.45f, 0.017f) + Beard(White, 0.32f, 0.15f).On(Human.Head),
            hair: Fringe(Chalk) + Wearables.PushedBack(hat.Up(0.02f), 24),
            body: Tunic(robe, Amber, 0.22f, 1.05f) + Mantle(Wine) + Belt(Rope, Brass, 1.05f) + Pouch(Leather)
                + Sleeve((1.26f, 0.07f), (1.1f, 0.075f), (1, 0.078f), (0.84f, 0.105f), (0.8f, 0.108f))
                    .Paint(face => face.Centre.Y < 0.84f ? Amber : robe).OnArms(),
            hands: Hands(Skin, Cream),
            legs: Trousers(DarkBark),
            boots: Boots(DarkLeather, DarkLeather));
    }

    /// <summary>Bald, patched and barely shod.</summary>
    private static Figure Hermit()
    {
        var skin = Skin.Mix(Tan, 0.6f);
        // Nine locks, 25 degrees apart, run from 80 round the back to 280 and leave the brow and
        // crown bare. Their tips alternate between 1.47 and 1.59 m, for a ragged edge.
        var tufts = Many(9, i => Lock(Polar(80 + i * 25, 0.17f, 1.6f), Polar(80 + i * 25, 0.225f, 1.58f),
            Polar(84 + i * 25, 0.28f, 1.47f + i % 2 * 0.12f), 0.055f));
        var patches = Spot(0.07f, 0.07f, Clay, 4).Pitch(-7).Yaw(25).Move(0.1f, 0.62f, 0.195f)
            + Spot(0.06f, 0.07f, Olive, 4).Pitch(-7).Yaw(200).Move(-0.08f, 0.66f, -0.195f);
        return Person(
            face: Face(skin, Stone, 1.7f, 0.02f) + Beard(Stone, 0.15f, 0.19f).Jitter(0.008f).On(Human.Head),
            hair: tufts.Paint(Stone).Mottle(0.08f),
            body: Tunic(Timber, Bark, 0.45f, 1.1f) + patches.OnTrunk() + Mantle(Fur, 1.08f)
                + Sleeves(Timber, skin, 0.88f)
                + Belt(Rope, Bone, 1.1f),
            hands: Hands(skin, Rope),
            legs: Trousers(Driftwood),
            boots: Boots(Rope, Driftwood));
    }

    /// <summary>
    /// The only one of the four to pass an expression; the others leave it null.
    /// </summary>
    private static Figure Scout()
    {
        var skin = Colour.Hex(0xb87c54);
        var hair = Colour.Hex(0x3a2a30);
        var plait = Tube(5, (V(0, 1.68f, -0.19f), 0.04f), (V(0, 1.69f, -0.29f), 0.075f), (V(0, 1.55f, -0.35f), 0.07f),
            (V(0, 1.33f, -0.29f), 0));
        // Ring and glass are tilted together about their own centre before they move to the brow,
        // and Mirrored then makes the second eyepiece from the first.
        var band = Column(12, (1.655f, 0.24f, 0.232f, -0.008f), (1.7f, 0.226f, 0.22f, -0.008f)).Paint(Leather)
            + (Hoop(8, 0.05f, 0.016f).Paint(Brass) + Disc(8, 0.05f).Paint(Ice)).Pitch(62).Move(0.068f, 1.71f, 0.205f)
                .Mirrored();
        return Person(
            face: Face(skin, hair, 0.9f),
            hair: Hair(hair) + plait.Paint(hair).Mottle(0.1f) + band,
            body: Tunic(Orange, Cream, 0.7f, 0.95f) + Sleeves(Orange, skin, 0.88f) + Belt(Leather, Steel, 0.95f)
                + Pouch(Leather) + Scarf(Teal),
            hands: Hands(skin, DarkLeather),
            legs: Trousers(Navy),
            boots: Boots(DarkLeather, Leather),
            expression: "Smile");
    }

    // Worn equipment replaces any of these meshes but the face.
    private static Figure Person(
        Shape face, Shape hair, Shape body, Shape hands, Shape legs, Shape boots, string? expression = null) =>
        new(Human.Skeleton, ("FaceMesh", face), ("HelmetMesh", hair.On(Human.Head)), ("BodyMesh", body),
            ("GauntletsMesh", hands), ("LegsMesh", legs), ("BootsMesh", boots))
        {
            // The three lists are run through anew for each figure, so a clip added to one of them
            // reaches all four people.
            Clips = [.. HumanGaits.All(), .. HumanActions.All(), .. HumanTumbles.All()],
            Expression = expression,
        };
}
