/*
 * Turns a shape into a picture by filling its triangles one by one against a depth buffer. The
 * first Draw turns the shape to the eye, measures it and passes centre and scale to the second,
 * which may also be called directly with a shape already turned. That one paints a picture three
 * times too large through Fill and shrinks it at the end, which smooths the edges.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Art;

/// <summary>
/// Draws a shape without a graphics card: no perspective, a warm light from the upper left, cool shade.
/// </summary>
public static class Rasteriser
{
    private const int Oversampling = 3;

    /// <summary>
    /// In the eye's space, where z points away, so the light stays at the viewer's upper left
    /// however the shape is turned.
    /// </summary>
    private static readonly Vector3 TowardsLight = Vector3.Normalize(V(-0.35f, 0.68f, -0.7f));
    private static readonly Vector3 Light = V(0.5f, 0.45f, 0.35f);
    private static readonly Vector3 Shade = V(0.66f, 0.66f, 0.72f);

    /// <summary>Fits the shape into a clear square, leaving a margin of so many pixels.</summary>
    public static Picture Draw(Shape shape, View view, int size, int margin)
    {
        var seen = view.Apply(shape);
        var (min, max) = seen.Bounds;
        // The longer side decides the scale: with size 256, margin 8 and a longer side of 2 m, it
        // is 240 / 2 = 120 pixels per metre.
        return Draw(seen, (min + max) / 2, (size - 2 * margin) / MathF.Max(max.X - min.X, max.Y - min.Y), size);
    }

    /// <summary>Draws what lies round one point of a shape that is already turned to the eye.</summary>
    public static Picture Draw(Shape seen, Vector3 centre, float pixelsPerMetre, int size)
    {
        float scale = pixelsPerMetre * Oversampling;
        var picture = new Picture(size * Oversampling);
        var depths = new float[picture.Size * picture.Size];
        Array.Fill(depths, float.MaxValue);

        // Flips y because picture rows count downwards, and leaves z in metres, since it only
        // serves to compare depths.
        Vector3 OnPicture(Corner corner) =>
            (corner.Position - centre) * V(scale, -scale, 1) + V(picture.Size / 2f, picture.Size / 2f, 0);

        foreach (var face in seen.Faces.Where(face => face.Normal.Z < 0))
            Fill(picture, depths, face, OnPicture(face.A), OnPicture(face.B), OnPicture(face.C));

        return picture.Shrink(Oversampling);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(Picture picture, float[] depths, Face face, Vector3 a, Vector3 b, Vector3 c)
    {
        var light = face.Surface == Surface.Glow
            ? Vector3.One
            : Shade + Light * MathF.Max(0, Vector3.Dot(face.Normal, TowardsLight));
        // Clips the box to the picture, so the depth index stays in range; for a triangle wholly
        // outside, the loops do not run.
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(picture.Size - 1));
        float area = Edge(a, b, c.X, c.Y);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                // Each corner's weight is the edge function of the opposite side over the whole.
                // Dividing by the signed area cancels the winding, so either order of corners
                // works.
                var share = V(Edge(b, c, x, y), Edge(c, a, x, y), Edge(a, b, x, y)) / area;
                float depth = Vector3.Dot(share, V(a.Z, b.Z, c.Z));
                // Written as a negated test so that NaN, which a triangle without area gives, is
                // skipped too. At equal depth the face drawn first stays.
                if (!(share.X >= 0 && share.Y >= 0 && share.Z >= 0 && depth < depths[y * picture.Size + x]))
                    continue;

                var colour = face.A.Colour.Channels * share.X + face.B.Colour.Channels * share.Y
                    + face.C.Colour.Channels * share.Z;
                depths[y * picture.Size + x] = depth;
                picture[x, y] = new(Vector3.Min(colour * light, Vector3.One), 1);
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
