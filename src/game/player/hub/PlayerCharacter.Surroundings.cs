namespace Thornvale;

// What the player touches and stands near.
public partial class PlayerCharacter : ITriggerEnter, ITriggerExit, IContactBegin
{
    /// <summary>A lake can be several volumes side by side.</summary>
    private readonly List<Collider> touchedWaters = [];

    private Selectable? _nearbyItem;

    /// <summary>The object that the HUD's pick-up button would use.</summary>
    public Selectable? NearbyItem
    {
        get => _nearbyItem.IfExists();
        set
        {
            if (!_nearbyItem.Exists() && value.Exists())
                onNearbyItem?.Invoke(value);
            _nearbyItem = value;
        }
    }

    private Selectable? curStayWater => touchedWaters.FindLast(water => water.Exists())?.Sibling<Selectable>();

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.Water)
            return;

        Log.Info("EnterWater");
        touchedWaters.Add(other);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (touchedWaters.Remove(other))
            Log.Info("LevelWater");
    }

    public void OnContactBegan(Collider other)
    {
        if (other.Owner.Layer == Layers.Animal)
            Log.Info("animal rearch target");
    }
}
