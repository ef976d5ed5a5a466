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

    private CraftData? Definition => type == TooltipTargetType.Automatic ? FindCraftable()?.GetData() : null;

    /// <summary>
    /// Called by the selectable in each frame that it is hovered, so the other thousands need no turn.
    /// </summary>
    public void Feed(Selectable select)
    {
        if (!Enabled || TooltipUI.Get().IfExists() is not { } tooltip || tooltip.target == select)
            return;
        if (PlayerControlsMouse.Get().IsMovingMouse(RestTime) || !PlayerControlsMouse.Get().IsPointingAt(select))
            return;

        if (Definition is { } data)
            tooltip.Set(select, data);
        else
            tooltip.Set(select, title, text, icon);
    }

    public (string title, string text) Read() => Definition is { } data ? (data.title, data.desc) : (title, text);

    private Craftable? FindCraftable() =>
        Sibling<Construction>() ?? Sibling<Plant>() ?? Sibling<Item>() ?? (Craftable?)Sibling<Character>();
}
