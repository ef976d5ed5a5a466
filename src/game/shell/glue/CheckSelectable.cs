/*
 * Looks for the nearest selectable object at intervals, stores it on the player as NearbyItem and
 * moves a mark onto it. The distance is measured from this object, not from the player.
 */
namespace Thornvale;

/// <summary>Tells the player now and then which object is nearest, and marks it.</summary>
public class CheckSelectable : Behaviour
{
    /// <summary>Seconds between checks.</summary>
    public float checkInterval = 1f;
    public float checkRange = 5f;

    /// <summary>The mark.</summary>
    public SceneObject? selectEffTrans;

    private float untilCheck;

    public void Check()
    {
        if (PlayerCharacter.Get() is not { } player)
            return;

        var nearest = Selectable.GetNearest(Owner.Position, checkRange);
        player.NearbyItem = nearest;
        if (!selectEffTrans.Exists())
            return;

        // Riding hides the mark only; NearbyItem is set all the same.
        selectEffTrans.SetActive(nearest != null && !player.IsRiding());
        // The mark is detached while it sits on a target, so it does not move along with this
        // object, and comes back when nothing is near.
        selectEffTrans.SetParent(nearest == null ? Owner : null);
        if (nearest != null)
            selectEffTrans.Position = nearest.GetPosition();
    }

    protected override void OnFrame()
    {
        // Starts at zero, so the first check comes on the first frame.
        if ((untilCheck -= Clock.Delta) > 0f)
            return;

        untilCheck = checkInterval;
        Check();
    }
}
