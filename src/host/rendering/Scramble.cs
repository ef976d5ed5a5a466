namespace Thornvale.Host;

/// <summary>
/// Chance for looks alone: the same numbers in give the same number out, and no draw of the game is used up.
/// </summary>
public static class Scramble
{
    /// <summary>From 0 up to, but short of, 1.</summary>
    public static float Unit(int a, int b, int salt)
    {
        uint bits = (uint)a * 0x9E3779B1u + (uint)b * 0x85EBCA77u + (uint)salt * 0xC2B2AE3Du;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
    }

    /// <summary>From -1 to 1.</summary>
    public static float Signed(int a, int b, int salt) => Unit(a, b, salt) * 2f - 1f;

    /// <summary>Rolling hills from 0 to 1, about one unit across, that repeat after a power of two.</summary>
    public static float Smooth(Vector2 place, int salt, int period = 1 << 20)
    {
        Vector2 corner = new(MathF.Floor(place.X), MathF.Floor(place.Y)), t = place - corner;
        t *= t * (new Vector2(3f) - 2f * t);
        int mask = period - 1;
        int x = (int)corner.X & mask, y = (int)corner.Y & mask, nextX = (x + 1) & mask, nextY = (y + 1) & mask;
        return float.Lerp(
            float.Lerp(Unit(x, y, salt), Unit(nextX, y, salt), t.X),
            float.Lerp(Unit(x, nextY, salt), Unit(nextX, nextY, salt), t.X),
            t.Y);
    }
}
