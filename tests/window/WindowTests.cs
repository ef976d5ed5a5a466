/*
 * Checks what the real window puts on screen, and how the program fails when it cannot open one.
 * The drawing tests load a scene, step one frame, capture it and compare single pixels with what
 * the layout predicts. The failure test starts the program as a separate process and judges its
 * exit code and error output.
 */
using System.Diagnostics;

namespace Thornvale.Window.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// The camera looks straight down. The box spans x 1 to 3 and is 2 high, and the sun falls at
    /// 45 degrees towards +x, so the shadow covers the ground from x 3 to 5. That puts 4.3 in
    /// shadow and -2 in sunlight.
    /// </summary>
    private const string RedBoxOnGrass = """
        Camera:
          position: [0, 12, 0]
          rotation: [90, 0, 0]
          components: { SceneCamera: {} }
        Sun:
          rotation: [45, 90, 0]
          components: { Light: { kind: Sun, intensity: 0.5 } }
        Ground:
          position: [0, -0.5, 0]
          scale: [60, 1, 60]
          components:
            MeshVisual: { mesh: cube, materials: { shading: Ground, color: "#40a040" } }
        Box:
          position: [2, 1, 3]
          scale: 2
          components:
            MeshVisual: { mesh: cube, materials: { color: "#d02020" } }
        """;

    [Fact]
    public void TheWindowDrawsALitSceneWithItsShadowsWhereTheCameraSaysTheyAre()
    {
        using var display = new VirtualDisplay();
        using var host = new HeadlessHost();
        using var window = new GameWindow();
        host.LoadObjects(RedBoxOnGrass);
        window.Step(HeadlessHost.FrameSeconds);

        Sprite picture = window.Capture();
        Vector3 box = ColorAt(picture, new(2, 2, 3));
        Vector3 sunlit = ColorAt(picture, new(-2, 0, 3));
        Vector3 shaded = ColorAt(picture, new(4.3f, 0, 3));

        Assert.True(box.X > 150 && box.Y < 80, $"the box is {box}");
        Assert.True(sunlit.Y > 130 && sunlit.X < 100, $"the grass is {sunlit}");
        // A ratio, because shade dims the grass without blackening it: sunlit green of 160 allows
        // 80 to 128 here.
        Assert.InRange(shaded.Y / sunlit.Y, 0.5f, 0.8f);
    }

    [Fact]
    public void TheWindowDrawsTheCanvasOverTheSceneFilledFadedAndClipped()
    {
        using var display = new VirtualDisplay();
        using var host = new HeadlessHost();
        using var window = new GameWindow();
        host.LoadObjects(RedBoxOnGrass);
        host.Create("""
            components: { Canvas: {}, Picture: { color: "#000000" } }
            children:
              Dial:
                components:
                  CanvasRect: { size: 200 }
                  Picture: { sprite: ui/disc, fillKind: Radial, fill: 0.3, clockwise: false }
              Corner:
                components: { CanvasRect: { anchor: BottomLeft, size: 100, clips: true }, FadeGroup: { alpha: 0.5 } }
                children: { Big: { components: { CanvasRect: { size: 300 }, Picture: {} } } }
            """);
        window.Step(HeadlessHost.FrameSeconds);

        Sprite picture = window.Capture();
        (int X, int Y)[] points = [(600, 400), (570, 350), (600, 320), (680, 400), (550, 450), (90, 90), (110, 90)];
        // Points count y upwards, rows downwards. Dividing by 100 turns full white into 2,
        // half-faded white into 1 and black into 0. About the centre (640, 360), the dial fills
        // 108 degrees anticlockwise from the top: (570, 350) lies at 98 and is filled, (600, 320)
        // at 135 is not, and (550, 450) is outside the disc's radius of 100. The clip ends the
        // corner at x 100.
        var greens = points.Select(p => picture.Pixels[((picture.Height - p.Y) * picture.Width + p.X) * 4 + 1] / 100);
        Assert.Equal([2, 2, 0, 0, 0, 1, 0], greens);
    }

    [Theory]
    [InlineData("DISPLAY", "")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1")]
    [InlineData("LIBGL_DRIVERS_PATH", "/no-drivers-here")]
    public void WithoutADisplayOrItsGLTheGameSaysSoInOneLineAndFails(string variable, string value)
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Gives the two graphics cases a working display, so that only OpenGL can fail; the
        // variable is set for the child process alone.
        using var display = new VirtualDisplay(always: true);
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]);
        start.RedirectStandardError = true;
        start.Environment[variable] = value;
        using var game = Process.Start(start)!;
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("needs a display", Assert.Single(said.Trim().Split('\n')));
    }

    private static Vector3 ColorAt(Sprite picture, Vector3 place)
    {
        // Viewport y runs up from 0 to 1 while rows run down, so 0.75 of 720 rows is row 180. The
        // place must lie inside the view, or the index misses its pixel.
        Vector3 point = SceneCamera.Main!.WorldToViewport(place);
        int at = ((int)((1 - point.Y) * picture.Height) * picture.Width + (int)(point.X * picture.Width)) * 4;
        return new Vector3(picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]);
    }
}
