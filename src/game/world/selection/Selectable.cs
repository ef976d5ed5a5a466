using Loomwork.Core;

namespace Thornvale;

public enum SelectableType
{
    /// <summary>The player walks to the object's position.</summary>
    Interact = 0,

    /// <summary>The player walks to the closest point of its colliders' bounds.</summary>
    InteractBound = 5,

    /// <summary>A surface such as water: the player walks to the point that was clicked.</summary>
    InteractSurface = 10,

    /// <summary>Can be clicked and hovered, but not used.</summary>
    CantInteract = 20,
    CantSelect = 30,
}

/// <summary>
/// Makes a world object something that the player can point at and use. A world has many thousands of these, most
/// never touched, so whatever only a touched one needs is made when first asked for.
/// </summary>
public partial class Selectable : Behaviour
{
    public SelectableType type = SelectableType.Interact;

    /// <summary>How near to the interaction point the player must be.</summary>
    public float use_range = 2f;

    /// <summary>Automatic ones run at once; the others make up the action menu.</summary>
    public SAction[] actions = [];

    /// <summary>The first automatic one that can, runs when the object is destroyed.</summary>
    public SAction[] destroy_actions = [];

    /// <summary>The groups that it starts with.</summary>
    public GroupData[] groups = [];

    /// <summary>Must all pass for <see cref="GetNearest"/> to consider the object.</summary>
    public Conditions? selectConditions;

    /// <summary>Raised when a player selects the object with the pointer.</summary>
    public Action? onSelect;

    /// <summary>Raised at the end of every use.</summary>
    public Action<PlayerCharacter>? onUse;

    /// <summary>Raised by <see cref="Destroy"/>; not when the object goes in another way.</summary>
    public Action? onDestroy;

    private Collider[]? colliders;
    private Destructible? destruct;
    private Character? character;
    private UniqueID? unique_id;

    /// <summary>Replaced on every change, so that it can start out as <see cref="groups"/> itself.</summary>
    private GroupData[] active_groups = [];

    public ReadOnlySpan<GroupData> ActiveGroups => active_groups;

    /// <summary>Runs the selected item's merge action, else the first automatic action, else opens the menu.</summary>
    /// <param name="pos">The point that the player walked to.</param>
    public void Use(PlayerCharacter character, Vector3 pos)
    {
        if (!Enabled)
            return;

        PlayerUI? ui = PlayerUI.Get(character.player_id);
        ItemSlot? slot = ui?.GetSelectedSlot();
        if (slot?.GetItem()?.FindMergeAction(this) is { } merge && merge.CanDoAction(character, slot, this))
        {
            merge.DoAction(character, slot, this);
            ui?.CancelSelection();
        }
        else if (FindAutoAction(character) is { } automatic)
        {
            automatic.DoAction(character, this);
        }
        else if (actions.Length > 0)
        {
            ActionSelector.Get(character.player_id)?.Show(character, this, pos);
        }

        onUse?.Invoke(character);
    }

    public void Select() => onSelect?.Invoke();

    public void Destroy(float delay = 0f)
    {
        if (Talewright.Actor.GetPlayerActor()?.Sibling<PlayerCharacter>() is { } player)
            FindDestroyAction(player)?.DoAction(player, this);

        Owner.DestroyLater(delay);
        onDestroy?.Invoke();
    }

    public AAction? FindAutoAction(PlayerCharacter character) => FindAutomatic(actions, character);

    public AAction? FindDestroyAction(PlayerCharacter character) => FindAutomatic(destroy_actions, character);

    public SceneObject GetTransform() => Owner;

    public Vector3 GetPosition() => Owner.Position;

    public bool CanBeClicked() => IsActive() && type != SelectableType.CantSelect;

    public bool CanBeInteracted() => CanBeClicked() && type != SelectableType.CantInteract;

    public bool CanAutoInteract() => CanBeInteracted() && (onUse != null || actions.Length > 0);

    /// <summary>Killed, and only still here to play out its death.</summary>
    public bool IsDead() => destruct?.IsDead() == true;

    public Destructible? GetDestructible() => destruct;

    public Character? GetCharacter() => character;

    public string GetUID() => unique_id?.unique_id ?? "";

    public void AddGroup(GroupData? group)
    {
        if (group != null && !HasGroup(group))
            active_groups = [.. active_groups, group];
    }

    public void RemoveGroup(GroupData? group)
    {
        if (HasGroup(group))
            active_groups = [.. active_groups.Except([group!])];
    }

    public bool HasGroup(GroupData? group) => GroupData.Contains(active_groups, group);

    public bool HasGroup(GroupData[] groups) => GroupData.ContainsAny(active_groups, groups);

    /// <summary>The nearest point of the colliders' bounds, or the object's position when that is nearer.</summary>
    public Vector3 GetClosestPoint(Vector3 pos)
    {
        Vector3 closest = Owner.Position;
        foreach (Collider collider in colliders ??= Owner.GetAllInChildren<Collider>())
        {
            Vector3 point = collider.Exists() ? collider.Bounds.ClosestPoint(pos) : closest;
            if (Vector3.DistanceSquared(point, pos) < Vector3.DistanceSquared(closest, pos))
                closest = point;
        }

        return closest;
    }

    public Vector3 GetClosestInteractPoint(Vector3 pos) =>
        type is SelectableType.InteractBound or SelectableType.InteractSurface ? GetClosestPoint(pos) : Owner.Position;

    public Vector3 GetClosestInteractPoint(Vector3 pos, Vector3 click_pos) =>
        type == SelectableType.InteractSurface ? click_pos : GetClosestInteractPoint(pos);

    public bool IsInUseRange(Vector3 pos) => Vector3.Distance(pos, GetClosestInteractPoint(pos)) <= use_range;

    public bool IsNearCamera(float distance) =>
        TheCamera.Get() is { } camera && Vector3.Distance(Owner.Position, camera.GetTargetPos()) < distance;

    public bool MatchConditions()
    {
        if (!selectConditions.Exists())
            return true;

        foreach (Clause clause in selectConditions.clauses)
        {
            if (!clause.CheckConditions(Owner))
                return false;
        }

        return true;
    }

    protected override void OnWake()
    {
        destruct = Sibling<Destructible>();
        character = Sibling<Character>();
        unique_id = Sibling<UniqueID>();
        active_groups = groups;
        selectable_list.Add(this);
        active_list.Add(this);
        Join(this);
    }

    protected override void OnDestroyed()
    {
        selectable_list.Leave(this);
        active_list.Remove(this);
        Leave(this);
    }

    private AAction? FindAutomatic(SAction[] candidates, PlayerCharacter character)
    {
        foreach (SAction action in candidates)
        {
            if (action is AAction automatic && automatic.CanDoAction(character, this))
                return automatic;
        }

        return null;
    }
}
