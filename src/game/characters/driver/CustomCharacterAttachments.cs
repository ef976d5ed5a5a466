/*
 * Keeps, for each equipment slot, the renderer that shows it and the mesh that renderer had when
 * Setup ran, so that the mesh can be swapped for worn gear and ResetMesh can put the first one
 * back. PartOf holds the mapping from slot to renderer and mesh, and the slot methods read through
 * it.
 */
using Loomwork.Characters;

namespace Thornvale;

/// <summary>
/// Puts the player's equipment on the body: held things on bones, worn things in place of its meshes.
/// </summary>
public class CustomCharacterAttachments : BoneAttachments
{
    public SkinnedVisual? bodyMeshRenderer;
    public SkinnedVisual? bootsMeshRenderer;
    public SkinnedVisual? legsMeshRenderer;
    public SkinnedVisual? gauntletsMeshRenderer;
    public SkinnedVisual? helmetMeshRenderer;

    private Mesh? initBodyMesh;
    private Mesh? initBootsMesh;
    private Mesh? initLegsMesh;
    private Mesh? initGauntletsMesh;
    private Mesh? initHelmetMesh;

    public override void Setup(Animator? animator)
    {
        base.Setup(animator);
        // Has to run while the renderers still show their own meshes, since a later call would
        // record whatever is worn then as the mesh to go back to.
        initBodyMesh = bodyMeshRenderer?.Mesh;
        initBootsMesh = bootsMeshRenderer?.Mesh;
        initLegsMesh = legsMeshRenderer?.Mesh;
        initGauntletsMesh = gauntletsMeshRenderer?.Mesh;
        initHelmetMesh = helmetMeshRenderer?.Mesh;
    }

    public SkinnedVisual? GetMeshRenderer(EquipSlot slot) => PartOf(slot).Renderer;

    public Mesh? GetInitMesh(EquipSlot slot) => PartOf(slot).Initial;

    public void ResetMesh(EquipSlot slot) => GetMeshRenderer(slot)?.Mesh = GetInitMesh(slot);

    protected override void OnWake() => Setup(Owner.GetInChildren<Animator>());

    /// <summary>
    /// Any slot not listed gives two nulls, so ResetMesh leaves the model as it is.
    /// </summary>
    private (SkinnedVisual? Renderer, Mesh? Initial) PartOf(EquipSlot slot) => slot switch
    {
        EquipSlot.Body => (bodyMeshRenderer, initBodyMesh),
        EquipSlot.Feet => (bootsMeshRenderer, initBootsMesh),
        EquipSlot.Legs => (legsMeshRenderer, initLegsMesh),
        EquipSlot.Helmet => (helmetMeshRenderer, initHelmetMesh),
        EquipSlot.Finger => (gauntletsMeshRenderer, initGauntletsMesh),
        _ => default,
    };
}
