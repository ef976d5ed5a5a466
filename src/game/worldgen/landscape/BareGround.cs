namespace Thornvale.WorldGen;

/// <summary>Keeps ground cover from growing through a low thing that stands in the scene from the start.</summary>
public class BareGround : Component
{
    private static readonly List<BareGround> Patches = [];

    public float radius = 1f;

    public static bool Covers(Vector3 place)
    {
        foreach (BareGround patch in Patches)
        {
            if ((place - patch.Owner.Position).Flat.Length() < patch.radius * patch.Owner.Scale.X)
                return true;
        }

        return false;
    }

    protected override void OnWake() => Patches.Add(this);

    protected override void OnDestroyed() => Patches.Remove(this);
}
