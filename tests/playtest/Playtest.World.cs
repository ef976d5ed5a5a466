namespace Thornvale.Testing;

// Pointing at the world.
public sealed partial class Playtest
{
    public static Vector2 PixelOf(Vector3 point) => TheCamera.GetCamera().WorldToScreen(point).XY;

    public void ClickGround(Vector3 point) => Click(PixelOf(point));

    /// <summary>Clicks an object that is in sight, at its foot if that hits it and else higher up.</summary>
    public void Click(Component target, Key button = Key.MouseLeft) =>
        Click(Aim(target) ?? throw new InvalidOperationException($"No click reaches {target} at {target.Owner.Position}."), button);

    /// <summary>A pixel at which a click would choose the object, if there is one.</summary>
    public Vector2? Aim(Component target)
    {
        var pointer = PlayerControlsMouse.Get();
        var centers = target.Owner.GetAllInChildren<Collider>().Select(collider => collider.Bounds.Center);
        foreach (var pixel in centers.Prepend(target.Owner.Position + Vector3.Up * 0.2f).Select(PixelOf).Where(IsOnWorld))
        {
            MoveMouse(pixel);
            pointer.MobileCheckRaycast();
            if (pointer.GetNearestRaycastList(pointer.GetPointingPos())?.Owner == target.Owner)
                return pixel;
        }

        return null;
    }

    public static bool IsOnWorld(Vector2 pixel) => new Area(Vector2.Zero, Screen.Size).Contains(pixel) && Canvas.HitTest(pixel) == null;
}
