/*
 * Pairs a framebuffer with a square depth texture, which BeginDrawing makes the target and Bind
 * later offers to shaders, once the caller has switched the framebuffer off.
 */
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>The scene's depths as the sun sees them.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly uint target = Rlgl.LoadFramebuffer();
    private readonly uint depths;

    public ShadowMap(int size)
    {
        Size = size;
        depths = Rlgl.LoadTextureDepth(size, size, false);
        GpuTexture.Smooth(depths, repeats: false);
        // CompareOnLookUp acts on whichever texture is bound, so the depths are bound just around
        // it.
        Rlgl.EnableTexture(depths);
        Gl.CompareOnLookUp();
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(target, depths, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Size { get; }

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(target);
        Rlgl.Viewport(0, 0, Size, Size);
        // Comes after the switch of framebuffer, since a clear falls on the one that is bound.
        Gl.ClearDepth();
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(depths);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(target);
}
