using System.Diagnostics;
using System.Globalization;

namespace Thornvale.Window.Tests;

/// <summary>The right button in the real window, whose cursor the system captures and lets go.</summary>
public sealed class FreeLookTests
{
    /// <summary>Near the corners of the window, clear of the interface.</summary>
    private static readonly (int X, int Y)[] Corners = [(1000, 300), (1100, 550), (150, 120), (120, 560)];

    [Fact]
    public void A_right_click_leaves_the_view_and_a_right_drag_turns_it_from_where_the_cursor_stays()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var yard = new Yard(FreelookMode.Hold);
        var (window, pointer) = (yard.Window, yard.Pointer);
        foreach (var (x, y) in Corners)
        {
            var before = View();
            pointer.MoveTo(x, y);

            // Twice, quickly: the second capture follows hard on the first release.
            for (int click = 0; click < 2; click++)
            {
                pointer.Down();
                Assert.True(TheCamera.Get().IsLocked(), $"A right press at ({x}, {y}) did not capture the cursor.");
                pointer.Up();
            }

            Settle(window);
            Assert.True(Turned(before, View()) < 0.5f, $"Right-clicks at ({x}, {y}) turned the view {before} to {View()}.");
            pointer.AssertAt(x, y);
        }

        var start = View();
        pointer.MoveTo(400, 500);
        pointer.Down();
        for (int i = 0; i < 10; i++)
            pointer.MoveBy(20, 0);

        // Let go and click at once: the click counts where the cursor comes back, not where it was held.
        pointer.Up(frames: 1);
        pointer.Click(frames: 1);
        Assert.True(Keyboard.WasPressed(Key.MouseLeft));
        Assert.Equal(new Vector2(400, Screen.Height - 500), Mouse.Position);
        Settle(window);
        float yaw = Maths.AngleBetween(start.Yaw, View().Yaw);
        Assert.True(yaw is > 20 and < 90, $"A drag of 200 pixels to the right turned the view {yaw} degrees.");
        pointer.AssertAt(400, 500);
    }

    /// <summary>
    /// A tool, a tablet or a remote desktop puts the pointer at a spot and presses there at once, so that the move
    /// and the press come in the same frame: the move was made before the button went down and turns nothing.
    /// </summary>
    [Theory]
    [InlineData(FreelookMode.Hold)]
    [InlineData(FreelookMode.Toggle)]
    public void A_right_click_that_comes_with_the_move_to_its_spot_leaves_the_view(FreelookMode mode)
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var yard = new Yard(mode);
        var (window, pointer) = (yard.Window, yard.Pointer);
        foreach (var (x, y) in Corners)
        {
            var before = View();
            pointer.MoveToAndRightClick(x, y);
            Assert.Equal(mode == FreelookMode.Toggle, TheCamera.Get().IsLocked());
            Settle(window);
            Assert.True(
                Turned(before, View()) < 0.5f, $"A right-click at ({x}, {y}) turned the view {before} to {View()}.");

            if (mode == FreelookMode.Toggle)
            {
                pointer.RightClick();
                Assert.False(TheCamera.Get().IsLocked(), $"A second right-click at ({x}, {y}) did not let go.");
                Settle(window);
                Assert.True(
                    Turned(before, View()) < 0.5f, $"Letting go at ({x}, {y}) turned the view {before} to {View()}.");
            }

            pointer.AssertAt(x, y);
        }
    }

    private static (float Yaw, float Pitch) View()
    {
        var euler = TheCamera.Get().Owner.Rotation.Euler;
        return (euler.Y, euler.X);
    }

    private static float Turned((float Yaw, float Pitch) from, (float Yaw, float Pitch) to) => MathF.Max(
        MathF.Abs(Maths.AngleBetween(from.Yaw, to.Yaw)), MathF.Abs(Maths.AngleBetween(from.Pitch, to.Pitch)));

    /// <summary>Long enough for the camera's smoothing to come to rest.</summary>
    private static void Settle(GameWindow window)
    {
        for (int i = 0; i < 90; i++)
            window.Step(HeadlessHost.FrameSeconds);
    }

    /// <summary>The yard in the real window, on a display of its own, come to rest.</summary>
    private sealed class Yard : IDisposable
    {
        private readonly VirtualDisplay display = new(always: true);
        private readonly Playtest game = Playtest.InYard();

        public Yard(FreelookMode mode)
        {
            Window = new GameWindow();
            Pointer = new Pointer(Window);
            TheCamera.Get().freelook_mode = mode;
            Settle(Window);
        }

        public GameWindow Window { get; }

        public Pointer Pointer { get; }

        public void Dispose()
        {
            Window.Dispose();
            game.Dispose();
            display.Dispose();
        }
    }

    /// <summary>The system's pointer, moved with xdotool, with a few frames of the window after each step.</summary>
    private sealed class Pointer(GameWindow window)
    {
        private readonly string id = Run("search --name ^Thornvale$").Trim();

        /// <summary>Asserts that both the system and the game have the pointer at this pixel of the window.</summary>
        /// <param name="x">From the left, as the system counts.</param>
        /// <param name="y">From the top.</param>
        public void AssertAt(int x, int y)
        {
            var (pointer, corner) = (Read("getmouselocation"), Read("getwindowgeometry", id));
            Assert.Equal((x, y), (pointer["X"] - corner["X"], pointer["Y"] - corner["Y"]));
            Assert.Equal(new Vector2(x, Screen.Height - y), Mouse.Position);
        }

        public void MoveTo(int x, int y) => Do($"mousemove --window {id} {x} {y}");

        public void MoveBy(int x, int y) => Do($"mousemove_relative -- {x} {y}");

        /// <summary>In one command, so that no frame passes between the move and the press.</summary>
        public void MoveToAndRightClick(int x, int y) => Do($"mousemove --window {id} {x} {y} click 3");

        public void RightClick() => Do("click 3");

        public void Down() => Do("mousedown 3");

        public void Up(int frames = 3) => Do("mouseup 3", frames);

        public void Click(int frames = 3) => Do("click 1", frames);

        private void Do(string command, int frames = 3)
        {
            Run(command);
            for (int i = 0; i < frames; i++)
                window.Step(HeadlessHost.FrameSeconds);
        }

        /// <summary>The numbers that a command prints as NAME=value lines.</summary>
        private static Dictionary<string, int> Read(string command, string of = "") => Run($"{command} --shell {of}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

        private static string Run(string arguments)
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
            string said = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            Assert.True(tool.ExitCode == 0, $"xdotool {arguments} failed.");
            return said;
        }
    }
}
