namespace Thornvale;

/// <summary>Shows an effect on an equipped item while its wearer plays an animation: the water from a can.</summary>
public class ItemAnimFX : Behaviour
{
    public string anim = "";
    public SceneObject fx = null!;

    private PlayerCharacter? wearer;

    protected override void OnFirstFrame()
    {
        fx.SetActive(false);
        wearer = Sibling<EquipItem>()?.GetCharacter();
        wearer?.onTriggerAnim += OnTriggerAnim;
    }

    protected override void OnDestroyed() => wearer?.onTriggerAnim -= OnTriggerAnim;

    private void OnTriggerAnim(string name, float duration)
    {
        if (name != anim)
            return;

        fx.SetActive(true);
        After(duration, () => fx.SetActive(false));
    }
}
