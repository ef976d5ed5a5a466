using Loomwork.Core.Hooks;

namespace Loomwork.Core;

/// <summary>Readies each scene for pointer igniters: its camera is hooked and lets colliders be pointed at.</summary>
public sealed class EventSystemManager : Singleton<EventSystemManager>
{
    private LoomworkStandaloneInputModule inputModule = null!;

    /// <inheritdoc cref="Singleton{T}.WakeUp"/>
    public void Wakeup() => WakeUp();

    public SceneObject? GetPointerGameObject(int pointerID = LoomworkStandaloneInputModule.MousePointer) =>
        inputModule.GameObjectUnderPointer(pointerID);

    public bool IsPointerOverUI(int pointerID = LoomworkStandaloneInputModule.MousePointer) =>
        GetPointerGameObject(pointerID)?.Get<CanvasRect>() != null;

    protected override void OnWake() => inputModule = Owner.GetOrAdd<LoomworkStandaloneInputModule>();

    protected override void OnCreate()
    {
        Scenes.Loaded += OnSceneLoaded;
        RequireInit();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Scenes.Loaded -= OnSceneLoaded;
    }

    private static void OnSceneLoaded(Scene scene, bool additive) => RequireInit();

    private static void RequireInit()
    {
        if (HookCamera.Instance == null)
            RequireCamera();
        HookCamera.Instance?.Owner.GetOrAdd<ColliderPicker>();
    }

    private static void RequireCamera() =>
        (Scenes.Find<HookCamera>()?.Owner ?? Scenes.FindTagged("MainCamera") ?? Scenes.Find<SceneCamera>()?.Owner)
        ?.GetOrAdd<HookCamera>();
}

/// <summary>
/// Answers what lies under a pointer. The mouse also stands for the first finger; there are no others.
/// </summary>
public sealed class LoomworkStandaloneInputModule : Component
{
    public const int MousePointer = -1;

    public SceneObject? GameObjectUnderPointer(int pointerId = MousePointer) =>
        pointerId <= 0 ? PointerEvents.ObjectUnder : null;
}
