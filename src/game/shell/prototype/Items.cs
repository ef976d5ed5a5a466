/*
 * Defines what the prototype's player can interact with, carry and use. InteractableItemBase
 * supplies the prompt and overridable hooks, and InventoryItemBase adds the steps from pickup
 * through use to drop. By default, using an item puts it in its hand pose; FirstAid and Food
 * replace that with Consume, which applies an effect and uses the item up. Crate is not carried
 * and only toggles open and shut.
 */
namespace Prototype;

public enum ItemKind
{
    Default,
    Consumable,
    Weapon,
}

/// <summary>Something that the player can use with F. It needs a collider to be found by.</summary>
public class InteractableItemBase : Behaviour
{
    public string Name = "";
    public Sprite? Image;
    public string InteractText = "Press F to pickup the item";
    public ItemKind ItemType;

    public virtual bool CanInteract(PlayerController player) => true;

    public virtual void OnInteractAnimation(Animator animator) => animator.Fire("tr_pickup");

    public virtual void OnInteract() { }
}

public class InventoryItemBase : InteractableItemBase
{
    /// <summary>How far a ray looks for a place to lay the item.</summary>
    private const float DropRange = 1000f;

    /// <summary>Its pose in the hand.</summary>
    public Vector3 PickPosition, PickRotation;

    /// <summary>How it lies on the ground.</summary>
    public Vector3 DropRotation;

    public bool UseItemAfterPickup;

    /// <summary>
    /// The item already in the player's hand is refused, so it cannot be picked up again.
    /// </summary>
    public override bool CanInteract(PlayerController player) => player.HeldItem != this;

    public void OnPickup()
    {
        Sibling<Body>()?.DestroyNow();
        Owner.SetActive(false);
    }

    /// <summary>Lays it under the pointer, or at the player's feet when that points at nothing.</summary>
    public void OnDrop()
    {
        // Sets the fallback first; LieDown overwrites it only if the ray hits something.
        Owner.Position = GameManager.Instance?.Player.Owner.Position ?? Owner.Position;
        if (SceneCamera.Main is { } camera)
            LieDown(camera.ScreenToRay(Mouse.Position));
    }

    /// <summary>
    /// The drop rotation is applied even when the ray misses, in which case the position stays as
    /// it was.
    /// </summary>
    public void LieDown(Ray ray)
    {
        if (Physics.Cast(ray.Origin, ray.Direction, DropRange, out var hit))
            Owner.Position = hit.Point;
        Owner.Rotation = Quaternion.FromEuler(DropRotation);
    }

    /// <summary>
    /// The pose is local, so it is relative to whatever object the item hangs under.
    /// </summary>
    public virtual void OnUse() =>
        (Owner.LocalPosition, Owner.LocalRotation) = (PickPosition, Quaternion.FromEuler(PickRotation));

    /// <summary>
    /// With no player, or a dead one, nothing happens and the item is kept. Otherwise it leaves the
    /// inventory before being destroyed, so ItemRemoved listeners still receive a live item.
    /// </summary>
    protected void Consume(Action<PlayerController> effect)
    {
        if (GameManager.Instance?.Player is not { IsDead: false } player)
            return;

        effect(player);
        player.Inventory.RemoveItem(this);
        Owner.DestroyNow();
    }
}

public class Axe : InventoryItemBase;

public class Gem : InventoryItemBase;

public class Key : InventoryItemBase;

public class FirstAid : InventoryItemBase
{
    public int HealthPoints = 20;

    public override void OnUse() => Consume(player => player.Rehab(HealthPoints));
}

public class Food : InventoryItemBase
{
    public int FoodPoints = 20;

    public override void OnUse() => Consume(player => player.Eat(FoodPoints));
}

public class Crate : InteractableItemBase
{
    public string OpenText = "Press F to open the crate";
    public string CloseText = "Press F to close the crate";

    private bool isOpen;

    public override void OnInteract()
    {
        isOpen = !isOpen;
        // The prompt names the next action, so an open crate offers to close.
        InteractText = isOpen ? CloseText : OpenText;
        Sibling<Animator>()?.Set("open", isOpen);
    }

    /// <summary>
    /// Replaces the inherited pickup prompt, since a crate starts closed.
    /// </summary>
    protected override void OnWake() => InteractText = OpenText;
}
