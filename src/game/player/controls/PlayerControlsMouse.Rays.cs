namespace Thornvale;

// What lies under the pointer. As on a touch screen, it is looked up only when the pointer acts.
public partial class PlayerControlsMouse
{
    private const float SelectableReach = 99f;
    private const float FloorReach = 100f;

    private readonly List<Selectable> raycast_list = [];
    private readonly List<RayHit> hits = [];
    private Vector3 floor_pos;

    public Vector3 GetPointingPos() => floor_pos;

    public bool IsInRaycast(Selectable selectable) => raycast_list.Contains(selectable);

    /// <summary>Whether the pointer is over an object now, rather than when it last acted.</summary>
    public bool IsPointingAt(Selectable selectable)
    {
        CastAtSelectables();
        foreach (var hit in hits)
        {
            if (hit.Collider.Owner.IsWithin(selectable.Owner))
                return !IsMouseOverUI();
        }

        return false;
    }

    /// <summary>Of the clickable objects under the pointer, the one nearest to a point.</summary>
    public Selectable? GetNearestRaycastList(Vector3 pos)
    {
        Selectable? nearest = null;
        float best = SelectableReach;
        foreach (var selectable in raycast_list)
        {
            float distance = Vector3.Distance(selectable.Owner.Position, pos);
            if (selectable.Exists() && selectable.CanBeClicked() && distance < best)
                (nearest, best) = (selectable, distance);
        }

        return nearest;
    }

    public Ray GetMouseCameraRay() => TheCamera.GetCamera().ScreenToRay(GetClampMousePos());

    /// <summary>The point under the pointer, 10 units in front of the camera.</summary>
    public Vector3 GetMouseWorldPosition() => TheCamera.GetCamera().ScreenToWorld(new Vector3(Mouse.Position, 10f));

    public void MobileCheckRaycast()
    {
        RaycastSelectables();
        RaycastFloorPos();
    }

    public void RaycastSelectables()
    {
        raycast_list.Clear();
        if (TheUI.Get()?.IsBlockingPanelOpened() == true || PlayerUI.GetFirst()?.IsBuildMode() == true)
            return;

        CastAtSelectables();
        foreach (var hit in hits)
        {
            if (hit.Collider.Owner.GetInParents<Selectable>() is { } selectable && !raycast_list.Contains(selectable))
                raycast_list.Add(selectable);
        }
    }

    public void RaycastFloorPos()
    {
        var ray = GetMouseCameraRay();
        if (Physics.Cast(ray.Origin, ray.Direction, FloorReach, out var hit, floor_layer))
            floor_pos = ray.At(hit.Distance);
        else if (ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance))
            floor_pos = ray.At(distance);
    }

    private void CastAtSelectables()
    {
        var ray = GetMouseCameraRay();
        Physics.CastAll(ray.Origin, ray.Direction, SelectableReach, hits, selectable_layer, triggers: true);
    }
}
