namespace Thornvale.WorldGen;

/// <summary>A square of ground cover round its object, for a scene that is laid out by hand.</summary>
public class FlowerBed : Behaviour, ISoil
{
    public float width = 16f;
    public CoverKind[] cover = [];

    /// <summary>Nothing grows on these unturned patches.</summary>
    public GrassMesh[] paved = [];

    (CoverKind[] Kinds, float Height) ISoil.CoverAt(Vector3 place) => (IsPaved(place) ? [] : cover, Owner.Position.Y);

    float ISoil.OffshoreAt(Vector3 place) => -Material.ShoreReach;

    protected override void OnWake() => Owner.Add<CoverVisual>(
        visual => (visual.Width, visual.Sow) = (width, square => CoverKind.Sow(square, this, 0)));

    private bool IsPaved(Vector3 place)
    {
        foreach (var patch in paved)
        {
            var offset = Vector3.Abs(place - patch.Owner.Position);
            if (offset.X <= patch.width / 2 && offset.Z <= patch.height / 2)
                return true;
        }

        return false;
    }
}
