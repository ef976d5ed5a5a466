/*
 * On waking, finds the trigger on its own object and builds a child part for the cursor, the
 * indicator and the head tracking. Hover events then go to the cursor part through its settings,
 * which hold the part once it is created.
 */
namespace Loomwork.Core;

/// <summary>Draws attention to the trigger beside it: with a cursor, an indicator and turning heads.</summary>
public sealed class Hotspot : Behaviour, IColliderHoverListener
{
    public HPCursor.Data cursorData = new();
    public HPProximity.Data proximityData = new();
    public HPHeadTrack.Data headTrackData = new();

    public Trigger? trigger { get; private set; }

    void IColliderHoverListener.OnColliderEntered() => cursorData.instance?.HotspotMouseEnter();

    void IColliderHoverListener.OnColliderHovered() => cursorData.instance?.HotspotMouseOver();

    void IColliderHoverListener.OnColliderLeft() => cursorData.instance?.HotspotMouseExit();

    protected override void OnWake()
    {
        trigger = Sibling<Trigger>();
        HPCursor.Create<HPCursor>(this, cursorData);
        HPProximity.Create<HPProximity>(this, proximityData);
        HPHeadTrack.Create<HPHeadTrack>(this, headTrackData);
    }

    /// <summary>
    /// The cursor is shared by the whole game, so a hotspot destroyed under the pointer has to give
    /// it back here.
    /// </summary>
    protected override void OnDestroyed() => cursorData.instance?.HotspotMouseExit();
}
