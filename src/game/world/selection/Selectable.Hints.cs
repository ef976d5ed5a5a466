namespace Thornvale;

// What shows the player that the object answers: the hover outline, the tooltip and the merge hint.
public partial class Selectable
{
    private static SceneObject? fx_parent;

    /// <summary>Shown while the pointer is on the object.</summary>
    public SceneObject? outline;

    /// <summary>Build an outline from the object's own meshes.</summary>
    public bool generate_outline;
    public Material? outline_material;

    private bool is_hovered;
    private SceneObject[]? outline_meshes;
    private SceneObject? merge_hint;

    public bool IsHovered() => is_hovered;

    protected override void OnFrame()
    {
        ShowOutline(is_hovered);
        is_hovered = PlayerControlsMouse.Get()?.IsInRaycast(this) == true;
        if (is_hovered)
            Sibling<TooltipTarget>()?.Feed(this);

        if (groups.Length > 0 && !merge_hint.Exists() && ItemMergeFX.IsWanted(this))
            CreateMergeHint();
    }

    protected override void OnDeactivate() => ShowOutline(false);

    private void ShowOutline(bool shown)
    {
        if (shown && outline_meshes == null && generate_outline && outline_material is { } material)
            outline_meshes = GenerateOutline(material);

        outline?.SetActive(shown);
        foreach (SceneObject mesh in outline_meshes.AsSpan())
            mesh.SetActive(shown);
    }

    /// <summary>Each piece hangs below the mesh that it rims, so it swings with a lid and hides with a fruit.</summary>
    private SceneObject[] GenerateOutline(Material material) =>
    [
        .. ModelTint.MeshesOf(Owner)
            .Where(source => outline == null || !source.Owner.IsWithin(outline))
            .Select(source => OutlineOf(source, material)),
    ];

    private static SceneObject OutlineOf(Visual source, Material material)
    {
        var piece = new SceneObject("OutlineMesh", source.Owner, active: false);
        Visual rim = source is SkinnedVisual skinned
            ? piece.Add<SkinnedVisual>(copy => (copy.Mesh, copy.Bones) = (skinned.Mesh, skinned.Bones))
            : piece.Add<MeshVisual>(copy => copy.Mesh = ((MeshVisual)source).Mesh);
        rim.Materials = [.. source.Materials.Select(_ => material)];
        rim.CastsShadows = false;
        rim.ReceivesShadows = false;
        return piece;
    }

    private void CreateMergeHint()
    {
        if (AssetData.Get().item_merge_fx is not { } template)
            return;

        fx_parent = fx_parent.IfExists() ?? new SceneObject("FX");
        merge_hint = template.Create(Owner.Position, parent: fx_parent);
        merge_hint.Require<ItemMergeFX>().target = this;
    }
}
