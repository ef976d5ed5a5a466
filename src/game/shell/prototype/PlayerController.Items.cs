/*
 * Each frame FindInteractable picks the nearest usable thing, and UseHands then lets one key press
 * pick it up, throw the held item or swing. HeldItem is assigned only in OnItemUsed and
 * OnItemRemoved, so Interact and Throw go through Inventory instead of setting it. Those handlers
 * must be subscribed before the first pickup, which OnFirstFrame does.
 */
using Keys = Thornvale.Host.Key;

namespace Prototype;

// Picking up, holding, swinging and dropping.
public partial class PlayerController
{
    public static readonly int Attack_1_Hash = Animator.IdOf("Base Layer.Attack_1");

    /// <summary>How far the player reaches for things, in units.</summary>
    private const float Reach = 1.2f;

    /// <summary>The impulse on a dropped item, and the seconds for which it flies.</summary>
    private const float ThrowImpulse = 2f, ThrowSeconds = 0.25f;

    public Inventory Inventory = null!;
    public SceneObject Hand = null!;

    /// <summary>Picking this up completes the quest.</summary>
    public InventoryItemBase? QuestItem;

    public SceneEvent QuestCompleted = new();

    private readonly List<Collider> inReach = [];
    private InteractableItemBase? interactable;
    private Routine? throwing;

    public InventoryItemBase? HeldItem { get; private set; }

    public bool IsArmed => HeldItem?.ItemType == ItemKind.Weapon;

    public bool IsAttacking => Animator.IdOf("Base Layer." + animator.StateName) == Attack_1_Hash;

    /// <summary>
    /// False both before the first throw and after a finished one; while true, TakeDamage is
    /// ignored.
    /// </summary>
    private bool IsThrowing => throwing is { IsDone: false };

    /// <summary>
    /// With things 1.1, 0.6 and 0.9 units away, the second wins; at equal distances the first found
    /// stays. Distance runs between object positions, not to the collider's surface.
    /// </summary>
    private void FindInteractable()
    {
        interactable = null;
        float nearest = float.MaxValue;
        Physics.OverlapSphere(Owner.Position, Reach, inReach, triggers: true);
        foreach (var collider in inReach)
        {
            float distance = Vector3.Distance(collider.Owner.Position, Owner.Position);
            if (distance < nearest && collider.Sibling<InteractableItemBase>() is { } item && item.CanInteract(this))
                (interactable, nearest) = (item, distance);
        }

        Hud.ShowMessage(IsDead ? null : interactable);
    }

    /// <summary>
    /// At most one action a frame: F with something in reach comes before R, and a click over the
    /// canvas swings nothing.
    /// </summary>
    private void UseHands()
    {
        if (interactable != null && Keyboard.WasPressed(Keys.F))
            Interact(interactable);
        else if (HeldItem != null && Keyboard.WasPressed(Keys.R))
            throwing = StartRoutine(Throw(HeldItem));
        else if (HeldItem != null && Keyboard.WasPressed(Keys.MouseLeft) && !PointerEvents.IsOverCanvas)
            animator.Fire("attack_1");
    }

    private void Interact(InteractableItemBase thing)
    {
        thing.OnInteractAnimation(animator);
        thing.OnInteract();
        // When the inventory refuses the item, it stays in the world and no pickup follows.
        if (thing is not InventoryItemBase item || !Inventory.AddItem(item))
            return;

        item.OnPickup();
        if (item.UseItemAfterPickup)
            Inventory.UseItem(item);
        if (item == QuestItem)
        {
            // Cleared before the event, so picking the same item up again cannot complete the
            // quest twice.
            QuestItem = null;
            QuestCompleted.Raise();
        }
    }

    /// <summary>
    /// The item comes as a parameter because OnItemRemoved sets HeldItem to null.
    /// </summary>
    private IEnumerator Throw(InventoryItemBase item)
    {
        animator.Fire("tr_drop");
        Inventory.RemoveItem(item);
        var body = item.Owner.Add<Body>();
        body.Push(Owner.Forward * ThrowImpulse, PushKind.Impulse);
        yield return Wait.Seconds(ThrowSeconds);

        // It may have been caught again in its flight.
        if (body.Exists())
        {
            // The body goes first, so that physics no longer moves the item while it is laid down.
            // With the player at height 0.5, the ray starts at 1.7, above the item.
            body.DestroyNow();
            item.LieDown(new Ray(item.Owner.Position with { Y = Owner.Position.Y + Reach }, Vector3.Down));
        }
    }

    private void OnItemUsed(object? sender, InventoryEventArgs used)
    {
        if (used.Item.ItemType == ItemKind.Consumable)
            return;

        // Hidden before the new one is shown: using the held item again leaves it visible.
        HeldItem?.Owner.SetActive(false);
        HeldItem = used.Item;
        HeldItem.Owner.SetParent(Hand);
        HeldItem.Owner.SetActive(true);
    }

    private void OnItemRemoved(object? sender, InventoryEventArgs removed)
    {
        removed.Item.Owner.SetParent(null);
        removed.Item.Owner.SetActive(true);
        if (removed.Item == HeldItem)
            HeldItem = null;
    }
}
