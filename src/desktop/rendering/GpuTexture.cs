/*
 * Uploads RGBA pixels as a texture with a single mip level and lets its rows be rewritten, while
 * Smooth works on a bare id so that ShadowMap can use it on its depth texture.
 */
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>A picture on the graphics card, filtered between its texels.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint id;

    public GpuTexture(ReadOnlySpan<byte> rgba, int width, int height, bool repeats)
    {
        fixed (byte* pixels = rgba)
            id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);

        Smooth(id, repeats);
    }

    public static void Smooth(uint id, bool repeats)
    {
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>
    /// Here rgba must hold at least width * count * 4 bytes, as that many are read from the bare
    /// pointer.
    /// </summary>
    public void ReplaceRows(ReadOnlySpan<byte> rgba, int top, int width, int count)
    {
        fixed (byte* pixels = rgba)
            Rlgl.UpdateTexture(id, 0, top, width, count, PixelFormat.UncompressedR8G8B8A8, pixels);
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        // Back to slot 0, so that a later bind that names no slot does not displace a texture put
        // in a higher one.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
