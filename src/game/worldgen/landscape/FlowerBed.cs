namespace Thornvale.WorldGen;

/// <summary>A square of ground cover round its object, for a scene that is laid out by hand.</summary>
public class FlowerBed : Behaviour, ISoil
{
    public float width = 16f;
    public CoverKind[] cover = [];

    (CoverKind[] Kinds, float Height) ISoil.CoverAt(Vector3 place) => (cover, Owner.Position.Y);

    float ISoil.OffshoreAt(Vector3 place) => -Material.ShoreReach;

    protected override void OnWake() => Owner.Add<CoverVisual>(
        visual => (visual.Width, visual.Sow) = (width, square => CoverKind.Sow(square, this, 0)));
}
