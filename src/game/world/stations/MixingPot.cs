namespace Thornvale;

/// <summary>A container whose ingredients the mixing panel turns into one of its recipes.</summary>
public class MixingPot : Behaviour
{
    /// <summary>The first whose cost lies in the pot is the one mixed.</summary>
    public ItemData[] recipes = [];

    /// <summary>Ingredient slots.</summary>
    public int max_items = 6;

    /// <summary>A mix takes every ingredient, not only the recipe's cost.</summary>
    public bool clear_on_mix;

    private Selectable select = null!;

    public Selectable GetSelectable() => select;

    protected override void OnFirstFrame()
    {
        select = RequireSibling<Selectable>();
        select.onUse += OnUse;
    }

    private void OnUse(PlayerCharacter player)
    {
        if (select.GetUID() != "")
            MixingPanel.Get().IfExists()?.ShowMixing(player, this, select.GetUID());
        else
            Log.Error("You must generate the UID to use the mixing pot feature.");
    }
}
