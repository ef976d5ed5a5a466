namespace Thornvale.Host;

/// <summary>A component that gives its object something to show.</summary>
public abstract class Visual : Component
{
    /// <summary>One for each part of the mesh; the last serves for any further parts. They are shared assets.</summary>
    public Material[] Materials = [];

    public bool CastsShadows = true;
    public bool ReceivesShadows = true;

    private Material? own;

    /// <summary>The first of the <see cref="Materials"/>.</summary>
    public Material? Material
    {
        get => Materials.FirstOrDefault();
        set => Materials = value == null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any of its bounds lies in the main camera's view.</summary>
    public bool IsVisible => IsRunning
        && SceneCamera.Main is { } camera
        && camera.VisibleLayers.Contains(Owner.Layer)
        && new Frustum(camera.ViewProjection).Touches(Bounds);

    internal HashSet<Visual>? Cell { get; set; }

    internal bool AwaitsSorting { get; set; }

    internal Bounds SortedBounds { get; set; }

    /// <summary>The first material as a copy that only this visual uses, and so may be changed.</summary>
    public Material OwnMaterial()
    {
        if (own == null || Material != own)
            Material = own = MaterialAt(0).Copy();

        return own;
    }

    internal abstract void Draw(DrawList list, Passes passes);

    protected override void OnActivate() => VisualGrid.Place(this);

    protected override void OnDeactivate() => VisualGrid.Remove(this);

    protected internal override void OnMoved() => VisualGrid.Place(this);

    private protected Material MaterialAt(int part) =>
        Materials.Length == 0 ? Material.Default : Materials[Math.Min(part, Materials.Length - 1)];

    private protected void NoteNewBounds()
    {
        if (IsRunning)
            VisualGrid.Place(this);
    }
}
