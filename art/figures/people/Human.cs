using static Thornvale.Art.Anatomy;

namespace Thornvale.Art;

/// <summary>The skeleton that all people and all clothes share, and the words that pose it.</summary>
public static class Human
{
    public static readonly Skeleton Skeleton = new();
    public static readonly Joint Hips = Skeleton.Add("Hips", null, V(0, 0.84f, 0));
    public static readonly Joint Spine = Skeleton.Add("Spine", Hips, V(0, 0.94f, 0));
    public static readonly Joint Chest = Skeleton.Add("Chest", Spine, V(0, 1.09f, 0));
    public static readonly Joint Neck = Skeleton.Add("Neck", Chest, V(0, 1.31f, 0));
    public static readonly Joint Head = Skeleton.Add("Head", Neck, V(0, 1.39f, 0));

    private static readonly Limbs LeftLimbs = AddLimbs(Left);
    private static readonly Limbs RightLimbs = AddLimbs(Right);

    public static Limbs LimbsOn(int side) => side == Left ? LeftLimbs : RightLimbs;

    /// <summary>Moves and turns the hips, and with them everything but the feet.</summary>
    public static Pose Body(
        this Pose pose, float up, float ahead = 0, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose.Shift(Hips, 0, up, ahead).Turn(Hips, pitch, yaw, roll);

    public static Pose Back(this Pose pose, float pitch, float yaw = 0, float roll = 0) =>
        pose.Turn(Spine, pitch / 2, yaw / 2, roll / 2).Turn(Chest, pitch / 2, yaw / 2, roll / 2);

    public static Pose Look(this Pose pose, float pitch, float yaw = 0, float roll = 0) =>
        pose.Turn(Neck, pitch * 0.4f, yaw * 0.4f, roll * 0.4f).Turn(Head, pitch * 0.6f, yaw * 0.6f, roll * 0.6f);

    /// <summary>Poses an arm, in degrees.</summary>
    /// <param name="raise">Forward from hanging; 180 is overhead.</param>
    /// <param name="wrist">Tips what the fist holds away from the elbow.</param>
    /// <param name="spread">Lifts the elbow out to the side.</param>
    /// <param name="sweep">Swings the whole arm outward about the upright.</param>
    public static Pose Arm(
        this Pose pose, int side, float raise, float elbow, float wrist = 0, float spread = 6, float sweep = 0) => pose
        .Turn(LimbsOn(side).UpperArm, -raise, side * sweep, side * spread)
        .Turn(LimbsOn(side).LowerArm, -elbow)
        .Turn(LimbsOn(side).Hand, wrist);

    public static Pose Arms(this Pose pose, float raise, float elbow, float spread = 6, float sweep = 0) =>
        pose.Arm(Left, raise, elbow, 0, spread, sweep).Arm(Right, raise, elbow, 0, spread, sweep);

    /// <summary>Places a foot, in metres from where it stands at rest; a positive toe points down.</summary>
    public static Pose Foot(this Pose pose, int side, float ahead, float up = 0, float toe = 0, float apart = 0.02f) =>
        pose.Shift(LimbsOn(side).Leg.Foot, side * apart, up, ahead).Turn(LimbsOn(side).Leg.Foot, toe, side * 7);

    public static Pose Feet(this Pose pose, float ahead, float up = 0, float toe = 0, float apart = 0.02f) =>
        pose.Foot(Left, ahead, up, toe, apart).Foot(Right, ahead, up, toe, apart);

    private static Limbs AddLimbs(int side)
    {
        string name = NameOf(side);
        var shoulder = Skeleton.Add(name + "Shoulder", Chest, V(side * 0.08f, 1.26f, 0));
        var upper = Skeleton.Add(name + "UpperArm", shoulder, V(side * 0.225f, 1.24f, 0));
        var lower = Skeleton.Add(name + "LowerArm", upper, V(side * 0.265f, 1, 0));
        var hand = Skeleton.Add(name + "Hand", lower, V(side * 0.29f, 0.77f, 0));
        float x = side * 0.105f;
        var leg = Skeleton.AddLeg(name, Hips, V(x, 0.8f, 0), V(x, 0.45f, 0.01f), V(x, 0.1f, 0), bend: 1);
        return new(upper, lower, hand, leg);
    }

    public sealed record Limbs(Joint UpperArm, Joint LowerArm, Joint Hand, Leg Leg);
}
