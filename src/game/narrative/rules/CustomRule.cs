namespace Talewright;

/// <summary>A test or change written in code, as an asset that conditions or effects can share.</summary>
public abstract class CustomRule : DataAsset
{
    private bool inited;

    /// <summary>Runs once, at the first frame of the first rule that uses the asset.</summary>
    public virtual void Start() { }

    internal void StartOnce()
    {
        if (inited)
            return;

        inited = true;
        Start();
    }
}

public class CustomCondition : CustomRule
{
    public virtual bool IsMet(Actor? player) => true;
}

public class CustomEffect : CustomRule
{
    public virtual void DoEffect(Actor? player) { }
}
