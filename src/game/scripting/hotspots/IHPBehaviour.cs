using Loomwork.Core.Hooks;

namespace Loomwork.Core;

/// <summary>One part of a <see cref="Hotspot"/>, on a child object of its own.</summary>
public abstract class IHPBehaviour<TData> : Behaviour where TData : IHPBehaviour<TData>.IData, new()
{
    // A part that came along in a copy of a woken hotspot keeps these settings, and so stays off.
    protected TData data { get; private set; } = new();

    public static TData Create<TPart>(Hotspot hotspot, TData data) where TPart : IHPBehaviour<TData>, new()
    {
        var part = new SceneObject(typeof(TPart).FullName!, hotspot.Owner).Add<TPart>();
        part.data = data;
        data.Setup(hotspot, part);
        if (data.enabled)
            part.Initialize();
        return data;
    }

    public virtual void HotspotMouseEnter() { }

    public virtual void HotspotMouseExit() { }

    public virtual void HotspotMouseOver() { }

    /// <summary>Whether the player is near enough for the hotspot's trigger to run.</summary>
    public bool IsWithinConstrainedRadius() =>
        data.hotspot?.trigger.IfExists() is not { minDistance: true } trigger
        || (HookPlayer.Instance is { } player
            && Vector3.Distance(player.Owner.Position, Owner.Position) <= trigger.minDistanceToPlayer);

    protected virtual void Initialize() { }

    /// <summary>Rays ignore it, so that it hides nothing from the pointer and is taken for no water.</summary>
    protected void AddSensor(float radius)
    {
        Owner.Layer = Layers.IgnoreRaycast;
        Owner.Add<SphereCollider>(sphere => (sphere.IsTrigger, sphere.Radius) = (true, radius));
    }

    public abstract class IData
    {
        public bool enabled;

        public Hotspot? hotspot { get; private set; }

        public IHPBehaviour<TData>? instance { get; private set; }

        public void Setup(Hotspot hotspot, IHPBehaviour<TData> instance) =>
            (this.hotspot, this.instance) = (hotspot, instance);
    }
}
