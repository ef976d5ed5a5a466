/*
 * Hands each part of the mesh to the draw list as an instance placed by its owner's transform,
 * with nothing copied or posed here; a new mesh also calls for new bounds.
 */
namespace Thornvale.Host;

/// <summary>Shows a rigid mesh. All that show the same one are drawn together.</summary>
public sealed class MeshVisual : Visual
{
    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            NoteNewBounds();
        }
    }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    internal override void Draw(DrawList list, Passes passes)
    {
        // With no mesh the count is null and the comparison false, so nothing is drawn.
        for (int part = 0; part < Mesh?.PartCount; part++)
        {
            Material material = MaterialAt(part);
            var instance = new Instance(Owner.LocalToWorld, material.Color);
            list.AddMesh(Mesh, Mesh.Part(part), DrawStyle.Of(material, ReceivesShadows), instance, passes);
        }
    }
}
