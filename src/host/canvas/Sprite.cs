namespace Thornvale.Host;

/// <summary>A picture: straight RGBA, top row first.</summary>
public sealed class Sprite(int width, int height, byte[] pixels) : IShared
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;
}
