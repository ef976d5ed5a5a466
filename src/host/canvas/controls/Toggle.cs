/*
 * Flips IsOn on submit or a left click, but only while CanInteract holds, since XOR with false
 * changes nothing. Changes made before waking raise no event, and OnWake then brings the mark in
 * line.
 */
namespace Thornvale.Host;

public class Toggle : Control, IClickListener
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? mark;

    public SceneEvent<bool> onChanged = new();

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsAwake)
                return;
            mark?.SetActive(value);
            onChanged.Raise(value);
        }
    }

    public override void OnSubmit() => IsOn ^= CanInteract;

    void IClickListener.OnPointerClicked(PointerEvent pointer) =>
        IsOn ^= pointer.Button == PointerButton.Left && CanInteract;

    protected override void OnWake()
    {
        base.OnWake();
        mark?.SetActive(IsOn);
    }
}
