/*
 * Pins down the conventions and edge cases of the vector, quaternion and random types: angle
 * ranges, the direction of a turn, zero input and a fixed number sequence. The tests are plain
 * calculations and need no host.
 */
namespace Thornvale.Host.Tests;

public sealed class MathTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 200, 10)]
    [InlineData(350, 0, 340)]
    [InlineData(90, 45, 0)]
    public void Euler_angles_read_back_as_given(float pitch, float yaw, float roll)
    {
        // Angles read back within 0 to 360, so 350 must not return as -10. At pitch 90, yaw and
        // roll turn about the same axis, and the reading must put the whole turn into yaw, giving
        // (90, 45, 0).
        var rotation = Quaternion.FromEuler(pitch, yaw, roll);
        Assert.True(Vector3.Distance(new Vector3(pitch, yaw, roll), rotation.Euler) < 0.05f);
        var looking = Quaternion.LookAlong(rotation * Vector3.Forward, rotation * Vector3.Up);
        Assert.True(Quaternion.Angle(rotation, looking) < 0.05f);
    }

    [Fact]
    public void Positive_yaw_turns_forward_to_the_right()
    {
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.FromYaw(90) * Vector3.Forward) < 1e-5f);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Fact]
    public void Zero_vectors_and_zero_times_give_no_NaN()
    {
        var velocity = Vector3.Zero;
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookAlong(Vector3.Zero));
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Vector3.One, Vector3.Damp(Vector3.Zero, Vector3.One, ref velocity, smoothTime: 0, seconds: 0.02f));
        // This call starts with the velocity the one before left behind, and a step of zero
        // seconds must not divide by zero.
        Assert.True(Vector3.Damp(Vector3.Zero, Vector3.One, ref velocity, smoothTime: 1, seconds: 0).IsAllFinite);
    }

    [Fact]
    public void The_random_sequence_never_changes_since_saved_worlds_are_grown_from_it()
    {
        // The three draws share one state, so their order matters. The full int range is wider
        // than an int can hold, which covers overflow in Range.
        var random = new RandomSequence(7);
        Assert.Equal("524 -849806383 0.8819926",
            $"{random.Range(0, 1000)} {random.Range(int.MinValue, int.MaxValue)} {random.Range(-1f, 1f)}");
    }
}
