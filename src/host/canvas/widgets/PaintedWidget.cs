namespace Thornvale.Host;

/// <summary>A widget that is seen.</summary>
public abstract class PaintedWidget : Widget, IHitTarget
{
    private WidgetMesh? mesh;
    private (Vector2 Pixels, float Scale, object? Edition) builtFor;

    /// <summary>Multiplies the widget's own colours.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer hits this rather than what lies behind it.</summary>
    [Authored]
    public bool StopsPointer { get; set; }

    /// <summary>Multiplies the colour once more, for a look given to a whole interface at once.</summary>
    public Material? Material { get; set; }

    /// <param name="atlas">Holds the glyphs and sprites.</param>
    /// <param name="pixels">The rectangle's size on screen.</param>
    /// <param name="scale">Pixels to a unit.</param>
    internal WidgetMesh MeshFor(Atlas atlas, Vector2 pixels, float scale)
    {
        mesh ??= new WidgetMesh();
        if (builtFor != (pixels, scale, atlas.Edition))
        {
            builtFor = (pixels, scale, atlas.Edition);
            mesh.Clear();
            if (pixels.X > 0 && pixels.Y > 0)
                Build(mesh, atlas, pixels, scale);
        }

        return mesh;
    }

    private protected abstract void Build(WidgetMesh mesh, Atlas atlas, Vector2 pixels, float scale);

    /// <summary>Sets something that the triangles depend on, and tells whether it was a change.</summary>
    private protected bool Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return false;

        part = value;
        builtFor = default;
        return true;
    }
}
