namespace Loomwork.Characters;

/// <summary>A note that a designer keeps beside a set of clips.</summary>
public class AnimationClipGroup : DataAsset
{
    public string message = "";
}
