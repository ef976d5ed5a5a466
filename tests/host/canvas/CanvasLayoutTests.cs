/*
 * Checks the canvas from layout to painting: where rectangles land, how text fits, and what a
 * frame costs. Show builds a canvas from a piece of YAML and steps the host once, and AssertArea
 * compares the resulting screen areas in pixels, with Y counted upwards. The figures assume a
 * window of 1280 by 720, the size at which one canvas unit is one pixel. Areas are brought up to
 * date when they are read, so a test may change a rectangle and measure it without another step.
 */
namespace Thornvale.Host.Tests;

public sealed class CanvasLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("anchor: TopRight, margin: 10, size: [100, 40]", 1280, 720, 1170, 670, 1270, 710)]
    [InlineData("anchor: TopRight, margin: 10, size: [100, 40]", 2560, 1080, 2395, 1005, 2545, 1065)]
    [InlineData("anchor: Bottom, size: [0, 50], margin: [20, 0]", 1024, 576, 16, 0, 1008, 40)]
    [InlineData("anchor: Left, pivot: 0.5, position: [100, 60], size: 40", 1280, 720, 80, 400, 120, 440)]
    [InlineData("margin: [1, 2, 3, 4]", 1280, 1000, 1, 4, 1277, 998)]
    public void RectanglesFollowTheWindow(
        string rect, int width, int height, float left, float bottom, float right, float top)
    {
        var box = Show($"Box: {{ components: {{ CanvasRect: {{ {rect} }} }} }}").Child("Box")!;
        Screen.Resize(width, height);
        host.Step();
        AssertArea(box, left, bottom, right, top);
    }

    [Fact]
    public void LayoutsFitTheirContentAndCloseGaps()
    {
        var column = Show("""
            Column:
              components:
                CanvasRect: { anchor: TopLeft, size: [220, 0], fit: Height }
                ColumnLayout: { padding: 10, spacing: 5 }
              children:
                Text: { components: { CanvasRect: { fit: Height }, Label: { text: Short, fontSize: 16 } } }
                Row:
                  components: { CanvasRect: { size: [0, 30] }, RowLayout: {} }
                  children:
                    Fixed: { components: { CanvasRect: { size: 30 } } }
                    Rest: { components: { CanvasRect: {} } }
                Grid:
                  components: { CanvasRect: { fit: Height }, GridLayout: { cell: 50, spacing: 10 } }
                  children: { Cell: { repeat: 4, components: { CanvasRect: {} } } }
            """).Child("Column")!;
        AssertArea(column.Child("Row/Rest")!, 40, 655, 210, 685);
        // The grid is 200 wide inside the padding. Three cells with their gaps take 170 and a
        // fourth would need 230, so Cell3 opens the second row.
        AssertArea(column.Child("Grid/Cell3")!, 10, 540, 60, 590);
        AssertArea(column, 0, 530, 220, 720);

        // With Cell0 hidden, Cell3 moves up to be third in the only row, while the second line of
        // text pushes the grid down by 20.
        column.Child("Grid/Cell0")!.SetActive(false);
        column.GetInChildren<Label>()!.Text = "Two\nlines";
        AssertArea(column.Child("Grid/Cell3")!, 130, 580, 180, 630);
        AssertArea(column, 0, 570, 220, 720);
    }

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog, again and again")]
    [InlineData("正在生成世界，此过程比较耗时，请稍等片刻")]
    [InlineData("Averyveryverylongwordwithnoblankinitatall")]
    public void TextWrapsOrShrinksIntoItsRectangle(string text)
    {
        var label = Show("Text: { components: { CanvasRect: { size: [120, 200] }, Label: { fontSize: 20 } } }")
            .GetInChildren<Label>()!;
        label.Text = text;
        Assert.False(label.Overflows);
        // At size 20 the wrapped text needs more than 30 units of height, and it may not shrink
        // until a smaller minimum is set.
        label.Rect.Size = new Vector2(120, 30);
        Assert.True(label.Overflows);
        label.minFontSize = 4;
        Assert.False(label.Overflows);
    }

    [Fact]
    public void RectanglesHangInFrontOfTheCameraAndFollowTheirObjects()
    {
        var camera = host.Create("{ position: [50, 12, -30], rotation: [45, 70, 0], components: { SceneCamera: {} } }")
            .Require<SceneCamera>();
        var canvas = Show("""
            Slot: { components: { CanvasRect: { anchor: Bottom, position: [200, 20], size: 60 } } }
            Menu: { components: { CanvasRect: { size: 10 } } }
            """);
        var (slot, menu) = (canvas.Child("Slot")!.Require<CanvasRect>(), canvas.Child("Menu")!.Require<CanvasRect>());
        var seen = camera.WorldToScreen(slot.WorldCenter);
        // The slot is centred 200 right of the middle, 640 + 200 = 840, and 20 plus half its
        // height above the bottom, 50. The canvas hangs 5 in front of the camera.
        Assert.InRange(Vector3.Distance(seen, new Vector3(840, 50, 5)), 0, 0.1f);

        menu.Owner.Position = slot.WorldCenter;
        // Placing it in the world must write the canvas position back, counted from the centre: 50
        // - 360 = -310.
        Assert.InRange(Vector2.Distance(menu.Position, new Vector2(200, -310)), 0, 0.1f);
    }

    [Fact]
    public void AStillCanvasIsOneBatchAndCostsNoLayoutAndNoMemory()
    {
        var canvas = Show("""
            Panel:
              components: { CanvasRect: { size: 300 }, Picture: {}, FadeGroup: { alpha: 0.5 }, ColumnLayout: {} }
              children:
                Line: { repeat: 5, components: { CanvasRect: { fit: Height }, Label: { text: Wood 木头 }, Button: {} } }
            """);
        var painter = new CanvasPainter();
        // Kept in a variable, since making the delegate anew inside the measured loop would itself
        // allocate.
        Action draw = () => painter.Paint();
        var list = painter.Paint();
        // A quad takes six indices: one quad for the panel's picture, then six visible characters
        // in each of five lines, as the blank draws nothing. That makes 186, all in a single
        // batch.
        Assert.Equal(6 + 5 * 6 * 6, Assert.Single(list.Batches.ToArray()).Count);
        // Colours are multiplied by their alpha, so white at half strength is 0.5 in all four
        // parts.
        Assert.Equal(new Vector4(0.5f), list.Vertices[0].Color);

        // One frame is run first so that first-time work is not measured.
        FrameLoop.Step(0.02f, draw);
        var before = (CanvasRect.Placings, GC.GetAllocatedBytesForCurrentThread());
        for (int i = 0; i < 10; i++)
            FrameLoop.Step(0.02f, draw);
        Assert.Equal(before, (CanvasRect.Placings, GC.GetAllocatedBytesForCurrentThread()));

        canvas.GetInChildren<FadeGroup>()!.Alpha = 0;
        Assert.True(painter.Paint().Vertices.IsEmpty);
    }

    [Fact]
    public void AWorldCanvasFadesAwayWhenItIsTooFarOffToRead()
    {
        host.Create("components: { SceneCamera: {} }");
        var sign = host.Create(
            "{ scale: 0.01, components: { Canvas: { space: World, smallestScale: 0.5 }, Picture: {} } }");
        // A hundred units at scale 0.01 make a sign one unit wide in the world.
        sign.Require<CanvasRect>().Size = new Vector2(100);
        var painter = new CanvasPainter();

        sign.Position = new Vector3(0, 0, 5);
        Assert.Equal(1, painter.Paint().Vertices[0].Color.W);
        sign.Position = new Vector3(0, 0, 30);
        Assert.True(painter.Paint().Vertices.IsEmpty);
    }

    private static void AssertArea(SceneObject item, params float[] expected)
    {
        var area = item.Require<CanvasRect>().ScreenArea;
        Assert.Equal(
            expected, new[] { area.Min.X, area.Min.Y, area.Max.X, area.Max.Y }.Select(value => MathF.Round(value, 1)));
    }

    private SceneObject Show(string children) => CanvasFixture.Show(host, children);
}

internal static class CanvasFixture
{
    public static SceneObject Show(HeadlessHost host, string children)
    {
        // Indents the later lines as well, so that a text of several lines stays nested under
        // "children".
        var canvas = host.Create("components: { Canvas: {} }\nchildren:\n  " + children.ReplaceLineEndings("\n  "));
        host.Step();
        return canvas;
    }
}
