using System.Diagnostics;
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>The window, and the loop that steps the host and draws its frames.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>The game adds small steps to single floats, which faster frames would lose.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly SceneRenderer scene;
    private readonly CanvasRenderer canvas;
    private readonly InputDevices devices = new();
    private readonly Action draw;

    /// <summary>Opens the window. Where there is no display or no GL, says so and ends the process.</summary>
    public GameWindow()
    {
        bool software = Display.Open("Thornvale", 1280, 720);
        scene = new SceneRenderer(thrifty: software);
        canvas = new CanvasRenderer();
        draw = DrawFrame;
    }

    /// <summary>Plays in real time until the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        long frameStart = Stopwatch.GetTimestamp();
        TimeSpan lastFrame = ShortestFrame;
        while (!App.QuitRequested && !Raylib.WindowShouldClose())
        {
            Step((float)lastFrame.TotalSeconds);
            TimeSpan spare = ShortestFrame - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero)
                Raylib.WaitTime(spare.TotalSeconds);

            long now = Stopwatch.GetTimestamp();
            (lastFrame, frameStart) = (Stopwatch.GetElapsedTime(frameStart, now), now);
        }
    }

    /// <summary>One frame that counts as <paramref name="seconds"/> long, shown without waiting.</summary>
    public void Step(float seconds)
    {
        devices.Poll();
        FrameLoop.Step(seconds, draw);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the game as it stands and reads the picture back.</summary>
    public unsafe Sprite Capture()
    {
        DrawFrame();
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Sprite(width, height, new Span<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        scene.Dispose();
        canvas.Dispose();
        Raylib.CloseWindow();
    }

    private void DrawFrame()
    {
        scene.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        canvas.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }
}
