using static Thornvale.Art.Anatomy;

namespace Thornvale.Art;

/// <summary>Where a four-legged creature's joints are. Those that come in pairs are given for its right side.</summary>
/// <param name="Ear">From the head's joint.</param>
/// <param name="Muzzle">From the head's joint.</param>
public readonly record struct Frame(
    Vector3 Shoulder, Vector3 Hip, Vector3 Neck, Vector3 Head, Vector3 Ear, Vector3 Muzzle, Vector3 Tail);

/// <summary>The skeleton of a four-legged creature, and the ways to put flesh on it.</summary>
public sealed partial class Beast
{
    private readonly Frame frame;
    private readonly Joint[] ears;

    /// <summary>Left fore, right fore, left hind, right hind.</summary>
    private readonly Leg[] legs;

    public Beast(Frame frame)
    {
        this.frame = frame;
        var middle = (frame.Shoulder + frame.Hip) / 2 * V(0, 1, 1);
        Body = Skeleton.Add("Body", null, middle);
        Rump = Skeleton.Add("Rump", Body, middle + V(0, 0, frame.Hip.Z * 0.15f));
        Neck = Skeleton.Add("Neck", Body, frame.Neck);
        Head = Skeleton.Add("Head", Neck, frame.Head);
        Jaw = Skeleton.Add("Jaw", Head, frame.Head);
        Tail = Skeleton.Add("Tail", Rump, frame.Tail);
        ears = [.. Sides.Select(side =>
            Skeleton.Add(NameOf(side) + "Ear", Head, frame.Head + frame.Ear * V(side, 1, 1)))];
        legs =
        [
            .. Sides.Select(side => AddLeg(NameOf(side) + "Fore", Body, frame.Shoulder * V(side, 1, 1), 0.04f)),
            .. Sides.Select(side => AddLeg(NameOf(side) + "Hind", Rump, frame.Hip * V(side, 1, 1), -0.14f)),
        ];
    }

    public Skeleton Skeleton { get; } = new();

    public Joint Body { get; }

    public Joint Rump { get; }

    public Joint Neck { get; }

    public Joint Head { get; }

    public Joint Jaw { get; }

    public Joint Tail { get; }

    /// <summary>The height of the shoulder joint, by which all movements are scaled.</summary>
    private float Size => frame.Shoulder.Y;

    /// <summary>An upright ear that is open towards +z.</summary>
    public static Shape Ear(float length, float width, Colour outside, Colour inside, float widest = 0.4f) => Hull(
            V(0, -0.02f, 0), V(width / 2, length * widest, 0), V(-width / 2, length * widest, 0), V(0, length, 0),
            V(0, length * widest * 0.8f, -width * 0.5f)).Paint(outside)
        + Fan(
            V(0, 0, 0), V(width * 0.3f, length * widest, 0), V(0, length * 0.82f, 0),
            V(-width * 0.3f, length * widest, 0))
            .Move(0, 0, 0.003f).Paint(inside);

    /// <summary>
    /// A pair of eyes on a head that is modelled round its joint, looking out from a point on its axis.
    /// </summary>
    public static Shape Eyes(Shape skull, Shape eye, float y, float z, float bearing) =>
        BothSides(side => skull.Wearing(eye, V(0, y, z), Polar(side * bearing, 1, 0.3f), 0.009f));

    public static Shape Nose(float radius) => Ball(radius, 5, 2).Scale(1.25f, 0.9f, 1).Paint(Palette.Ink);

    public Figure Finish(Manner manner, params Shape[] flesh) =>
        new(Skeleton, ("Hide", Join(flesh))) { Clips = Clips(manner) };

    public Shape Trunk(Shape shape) => shape.Along(-Vector3.UnitZ, Size * 0.3f, Body, Rump);

    public Shape Throat(Shape shape) =>
        shape.Along(frame.Head - frame.Neck, Vector3.Distance(frame.Head, frame.Neck) * 0.25f, Body, Neck, Head);

    /// <summary>Mounts the right ear and its reflection.</summary>
    public Shape Ears(Shape right) => At(ears[0], right.Scale(-1, 1, 1)) + At(ears[1], right);

    /// <summary>All four legs, given the radii of a thigh and a shin; the hind thighs are fuller.</summary>
    /// <param name="toe">How far a paw reaches forward, in shin radii; a hoof has about 1.2.</param>
    public Shape Legs(float thigh, float shin, Colour upper, Colour lower, Colour foot, float toe = 1.2f) =>
        Join(legs.Select(leg =>
        {
            var (hip, knee, ankle) = (leg.Upper.Rest, leg.Lower.Rest, leg.Foot.Rest);
            float full = leg.Bend < 0 ? thigh * 1.3f : thigh;
            var limb = Column(6,
                (ankle.Y * 0.7f, shin, shin, ankle.Z),
                (knee.Y, shin * 1.15f, shin * 1.3f, knee.Z),
                (float.Lerp(knee.Y, hip.Y, 0.6f), thigh * 0.85f, full, float.Lerp(knee.Z, hip.Z, 0.8f)),
                (hip.Y + full * 0.9f, thigh * 0.55f, full * 0.9f, hip.Z));
            var paw = Column(5,
                (0, shin * 1.35f, shin * (0.65f + toe * 0.6f), ankle.Z + shin * (toe - 1) * 0.55f),
                (ankle.Y, shin * 1.12f, shin * (0.75f + toe * 0.35f), ankle.Z + shin * (toe - 1) * 0.3f));
            return limb.Move(hip.X, 0, 0).Paint(face => face.Centre.Y < knee.Y ? lower : upper).Mottle(0.03f)
                    .Along(-Vector3.UnitY, Size * 0.08f, leg.Upper, leg.Lower)
                + paw.Move(hip.X, 0, 0).Paint(foot).On(leg.Foot);
        }));

    private Leg AddLeg(string name, Joint parent, Vector3 hip, float kneeAhead) => Skeleton.AddLeg(
        name, parent, hip, hip with { Y = hip.Y * 0.47f, Z = hip.Z + hip.Y * kneeAhead },
        hip with { Y = hip.Y * 0.12f }, MathF.Sign(kneeAhead));
}
