namespace Thornvale;

/// <summary>An item's icon in the world, turned to the camera.</summary>
public abstract class ItemFX : Behaviour
{
    public Picture icon = null!;

    protected void ShowAt(Vector3 position)
    {
        Owner.Position = position;
        Owner.Rotation = Quaternion.LookAlong(TheCamera.GetCamera()?.Owner.Forward ?? Vector3.Forward);
    }
}
