namespace Thornvale.Host;

/// <summary>On a camera: where no widget is in the way, the colliders it sees get the pointer's events.</summary>
public sealed class ColliderPicker : Component
{
    private static readonly List<ColliderPicker> Running = [];

    internal static bool Pick(Vector2 point, out RayHit hit)
    {
        foreach (var picker in Running)
        {
            if (Cast(picker.Sibling<SceneCamera>(), point, out hit))
                return true;
        }

        hit = default;
        return false;
    }

    internal static bool Cast(SceneCamera? camera, Vector2 point, out RayHit hit)
    {
        hit = default;
        return camera is { IsRunning: true } && camera.ScreenToRay(point) is var ray
            && Physics.Cast(ray.Origin, ray.Direction, camera.FarClip, out hit, triggers: true);
    }

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);
}
