namespace Loomwork.Core;

/// <summary>Changes the cursor while it is over the hotspot and the player is in reach.</summary>
public sealed class HPCursor : IHPBehaviour<HPCursor.Data>
{
    public override void HotspotMouseEnter() => Show(true);

    public override void HotspotMouseExit() => Show(false);

    public override void HotspotMouseOver() => Show(IsWithinConstrainedRadius());

    private void Show(bool own)
    {
        if (data is { enabled: true, mouseOverCursor: { } image })
            (Cursor.Image, Cursor.HotSpot) = own ? (image, data.cursorPosition) : (null, Vector2.Zero);
    }

    public sealed class Data : IData
    {
        public Sprite? mouseOverCursor;

        /// <summary>The pixel of the image that points.</summary>
        public Vector2 cursorPosition;
    }
}
