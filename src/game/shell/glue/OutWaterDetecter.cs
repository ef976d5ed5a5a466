namespace Thornvale;

/// <summary>A probe that logs when it leaves water.</summary>
public class OutWaterDetecter : Behaviour, ITriggerExit
{
    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Layer == Layers.Water)
            Log.Info("OutWaterDetecter");
    }
}
