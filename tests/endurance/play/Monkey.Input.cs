/*
 * Turns random draws into pointer, key and window input, and holds the weighted table from which
 * MakeMove takes each move. Moves find targets through Widgets, FilledSlots or ThingsNearby, turn
 * them into a pixel with Aim, and act through Click, Tap or Drag. Those three feed InputFeed and
 * call Step between changes, so that the game sees each one in a frame of its own. Targets are
 * looked up anew for each move, as frames may have changed the screen.
 */
namespace Thornvale.Endurance;

// What any player can do with pointer, keys and window.
internal sealed partial class Monkey
{
    /// <summary>
    /// World units from the player, measured in three dimensions.
    /// </summary>
    private const float Nearby = 9;

    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>
    /// A key listed twice is drawn twice as often.
    /// </summary>
    private static readonly Key[] OtherKeys =
    [
        Key.Space, Key.Space, Key.LeftShift, Key.LeftControl, Key.Q, Key.E, Key.C, Key.J, Key.Return, Key.RightShift,
        Key.Backspace, Key.Escape, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit9, Key.MouseMiddle,
    ];

    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1280, 720), (1920, 1080), (800, 600), (320, 180), (600, 1000), (3440, 1440), (1, 1)];

    /// <summary>
    /// Built on first use, because an initializer could not refer to instance methods. The weights
    /// add up to 951, so UseThing comes about once in six moves, and Die and RestartProgram about
    /// once in 951 each.
    /// </summary>
    private (int Weight, Action Make)[] Moves => field ??=
    [
        (60, ClickAnywhere), (160, UseThing), (100, ClickWidgets), (110, UseItem), (50, DragItem), (20, DragAnywhere),
        (90, Walk), (70, PressKey), (10, TurnWheel), (8, ResizeWindow), (10, ChangeFrameRate), (15, Idle),
        (50, CraftSomething), (8, SaveByMenu), (2, LoadByMenu),
        (60, ReceiveGift), (30, UseGiftOnThing), (30, BuildForFree), (30, Travel), (25, Recover), (8, FinishQuest),
        (3, EnterDoor), (1, Die), (1, RestartProgram),
    ];

    /// <summary>The controls and slots that a click would reach.</summary>
    private static List<SceneObject> Widgets() =>
    [
        .. Scenes.FindAll<Control>().Concat<Component>(Scenes.FindAll<UISlot>())
            .Select(widget => widget.Owner)
            .Distinct()
            .Where(widget => Canvas.HitTest(MiddleOf(widget))?.IsWithin(widget) == true),
    ];

    /// <summary>
    /// Widgets tests this point and Aim clicks it, so a widget that was listed is hit unless it has
    /// moved or been covered since.
    /// </summary>
    private static Vector2 MiddleOf(SceneObject widget) => widget.Require<CanvasRect>().ScreenArea.Center;

    private static IEnumerable<SceneObject> FilledSlots() =>
        Widgets().Where(widget => widget.Get<ItemSlot>()?.GetInventoryItem() != null);

    /// <summary>
    /// Empty without a living player, so a pick from it gives null and the move is passed over.
    /// </summary>
    private static IEnumerable<Selectable> ThingsNearby() => Player?.GetPosition() is { } place
        ? Selectable.GetAll().Where(thing => thing.Owner.IsActive && Vector3.Distance(thing.GetPosition(), place) < Nearby)
        : [];

    private void ClickAnywhere()
    {
        Vector2 pixel = AnyPixel();
        // One click in three cases of five, all on the same pixel, but with the button drawn anew
        // each time.
        for (int clicks = Pick([1, 1, 1, 2, 3]); clicks > 0; clicks--)
            Click(pixel, AnyButton());
    }

    private void UseThing()
    {
        // What the monkey has dropped would soon be most of what it sees.
        bool litterToo = Chance(0.3f);
        if (PickByKind(ThingsNearby().Where(thing => litterToo || thing.Sibling<Item>() == null)) is { } chosen)
            Use(chosen);
    }

    private void Use(Selectable thing)
    {
        // One time in four the patience is 0, and the monkey goes on while the player is still
        // walking there.
        ClickAndFollow(Aim(thing), AnyButton(), patience: Pick([0, 5, 5, 5]));
        Wait(Pick([0, 0, 1, 4]));
    }

    private void ClickWidgets()
    {
        if (PickAny(Widgets().Where(IsWorthClicking)) is { } widget)
            ClickAndFollow(Aim(widget), AnyButton());
    }

    private void UseItem()
    {
        if (PickAny(FilledSlots()) is not { } slot)
            return;

        ClickAndFollow(Aim(slot), Pick([Key.MouseRight, Key.MouseRight, Key.MouseLeft]));
        // Using an item may begin build mode, which would otherwise be left waiting for a place.
        if (Player?.Crafting.IsBuildMode() == true)
            PlaceBuilding();
    }

    private void DragItem()
    {
        if (PickAny(FilledSlots()) is not { } slot)
            return;

        // With a thing nearby the odds are 40% for it, 48% for a slot and 12% for any pixel. The
        // slot pick cannot be null: the dragged slot is itself among the candidates, and no frame
        // has run since it was found.
        Vector2 target = Chance(0.4f) && PickByKind(ThingsNearby()) is { } thing ? Aim(thing)
            : Chance(0.8f) ? Aim(PickAny(Widgets().Where(widget => widget.Get<ItemSlot>() != null))!)
            : AnyPixel();
        Drag(Aim(slot), target, Key.MouseLeft);
        Wait(Pick([0, 2]));
    }

    /// <summary>
    /// The end point ranges from 20% before the screen to 20% past it, on a width of 1280 from -256
    /// to 1536, so drags also leave the window.
    /// </summary>
    private void DragAnywhere() => Drag(AnyPixel(), AnyPixel() * 1.4f - Screen.Size * 0.2f, AnyButton());

    private void Walk()
    {
        // The two keys may be the same or opposite ones.
        Key[] held = [Pick(WalkingKeys), Pick(WalkingKeys)];
        Array.ForEach(held, InputFeed.Press);
        Wait(dice.Range(0f, 2f));
        if (Chance(0.4f))
            PressKey();
        Wait(dice.Range(0f, 1f));
        Array.ForEach(held, InputFeed.Release);
    }

    private void PressKey()
    {
        Key key = Pick(OtherKeys);
        Tap(key);

        // Most pauses are short, or most moves would be spent in the menu.
        if (key is Key.Escape or Key.J && Chance(0.8f))
        {
            Wait(dice.Range(0f, 1f));
            Tap(key);
        }
    }

    /// <summary>
    /// From -8 to 8, since the upper bound is exclusive.
    /// </summary>
    private void TurnWheel() => InputFeed.TurnWheel(dice.Range(-8, 9));

    private void ResizeWindow()
    {
        var (width, height) = Pick(Windows);
        Screen.Resize(width, height);
        // Only the one-pixel window goes on: it is clicked once and then given up, while other
        // sizes stay until the next resize.
        if (width > 1)
            return;

        ClickAnywhere();
        Screen.Resize(1280, 720);
    }

    /// <summary>
    /// Changes the time step of all frames to come, from a sixtieth to a tenth of a second, and
    /// with it how many frames a Wait takes.
    /// </summary>
    private void ChangeFrameRate() => frameSeconds = 1f / Pick([60, 60, 30, 20, 10]);

    private void Idle() => Wait(dice.Range(2f, 15f));

    private void SaveByMenu() => ChooseInPauseMenu("Save");

    private void LoadByMenu() => ChooseInPauseMenu("Load");

    private void ChooseInPauseMenu(string button)
    {
        Tap(Key.Escape);
        Wait(0.3f);
        ClickAny(Widgets().Where(widget => widget.Path.EndsWith("PauseMenu/Menu/" + button)));
        // One time in five the second Escape is left out, and play goes on from whatever the menu
        // has left.
        if (Chance(0.8f))
            Tap(Key.Escape);
    }

    /// <summary>Clicks, and goes on through the menus and panels that this opens.</summary>
    /// <param name="patience">Seconds to wait for the walk that the click has begun.</param>
    private void ClickAndFollow(Vector2 pixel, Key button, float patience = 0)
    {
        // Taken before the click, so that only widgets which the click brings up are followed.
        List<SceneObject> before = Widgets();
        Click(pixel, button);
        Wait(0.3f);
        // Patience is spent in half seconds: 5 allows at most ten waits, and the loop ends early
        // when the player stops.
        for (; patience > 0 && Player?.IsMoving() == true; patience -= 0.5f)
            Wait(0.5f);
        // Ends by chance one time in ten, or when nothing new has appeared. Moving "before"
        // forward makes each round look only at what the last click opened.
        while (Chance(0.9f) && Widgets() is var now && ClickAny(now.Except(before).Where(IsWorthClicking)))
        {
            before = now;
            Wait(0.3f);
        }
    }

    /// <summary>Loads and new games are kept rare, so that a camp has time to grow.</summary>
    private bool IsWorthClicking(SceneObject widget) => widget.Name is not ("New" or "Load") || Chance(0.1f);

    /// <summary>
    /// Says whether there was anything to click, which callers use for tallies and to end a loop.
    /// The tally is taken first, since the click runs frames after which the widget may be gone.
    /// </summary>
    private bool ClickAny(IEnumerable<SceneObject> widgets)
    {
        if (PickAny(widgets) is not { } widget)
            return false;

        if (widget.Get<ActionSelectorButton>()?.GetAction() is { } action)
            tally.Add(action.GetType().Name);
        if (widget.GetInParents<GameMenu>() is { } menu)
            tally.Add($"{menu.GetType().Name}.{widget.Name}");
        Click(Aim(widget), Key.MouseLeft);
        return true;
    }

    private Vector2 Aim(SceneObject widget)
    {
        Note($"at {widget.Path} {widget.Get<ItemSlot>()?.GetCraftable()?.id} {widget.Get<ActionSelectorButton>()?.GetAction()?.title}");
        return MiddleOf(widget);
    }

    private Vector2 Aim(Selectable thing)
    {
        Note($"at {thing.Owner.Name}");
        return Playtest.PixelOf(thing.Owner.GetInChildren<Collider>()?.Bounds.Center ?? thing.GetPosition());
    }

    private Vector2 AnyPixel() => new Vector2(dice.Value, dice.Value) * Screen.Size;

    private Key AnyButton() => Chance(0.85f) ? Key.MouseLeft : Key.MouseRight;

    private void Click(Vector2 pixel, Key button)
    {
        // The pointer rests on the pixel for a frame before the button goes down.
        InputFeed.MoveMouse(pixel);
        Step();
        Tap(button);
    }

    private void Tap(Key key)
    {
        Note(key.ToString());
        InputFeed.Press(key);
        // Without a frame between them, press and release would fall together.
        Step();
        InputFeed.Release(key);
        Step();
    }

    private void Drag(Vector2 from, Vector2 to, Key button)
    {
        InputFeed.MoveMouse(from);
        InputFeed.Press(button);
        // Takes 2 to 19 steps and one frame more than that: with 2 steps the pointer is at the
        // start, halfway and exactly at the end.
        for (int steps = dice.Range(2, 20), i = 0; i <= steps; i++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }

        if (Chance(0.15f))
            PressKey();
        Wait(Pick([0, 0, 1]));
        InputFeed.Release(button);
        Step();
    }
}
