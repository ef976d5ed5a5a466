namespace Thornvale;

/// <summary>Shows the item's description as a page of text.</summary>
public class ActionRead : SAction
{
    private const int TextPanel = 0;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetItem() is { } item)
            ReadPanel.Get(TextPanel)?.ShowPanel(
                Texts.Find(item.title) ?? item.title, Texts.Find(item.desc) ?? item.desc);
    }
}

/// <summary>Shows a picture under the item's title.</summary>
public class ActionReadImage : SAction
{
    private const int PicturePanel = 1;

    public Sprite? image;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetItem() is { } item)
            ReadPanel.Get(PicturePanel)?.ShowPanel(Texts.Find(item.title) ?? item.title, image);
    }
}
