namespace Thornvale;

/// <summary>The menu of an object in the world.</summary>
public class ActionSelector : ActionMenu<ActionSelector>
{
    /// <summary>In use ranges: how far the player may walk before it closes.</summary>
    private const float Reach = 1.2f;

    /// <summary>Said of an object with neither an action to offer nor a tooltip.</summary>
    public string empty_text = "";

    private PlayerCharacter? character;
    private Selectable? select;
    private Vector3 interact_pos;

    /// <summary>A closed menu belongs to nobody, and goes to whoever asks next.</summary>
    public static ActionSelector? Get(int player_id) =>
        selector_list.Find(player_id, static (menu, id) =>
            (menu.character ??= PlayerCharacter.Get(id))?.player_id == id);

    public Selectable? GetSelectable() => select;

    public override PlayerCharacter? GetPlayer() => character;

    public void Show(PlayerCharacter? character, Selectable? select, Vector3 pos)
    {
        if (character == null || select == null
            || (IsVisible() && select == this.select && character == this.character))
            return;

        (this.character, this.select, interact_pos) = (character, select, pos);
        RefreshSelector();
        OpenAt(TheUI.Get()!.WorldToCanvasPos(pos));
        TheUI.Get()!.PlaceBeside(RequireSibling<CanvasRect>(), select.Owner, character.Owner);
    }

    public override void Hide(bool instant = false)
    {
        if (IsVisible())
            (character, select) = (null, null);
        base.Hide(instant);
    }

    /// <summary>With nothing to offer, it repeats the object's tooltip, which says what is needed.</summary>
    public void RefreshSelector()
    {
        ShowActions(select?.actions ?? [], action => action.CanDoAction(character!, select!));
        if (CountActiveSlots() > 0)
            Describe("", "");
        else if (select?.Sibling<TooltipTarget>()?.Read() is { text: not "" } hint)
            Describe(hint.title, hint.text);
        else
            Describe("", empty_text);
    }

    public override void OnClickAction(SAction? action)
    {
        if (!IsVisible() || action == null || character is not { } player || select.IfExists() is not { } target)
            return;

        player.FaceTorward(interact_pos);
        if (action.CanDoAction(player, target))
            action.DoAction(player, target);
        Hide();
    }

    protected override bool IsStillValid() =>
        select.Exists() && character.Exists()
            && Vector3.Distance(interact_pos, character.Owner.Position) <= select.use_range * Reach;
}
