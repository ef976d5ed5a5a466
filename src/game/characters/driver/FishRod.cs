namespace Thornvale;

/// <summary>Marks the model of a fishing rod.</summary>
public class FishRod : Behaviour
{
    /// <summary>The line, shown while the player fishes.</summary>
    public SceneObject? fishRope;
}
