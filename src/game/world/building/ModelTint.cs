namespace Thornvale;

/// <summary>Tints or fades all the meshes of an object, on copies of their materials.</summary>
public sealed class ModelTint
{
    private readonly Visual[] renders;

    // One entry for each material slot of each renderer, in order: the shared material, our copy, and its own colour.
    private readonly Material[] materials;
    private readonly Material[] materials_transparent;
    private readonly Color[] materials_color;

    public ModelTint(SceneObject root)
    {
        renders = MeshesOf(root);
        materials = [.. renders.SelectMany(render => render.Materials)];
        materials_transparent = Array.ConvertAll(materials, own => own.Copy());
        materials_color = Array.ConvertAll(materials, own => own.Color);
    }

    /// <summary>The solid parts of an object, shown or not: no flames, no sprites.</summary>
    public static Visual[] MeshesOf(SceneObject root) =>
        [.. root.GetAllInChildren<Visual>(includeInactive: true).Where(part => part is MeshVisual or SkinnedVisual)];

    public void SetVisible(bool visible)
    {
        foreach (Visual render in renders)
            render.Enabled = visible;
    }

    /// <summary>Plain white puts the shared materials back, so the object is batched with its kind again.</summary>
    /// <param name="replace">Use the colour in place of the materials' own, not as a factor on them.</param>
    public void Apply(Color color, bool replace = false)
    {
        int index = 0;
        foreach (Visual render in renders)
        {
            for (int slot = 0; slot < render.Materials.Length; slot++, index++)
            {
                Material tinted = materials_transparent[index];
                tinted.Color = replace ? color : color * materials_color[index];
                MaterialTool.ChangeRenderMode(tinted, color.A < 0.99f ? BlendMode.Fade : BlendMode.Opaque);
                render.Materials[slot] = color == Color.White && !replace ? materials[index] : tinted;
            }
        }
    }
}
