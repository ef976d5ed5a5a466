namespace Thornvale;

/// <summary>A path request and its answer.</summary>
public class NavMeshToolPath
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>The navigation areas that the path may use, one to a bit.</summary>
    public int layerMask;

    public bool completed;

    /// <summary>The path reaches its end point.</summary>
    public bool success;

    /// <summary>The corners from start to end; without success, part of the way or none.</summary>
    public Vector3[] path = [];
}

public static class NavMeshTool
{
    /// <summary>The mask of the first navigation area, which all walkable ground belongs to.</summary>
    public const int WalkableArea = 1;

    private static readonly NavPath Found = new();

    /// <summary>Finds a path and hands it to the callback before returning.</summary>
    public static void CalculatePath(Vector3 from, Vector3 to, int layerMask, Action<NavMeshToolPath> callback)
    {
        var request = new NavMeshToolPath { from = from, to = to, layerMask = layerMask };
        if ((layerMask & WalkableArea) != 0 && Navigation.FindPath(from, to, Found))
            (request.success, request.path) = (Found.IsComplete, [.. Found.Corners]);

        request.completed = true;
        callback(request);
    }
}
