namespace Thornvale.Host;

/// <summary>Keeps its object's forward axis on another object.</summary>
public sealed class KeepFacing : Behaviour
{
    public SceneObject? target;

    /// <summary>Turns the back to the target instead, which is how a world-space canvas faces its reader.</summary>
    public bool away;

    protected override void AfterFrame()
    {
        if (target.Exists())
        {
            Owner.LookAt(away ? 2 * Owner.Position - target.Position : target.Position);
        }
    }
}
