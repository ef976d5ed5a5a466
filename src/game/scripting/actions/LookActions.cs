/*
 * Changes how objects and lights look, either in one call or over time. The single-call steps set
 * a colour, a texture, a material slot or the values of a light. The timed ones collect the
 * materials or blend shapes they will change before the animation begins, then write to that fixed
 * set as it advances. A visual added to the object meanwhile is not picked up.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

// A model's meshes are children of its object, so these take the first visual on or below their target.

public sealed class ActionChangeColor : ObjectAction
{
    public ColorProperty color = new(Color.White);

    protected override void Apply(SceneObject item, SceneObject? invoker) =>
        item.GetInChildren<Visual>()?.OwnMaterial().Color = color.GetValue(invoker);
}

public sealed class ActionChangeTexture : ObjectAction
{
    public Texture2DProperty texture = new();

    protected override void Apply(SceneObject item, SceneObject? invoker) =>
        item.GetInChildren<Visual>()?.OwnMaterial().Texture = texture.GetValue(invoker);
}

/// <summary>
/// Replaces one slot in the visual's material array, where the colour and texture steps change the
/// material that is there.
/// </summary>
public sealed class ActionChangeMaterial : InstantAction
{
    public Material? material;
    public TargetGameObject targetRenderer = new();
    public NumberProperty materialIndex = new();

    protected override void Run(SceneObject? invoker)
    {
        int index = materialIndex.GetInt(invoker);
        // The index counts from 0, so a visual with two materials takes 0 or 1. Another index, a
        // missing material or a missing visual leaves things as they are, and nothing is thrown.
        if (material != null
            && targetRenderer.GetGameObject(invoker)?.GetInChildren<Visual>() is { } visual
            && index >= 0 && index < visual.Materials.Length)
            visual.Materials[index] = material;
    }
}

public sealed class ActionMaterialTransitionValue : TimedAction
{
    public TargetGameObject targetObject = new();
    public bool applyToChildObjects;
    public float duration = 1;

    /// <summary>See <see cref="Material.Has"/> for the names.</summary>
    public string propertyName = "_MyValue";

    public ValueType propertyValueType;
    public float number = 1;
    public Color color = Color.White;

    public enum ValueType { Float, Color }

    protected override bool RunsToEnd => true;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (targetObject.GetGameObject(invoker) is not { } item)
            yield break;

        // Spread into an array so that OwnMaterial is called once for each visual, before the
        // first frame. Left as a lazy query, it would run again on each pass of the loop below.
        Material[] materials = [.. item.GetAllInChildren<Visual>()
            .Take(applyToChildObjects ? int.MaxValue : 1)
            .Select(visual => visual.OwnMaterial())];

        // Each frame closes that share of the gap which is left, so the change is quickest in the middle.
        yield return Animate(item, duration, share =>
        {
            // Each pass starts from the value the last one left. From 0 towards 1, shares of 0.25,
            // 0.5 and 1 give 0.25, then 0.25 + 0.75 * 0.5 = 0.625, then 1. The values between
            // depend on how many frames there are, but a share of 1 lands on the target.
            foreach (var material in materials)
            {
                if (propertyValueType == ValueType.Float)
                    material.SetNumber(propertyName, Maths.Mix(material.GetNumber(propertyName), number, share));
                else
                    material.SetColor(propertyName, Color.Mix(material.GetColor(propertyName), color, share));
            }
        });
    }
}

public sealed class ActionBlendShape : TimedAction
{
    public TargetGameObject skinnedMeshRenderer = new();
    public StringProperty blendShape = new("Blend-Shape-Name");
    public float duration = 0.1f;
    public NumberProperty weight = new(1);

    protected override bool RunsToEnd => true;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (skinnedMeshRenderer.GetGameObject(invoker) is not { } item)
            yield break;

        string name = blendShape.GetValue(invoker) ?? "";
        float to = weight.GetValue(invoker);
        // Skins without a mesh or without that shape drop out here, since -1 stands for no index.
        // The start weight is kept for each skin, as they may begin at different weights.
        var shapes = (
            from skin in item.GetAllInChildren<SkinnedVisual>()
            let shape = skin.Mesh?.ShapeIndex(name) ?? -1
            where shape >= 0
            select (skin, shape, start: skin.GetShapeWeight(shape))).ToArray();

        // When no skin has the shape, the duration becomes 0, so the list is not held up for an
        // animation that would show nothing.
        yield return Animate(item, shapes.Length > 0 ? duration : 0, progress =>
        {
            // The weight is worked out from the stored start and not from the current weight, so
            // it depends on progress alone and not on the frame rate.
            foreach (var (skin, shape, start) in shapes)
                skin.SetShapeWeight(shape, Easing.QuadInOut(start, to, progress));
        });
    }
}

public sealed class ActionLight : InstantAction
{
    public Light? lightTarget;
    public bool changeRange;
    public NumberProperty range = new(10);
    public bool changeIntensity;
    public NumberProperty intensity = new(1);
    public bool changeColor;
    public ColorProperty color = new(Color.White);

    /// <summary>
    /// A value counts only when its change flag is set; the rest of the light stays as it was.
    /// </summary>
    protected override void Run(SceneObject? invoker)
    {
        if (!lightTarget.Exists())
            return;

        if (changeRange)
            lightTarget.Range = range.GetValue(invoker);
        if (changeIntensity)
            lightTarget.Intensity = intensity.GetValue(invoker);
        if (changeColor)
            lightTarget.Color = color.GetValue(invoker);
    }

    /// <summary>
    /// Ties each value to its flag, so that content which gives a range need not set changeRange as
    /// well. A new value with a flag needs its own pair here.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.SwitchOn(
        node,
        (nameof(range), nameof(changeRange)),
        (nameof(intensity), nameof(changeIntensity)),
        (nameof(color), nameof(changeColor)));
}
