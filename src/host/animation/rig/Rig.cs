namespace Thornvale.Host;

/// <summary>
/// Everything that an animator's clips move, as a row of slots. A pose is one value per slot. A slot is added when
/// the first clip that uses it is bound, and remembers the value it had then as its resting value.
/// </summary>
internal sealed class Rig(SceneObject root)
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<(string Target, string Property), int> slotsByName = [];
    private readonly Dictionary<MotionClip, BoundClip> clips = [];
    private readonly Dictionary<BoneMask, bool[]> masks = [];

    public int Count => slots.Count;

    public static Vector4 Blend(Vector4 from, Vector4 to, float t, bool isRotation) => isRotation
        ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, t))
        : Vector4.Lerp(from, to, t);

    public BoundClip Bind(MotionClip clip)
    {
        if (!clips.TryGetValue(clip, out var bound))
        {
            clips[clip] = bound = new BoundClip(clip, this);
        }

        return bound;
    }

    /// <summary>The slot of a property, or -1 when the rig has no such object.</summary>
    public int SlotOf(string target, string property)
    {
        if (!slotsByName.TryGetValue((target, property), out var index))
        {
            var slot = Slot.For(root, target, property);
            slotsByName[(target, property)] = index = slot == null ? -1 : slots.Count;
            if (slot != null)
            {
                slots.Add(slot);
            }
        }

        return index;
    }

    public float Curve(string name) =>
        slotsByName.TryGetValue((name, Channel.Curve), out var index) ? ((CurveSlot)slots[index]).Value : 0;

    public Vector4 RestOf(int slot) => slots[slot].Rest;

    public void FillWithRest(Span<Vector4> pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = slots[i].Rest;
        }
    }

    /// <summary>Moves <paramref name="pose"/> toward <paramref name="other"/> where the mask lets it.</summary>
    public void Blend(Span<Vector4> pose, ReadOnlySpan<Vector4> other, float weight, BoneMask? mask = null)
    {
        var covered = mask == null ? null : Coverage(mask);
        for (var i = 0; i < pose.Length; i++)
        {
            if (covered == null || covered[i])
            {
                pose[i] = Blend(pose[i], other[i], weight, slots[i] is RotationSlot);
            }
        }
    }

    public void Apply(ReadOnlySpan<Vector4> pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            slots[i].Write(pose[i]);
        }
    }

    private bool[] Coverage(BoneMask mask)
    {
        if (!masks.TryGetValue(mask, out var covered) || covered.Length != slots.Count)
        {
            masks[mask] = covered = new bool[slots.Count];
            for (var i = 0; i < covered.Length; i++)
            {
                covered[i] = mask.Covers(slots[i].Target, root);
            }
        }

        return covered;
    }
}
