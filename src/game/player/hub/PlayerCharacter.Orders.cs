namespace Thornvale;

// Walks that end in something: using an object, attacking, building, dropping an item.
public partial class PlayerCharacter
{
    /// <summary>How far the action and attack keys look for a target.</summary>
    private const float KeyReach = 4f;

    private bool auto_move;
    private Vector3 auto_move_target;

    /// <summary>The point steered at now: the target, or the path's next corner.</summary>
    private Vector3 auto_move_target_next;
    private Selectable? auto_move_select;
    private Destructible? auto_move_attack;
    private int auto_move_drop = -1;
    private InventoryData? auto_move_drop_inventory;
    private float auto_move_timer;

    public bool IsAutoMove() => auto_move;

    public Vector3 GetAutoMoveTarget() => auto_move_target;

    public Selectable? GetAutoSelectTarget() => auto_move_select.IfExists();

    public Destructible? GetAutoAttackTarget() => auto_move_attack.IfExists();

    public InventoryData? GetAutoDropInventory() => auto_move_drop_inventory;

    /// <summary>The object that the walk follows when it moves.</summary>
    public SceneObject? GetAutoTarget() =>
        GetAutoAttackTarget()?.Owner
        ?? (GetAutoSelectTarget() is { type: SelectableType.Interact } use ? use.Owner : null);

    public void MoveTo(Vector3 pos)
    {
        StartWalk(pos);
        StopFishing();
    }

    /// <summary>Steers a walk straight to a new point, as holding the pointer does.</summary>
    public void UpdateMoveTo(Vector3 pos)
    {
        StopAutoMove();
        auto_move = true;
        auto_move_target = auto_move_target_next = pos;
        auto_move_drop = -1;
        calculating_path = path_found = false;
    }

    /// <param name="selectable">The object to walk to, and to use if it can be used.</param>
    /// <param name="pos">The point that was tapped, which matters on a surface such as water.</param>
    public void InteractWith(Selectable selectable, Vector3 pos)
    {
        StartWalk(selectable.GetClosestInteractPoint(Owner.Position, pos));
        auto_move_select = selectable.CanBeInteracted() ? selectable : null;
        character_craft.CancelCrafting();
    }

    public void Attack(Destructible? target)
    {
        if (!character_combat.CanAttack(target))
            return;

        StartWalk(target.Owner.Position);
        auto_move_attack = target;
        character_craft.CancelCrafting();
    }

    public void AttackRanged() => character_combat.DoAttackNoTarget();

    public void InteractWithNearest()
    {
        if (Selectable.GetNearestAutoInteract(Owner.Position, KeyReach) is { } nearest)
            InteractWith(nearest, nearest.GetClosestInteractPoint(Owner.Position));
    }

    public void AttackNearest()
    {
        if (character_combat.HasRangedProjectile())
            AttackRanged();
        else
            Attack(Destructible.GetNearestAutoAttack(this, Owner.Position, KeyReach));
    }

    public void StopAutoMove()
    {
        auto_move = false;
        auto_move_drop_inventory = null;
        auto_move_select = null;
        auto_move_attack = null;
    }

    public void StopMove()
    {
        StopAutoMove();
        rigid.Velocity = move = Vector3.Zero;
    }

    public void PauseAutoMove() => auto_move = false;

    public void ResumeAutoMove() => auto_move |= auto_move_select.Exists() || auto_move_attack.Exists();

    private void StartWalk(Vector3 pos)
    {
        UpdateMoveTo(pos);
        auto_move_timer = 0f;
        CalculateNavmesh();
    }

    private void ActOnArrival()
    {
        if (!auto_move || is_action)
            return;

        float distance = Vector3.Distance(Owner.Position, auto_move_target);
        if (GetAutoSelectTarget() is { } selectable && distance < selectable.use_range)
        {
            auto_move = false;
            selectable.Use(this, auto_move_target);
            auto_move_select = null;
        }
        else if (character_craft.ClickedBuild() && distance < character_craft.GetCurrentBuildable()?.build_distance)
        {
            auto_move = false;
            character_craft.StartCraftBuilding(auto_move_target);
        }
        else if (distance < 2f * moving_threshold)
        {
            auto_move = false;
            character_inventory.DropItem(auto_move_drop_inventory, auto_move_drop);
        }
    }
}
