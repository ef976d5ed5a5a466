namespace Thornvale;

/// <summary>Tells of the object that the pointer rests on, until the pointer moves.</summary>
public class TooltipUI : UIPanel
{
    private const float MovingSeconds = 0.1f;

    private static TooltipUI? _instance;

    /// <summary>The two layouts: with an icon, and without.</summary>
    public SceneObject? icon_group, text_only_group;

    public Label? title, desc;
    public Picture? icon;

    /// <summary>The texts of the layout without an icon.</summary>
    public Label? title2, desc2;

    private CanvasRect rect = null!;

    public Selectable? target { get; private set; }

    public static TooltipUI? Get() => _instance.IfExists();

    public Selectable? GetTarget() => target;

    public void Set(Selectable target, CraftData data) => Set(target, data.title, data.desc, data.icon);

    /// <summary>A text that is a key of the <see cref="Texts"/> is shown as it is found there.</summary>
    public void Set(Selectable target, string title, string desc, Sprite? icon)
    {
        this.target = target;
        this.title?.Text = Texts.Find(title) ?? title;
        this.desc?.Text = Texts.Find(desc) ?? desc;
        title2?.Text = Texts.Find(title) ?? title;
        desc2?.Text = Texts.Find(desc) ?? desc;
        this.icon?.Sprite = icon;
        text_only_group?.SetActive(icon == null);
        icon_group?.SetActive(icon != null);
        Show();
        RefreshTooltip();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        target = null;
    }

    public void RefreshTooltip()
    {
        if (target == null)
            return;

        // Moved from the pointer to the side: there it would hide what it tells of, and the player who walked there.
        rect.Position = TheUI.Get()!.ScreenPointToCanvasPos(Mouse.Position);
        var players = PlayerCharacter.GetAll().Select(static player => player.Owner);
        TheUI.Get()!.PlaceBeside(rect, target.Owner, [.. players]);

        // What was clicked counts as hovered until the next click, also when a mouse has long moved on.
        PlayerControlsMouse mouse = PlayerControlsMouse.Get();
        if (target.IsDestroyed || !target.IsHovered()
            || mouse.IsMovingMouse(MovingSeconds) || !mouse.IsPointingAt(target)
            || ActionSelector.GetAll().Exists(static menu => menu.IsVisible()))
            Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
        rect = RequireSibling<CanvasRect>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        RefreshTooltip();
        if (target == null)
            SetVisible(false);
    }
}
