namespace Thornvale.Host;

/// <summary>Limits a layer of animation to part of a body.</summary>
public sealed class BoneMask : DataAsset
{
    /// <summary>The names of the bones let through, each with everything that hangs from it.</summary>
    public List<string> bones = [];

    /// <summary>Bones taken out again, each with everything that hangs from it.</summary>
    public List<string> except = [];

    internal bool Covers(SceneObject? bone, SceneObject root)
    {
        for (; bone != null && !ReferenceEquals(bone, root); bone = bone.Parent)
        {
            if (except.Contains(bone.Name))
            {
                return false;
            }

            if (bones.Contains(bone.Name))
            {
                return true;
            }
        }

        return false;
    }
}
