namespace Thornvale;

public enum TooltipTargetType
{
    /// <summary>Tells of the object's definition, when it has one.</summary>
    Automatic = 0,
    Custom = 10,
}

/// <summary>Shows the tooltip while the pointer rests on the object.</summary>
public class TooltipTarget : Behaviour
{
    /// <summary>Seconds for which the pointer must have been still.</summary>
    private const float RestTime = 0.25f;

    public TooltipTargetType type = TooltipTargetType.Automatic;
    public string title = "";
    public Sprite? icon;
    public string text = "";

    private Selectable select = null!;

    protected override void OnWake() => select = RequireSibling<Selectable>();

    protected override void OnFrame()
    {
        if (!select.IsHovered() || TooltipUI.Get().IfExists() is not { } tooltip || tooltip.target == select)
            return;
        if (PlayerControlsMouse.Get().IsMovingMouse(RestTime))
            return;

        if (type == TooltipTargetType.Automatic && FindCraftable()?.GetData() is { } data)
            tooltip.Set(select, data);
        else
            tooltip.Set(select, title, text, icon);
    }

    private Craftable? FindCraftable() =>
        Sibling<Construction>() ?? Sibling<Plant>() ?? Sibling<Item>() ?? (Craftable?)Sibling<Character>();
}
