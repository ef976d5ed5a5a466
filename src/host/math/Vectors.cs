namespace Thornvale.Host;

/// <summary>What the game needs of vectors beyond System.Numerics. A zero vector never gives NaN.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > Maths.Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>On the ground plane: y is 0.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public bool IsAllFinite => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 Limited(float length) => v.Length() > length ? v.Normalized * length : v;

        /// <summary>The part that lies along an axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(v, axis.Normalized);

        /// <summary>The part that lies in the plane with this normal.</summary>
        public Vector3 Across(Vector3 normal) => v - v.Along(normal);

        /// <summary>Divides by component; a zero divisor gives zero.</summary>
        public Vector3 DividedBy(Vector3 d) =>
            new(d.X == 0 ? 0 : v.X / d.X, d.Y == 0 ? 0 : v.Y / d.Y, d.Z == 0 ? 0 : v.Z / d.Z);

        /// <summary>Blends from a to b, with <paramref name="t"/> held to 0..1.</summary>
        public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Maths.Clamp01(t));

        public static Vector3 Approach(Vector3 current, Vector3 target, float step) =>
            Vector3.Distance(current, target) <= MathF.Max(step, Maths.Tiny)
                ? target
                : current + (target - current).Normalized * step;

        /// <summary>Turns a direction towards another by at most some degrees, keeping its length.</summary>
        public static Vector3 TurnTowards(Vector3 current, Vector3 target, float degrees) =>
            Quaternion.Approach(Quaternion.Identity, Quaternion.Between(current, target), degrees) * current;

        /// <summary>In degrees, 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.ToDegrees;

        /// <summary>In degrees; positive when a positive turn about the axis leads from a to b.</summary>
        public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
            Vector3.Angle(a, b) * Maths.Side(Vector3.Dot(axis, Vector3.Cross(a, b)));

        /// <inheritdoc cref="Maths.Damp"/>
        public static Vector3 Damp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
        {
            if (seconds <= 0)
                return current;

            float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            float decay = MathF.Exp(-stiffness * seconds);
            var offset = current - target;
            var pull = (velocity + stiffness * offset) * seconds;
            var remaining = (offset + pull) * decay;
            bool overshoots = Vector3.Dot(offset, remaining) < 0;
            velocity = overshoots ? Vector3.Zero : (velocity - stiffness * pull) * decay;
            return overshoots ? target : target + remaining;
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }
}

/// <inheritdoc cref="Vectors"/>
public static class PlaneVectors
{
    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > Maths.Tiny and var length ? v / length : Vector2.Zero;

        /// <summary>Laid on the ground plane: y becomes z.</summary>
        public Vector3 OnGround => new(v.X, 0, v.Y);

        public Vector2 Limited(float length) => v.Length() > length ? v.Normalized * length : v;

        public static Vector2 Mix(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Maths.Clamp01(t));
    }
}
