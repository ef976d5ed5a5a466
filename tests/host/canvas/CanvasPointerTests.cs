/*
 * Checks how mouse and keyboard input reaches canvas widgets, colliders and world canvases in a
 * headless host. The tests build small scenes from text with Show or host.Create, feed input
 * through the host or InputFeed, and compare what the listeners were told. Input given straight to
 * InputFeed needs a host.Step before its effect is read. Record and Touched turn events into words
 * and counts that can be asserted.
 */
namespace Thornvale.Host.Tests;

public sealed class CanvasPointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Corner = new(5, 5);

    /// <summary>
    /// The test runner creates a new instance for each case, so no scene, pointer position or held
    /// key is carried over within this object.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("stay", "enter press release click")]
    [InlineData("leave", "enter press leave release")]
    [InlineData("off", "enter press interrupted leave")]
    [InlineData("off and on", "enter press release click")]
    public void APressEndsOnTheObjectItBeganOn(string meanwhile, string expected)
    {
        var cell = Show("Cell: { components: { CanvasRect: { size: 60 }, PointerRelay: {} } }").Child("Cell")!;
        // The pointer must be off the 60-unit cell before recording starts, so that the move to
        // Middle yields the first "enter".
        host.MoveMouse(Corner);
        var told = Record(cell.Require<PointerRelay>());
        host.MoveMouse(Middle);
        InputFeed.Press(Key.MouseLeft);
        host.Step();

        // These two calls turn the word into a state: "stay" and "leave" keep the cell active,
        // "off" leaves it inactive, and "off and on" switches it off and back with no step
        // between, which must not end the press.
        cell.SetActive(!meanwhile.StartsWith("off"));
        cell.SetActive(meanwhile != "off");
        host.MoveMouse(meanwhile == "leave" ? Corner : Middle);
        InputFeed.Release(Key.MouseLeft);
        host.Step();
        Assert.Equal(expected, string.Join(' ', told));
    }

    [Theory]
    [InlineData("Picture: {}", "", 1)]
    [InlineData("Picture: { stopsPointer: true }, FadeGroup: { alpha: 0 }", "", 0)]
    [InlineData("Picture: { stopsPointer: true }, FadeGroup: { blocksPointer: false }", "", 1)]
    [InlineData("", "interactable: false", 0)]
    public void AButtonIsClickedUnlessCoveredOrGreyed(string cover, string button, int expected)
    {
        // Cover comes after Button and lies over Middle without a rect of its own. It takes the
        // click only if its picture stops the pointer; alpha 0 does not change that, but a
        // FadeGroup with blocksPointer false lets the click through.
        var canvas = Show($$"""
            Button: { components: { CanvasRect: { size: 60 }, Button: { {{button}} } } }
            Cover: { components: { {{cover}} } }
            """);
        int clicks = 0;
        canvas.GetInChildren<Button>()!.onClick.Raised += () => clicks++;
        host.Click(Middle);
        // The right button must add nothing, so the expected count stays at 1 or 0.
        host.Click(Middle, Key.MouseRight);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ValueEventsComeOnlyWithAChange()
    {
        var canvas = Show("""
            Slider:
              components: { CanvasRect: { size: [200, 20] }, Slider: { max: 4, wholeNumbers: true, value: 2 } }
            Toggle: { components: { CanvasRect: { anchor: Top, size: 30 }, Toggle: {} } }
            """);
        var (slider, toggle) = (canvas.GetInChildren<Slider>()!, canvas.GetInChildren<Toggle>()!);
        List<object> told = [];
        slider.onChanged.Raised += value => told.Add(value);
        toggle.onChanged.Raised += value => told.Add(value);

        // The drag starts at the slider's middle, which is already 2, so nothing is told there. It
        // passes 3 and ends far beyond the right end, held at 4, although the pointer has also
        // left the 20-unit height.
        host.Drag(Middle, Middle + new Vector2(300, 100));
        // 9 is held to the maximum of 4, the present value, so no event follows.
        slider.Value = 9;
        host.ClickWidget("Toggle");
        // The click has already switched it on, so setting true again is no change.
        toggle.IsOn = true;
        Assert.Equal([3f, 4f, true], told);
    }

    [Fact]
    public void AFieldEditsTextAndKeepsItsKeysFromTheGame()
    {
        var field = Show("""
            Field:
              components: { CanvasRect: { size: [200, 30] }, TextField: { label: Text, text: ab } }
              children: { Text: { components: { Label: { wraps: false } } } }
            """).GetInChildren<TextField>()!;
        string? submitted = null;
        field.onSubmitted.Raised += text => submitted = text;

        host.ClickWidget("Field");
        InputFeed.Type("w木");
        // W is pressed and not released in this test. The game must not see it while the field has
        // the focus, but must see it once Return has ended the editing.
        InputFeed.Press(Key.W);
        host.Step();
        Assert.False(Keyboard.IsDown(Key.W));
        // Starting from "abw木" with the caret at the end, Left steps before 木, Backspace removes
        // w, Home goes to the start and Delete removes a, which leaves "b木" for Return to submit.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Home, Key.Delete, Key.Return })
            host.Press(key);
        Assert.Equal("b木", submitted);
        Assert.True(Keyboard.IsDown(Key.W));
    }

    [Fact]
    public void AScrollViewClipsItsContentAndADragIsNoClick()
    {
        var view = Show("""
            View:
              components: { CanvasRect: { size: 200 }, ScrollView: { content: List } }
              children: { List: { components: { CanvasRect: { anchor: Top, size: [0, 500] }, Button: {} } } }
            """).GetInChildren<ScrollView>()!;
        view.content.Owner.Require<Button>().onClick.Raised += () => Assert.Fail("clicked");
        // Screen y grows upward. The view spans 260 to 460 and the list hangs from its top down to
        // -40, so y 210 is inside the list but below the view, and must hit nothing.
        Assert.Null(Canvas.HitTest(Middle - new Vector2(0, 150)));

        host.Drag(Middle, Middle + new Vector2(0, 80));
        Assert.InRange(view.Offset, 70, 80);
        // The wheel asks for more than is left: 500 of content in a view of 200 can scroll by 300
        // at most.
        InputFeed.TurnWheel(-50);
        host.Step();
        Assert.Equal(300, view.Offset);
    }

    [Fact]
    public void CollidersAndWorldCanvasesGetEventsBehindTheScreenCanvas()
    {
        host.MoveMouse(Corner);
        host.Create("{ position: [0, 0, -10], components: { SceneCamera: {}, ColliderPicker: {} } }");
        // The crate's near face is at z -0.5 as seen from the camera at z -10, which is the point
        // the click must report.
        var crate = host.Create("components: { BoxCollider: {} }").Add<Touched>();
        host.Click(Middle);
        Assert.Equal((1, -0.5f, true), (crate.Clicks, MathF.Round(crate.Point.Z, 2), crate.IsHovered));

        // At scale 0.01 the 50-unit rect is half a unit wide. It takes the second click, so the
        // crate's count stays at 1.
        var sign = host.Create(
            "{ scale: 0.01, components: { Canvas: { space: World }, CanvasRect: { size: 50 }, PointerRelay: {} } }");
        host.Click(Middle);
        Assert.Equal((1, sign), (crate.Clicks, PointerEvents.ObjectUnder));

        // The pointer stays where it is; the new screen canvas alone changes what is under it.
        var cover = Show("Cover: { components: { PointerRelay: {} } }").Child("Cover");
        Assert.Equal(cover, PointerEvents.ObjectUnder);
        host.MoveMouse(Corner);
        Assert.False(crate.IsHovered);
    }

    private static List<string> Record(PointerRelay relay)
    {
        List<string> told = [];
        relay.Entered += _ => told.Add("enter");
        relay.Left += _ => told.Add("leave");
        relay.Pressed += _ => told.Add("press");
        // A press cut short arrives through the same event as a normal release and differs only in
        // this flag.
        relay.Released += pointer => told.Add(pointer.Interrupted ? "interrupted" : "release");
        relay.Clicked += _ => told.Add("click");
        return told;
    }

    private SceneObject Show(string children) => CanvasFixture.Show(host, children);

    private sealed class Touched : Component, IClickListener, IColliderHoverListener
    {
        public int Clicks { get; private set; }

        public Vector3 Point { get; private set; }

        public bool IsHovered { get; private set; }

        public void OnPointerClicked(PointerEvent pointer) => (Clicks, Point) = (Clicks + 1, pointer.WorldPoint);

        public void OnColliderEntered() => IsHovered = true;

        public void OnColliderLeft() => IsHovered = false;
    }
}
