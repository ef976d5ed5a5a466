namespace Thornvale;

/// <summary>Lets shadows fall on a sprite.</summary>
public class SpriteShadow : Behaviour
{
    protected override void OnFirstFrame() => Sibling<Visual>()?.ReceivesShadows = true;
}
