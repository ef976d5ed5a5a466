/*
 * Copies the maximum and the value of one attribute to the sibling ProgressBar on each frame, both
 * rounded to whole numbers.
 */
namespace Thornvale;

/// <summary>Feeds the bar beside it with one attribute of the HUD's player.</summary>
public class AttributeBar : Behaviour
{
    public AttributeType attribute;

    private PlayerUI? parent_ui;
    private ProgressBar bar = null!;

    protected override void OnWake()
    {
        parent_ui = Owner.GetInParents<PlayerUI>();
        bar = RequireSibling<ProgressBar>();
    }

    protected override void OnFrame()
    {
        // Without a HUD or a player, the bar keeps its last numbers.
        if (parent_ui?.GetPlayer() is not { } player)
            return;

        bar.SetMax(Maths.RoundToInt(player.Attributes.GetAttributeMax(attribute)));
        bar.SetValue(Maths.RoundToInt(player.Attributes.GetAttributeValue(attribute)));
    }
}
