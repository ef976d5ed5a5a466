namespace Thornvale.Host;

/// <summary>The window's drawing area, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Called by whoever owns the window.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}

public enum CursorLock
{
    None,

    /// <summary>Hidden and held in the middle of the window; only its movement is read.</summary>
    Locked,

    /// <summary>Kept inside the window.</summary>
    Confined,
}

/// <summary>How the game wants the mouse cursor.</summary>
public static class Cursor
{
    public static CursorLock Lock { get; set; }

    public static bool Visible { get; set; } = true;

    /// <summary>Drawn over everything in place of the system's arrow.</summary>
    public static Sprite? Image { get; set; }

    /// <summary>The pixel of the image that points, from its top left corner.</summary>
    public static Vector2 HotSpot { get; set; }
}
