using System.Runtime.InteropServices;

namespace Thornvale.Desktop;

/// <summary>The few OpenGL 1.1 calls that Raylib does not pass on. Every system's GL library exports them.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    public const int CullFront = 0;
    public const int CullBack = 1;

    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareToTexture = 0x884E;
    private const int RendererName = 0x1F01;
    private const int DepthBit = 0x0100;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint ClearCall = NativeLibrary.GetExport(Library, "glClear");
    private static readonly nint FlushCall = NativeLibrary.GetExport(Library, "glFlush");

    /// <summary>Whether pixels are drawn by the processor, where each of them counts.</summary>
    public static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<int, nint>)NativeLibrary.GetExport(Library, "glGetString");
        string name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
    }

    public static void ClearDepth() => ((delegate* unmanaged<int, void>)ClearCall)(DepthBit);

    /// <summary>Sets the driver to work on what has been drawn so far, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCall)();

    /// <summary>Makes look-ups in the bound depth texture answer "nearer or not", filtered between texels.</summary>
    public static void CompareOnLookUp()
    {
        nint setParameter = NativeLibrary.GetExport(Library, "glTexParameteri");
        ((delegate* unmanaged<int, int, int, void>)setParameter)(Texture2D, CompareMode, CompareToTexture);
    }
}
