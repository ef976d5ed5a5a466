using Loomwork.Characters;

namespace Thornvale;

/// <summary>An item: what it does when worn, wielded, eaten or placed, and how it looks in the world.</summary>
public class ItemData : CraftData
{
    private static readonly DataRegistry<ItemData> item_dict = new();

    public ItemType type = ItemType.Basic;

    /// <summary>The most that one slot holds.</summary>
    public int inventory_max = 20;
    public DurabilityType durability_type;

    /// <summary>Uses, or game hours.</summary>
    public float durability;

    /// <summary>The bone that carries the equipped model.</summary>
    public BodyBone attch_bone = BodyBone.Hips;
    public Vector3 attach_position;

    /// <summary>Euler angles.</summary>
    public Vector3 attach_rotation;
    public EquipSlot equip_slot;
    public EquipSide equip_side;
    public int armor;

    /// <summary>Slots that it adds while worn.</summary>
    public int bag_size;
    public BonusEffectData[] equip_bonus = [];

    public WeaponType weapon_type;
    public int damage;
    public float range = 1f;
    public float attack_anim_speed = 1f;

    /// <summary>Seconds between attacks.</summary>
    public float attack_cooldown = 1f;
    public int strike_per_attack;

    /// <summary>Seconds between the strikes of one attack.</summary>
    public float strike_interval;

    public int eat_hp;
    public int eat_hunger;
    public int eat_thirst;
    public int eat_happiness;
    public BonusEffectData[] eat_bonus = [];

    /// <summary>Game hours.</summary>
    public float eat_bonus_duration;

    /// <summary>Offered on the item in a slot.</summary>
    public SAction[] actions = [];
    public int buy_cost;
    public int sell_cost;

    /// <summary>What is left when this is used up or spoils.</summary>
    public ItemData? container_data;

    // What placing the item in the world makes.
    public PlantData? plant_data;
    public ConstructionData? construction_data;
    public CharacterData? character_data;

    /// <summary>The items that a ranged weapon spends.</summary>
    public GroupData? projectile_group;

    public Template? item_prefab;
    public Template? equipped_prefab;
    public Template? projectile_prefab;

    /// <summary>The pose held while the item is equipped.</summary>
    public CharacterState? overrideCharacterState;

    public static List<ItemData> item_data => item_dict.All;

    public override string displayDesc =>
        type == ItemType.Equipment && armor > 0 ? $"护甲+{armor}" : base.displayDesc;

    public static new void Load() =>
        item_dict.Load(hidden => Log.Info($"Two items have the id \"{hidden.id}\"; the first is used."));

    public static new ItemData? Get(string? id) => item_dict.Get(id);

    public static new List<ItemData> GetAll() => item_data;

    public bool HasDurability() => durability_type != DurabilityType.None && durability >= 0.1f;

    public int GetDurabilityPercent(float current_durability) =>
        durability <= 0.01f ? 0 : (int)MathF.Round(Math.Clamp(current_durability / durability, 0f, 1f) * 100f);

    public bool IsWeapon() => type == ItemType.Equipment && weapon_type != WeaponType.None;

    public bool IsMeleeWeapon() => type == ItemType.Equipment && weapon_type == WeaponType.WeaponMelee;

    public bool IsRangedWeapon() => type == ItemType.Equipment && weapon_type == WeaponType.WeaponRanged;

    public bool IsTool() => type == ItemType.Tool;

    public bool CanBeDropped() => item_prefab != null;

    public bool CanBeBuilt() => construction_data != null || character_data != null || plant_data != null;

    public MAction? FindMergeAction(ItemData? other) => other == null ? null : FindMergeAction(other.groups);

    public MAction? FindMergeAction(Selectable? other) => other.Exists() ? FindMergeAction(other.ActiveGroups) : null;

    public AAction? FindAutoAction(PlayerCharacter character, ItemSlot islot)
    {
        foreach (SAction action in actions)
        {
            if (action is AAction automatic && automatic.CanDoAction(character, islot))
                return automatic;
        }

        return null;
    }

    private MAction? FindMergeAction(ReadOnlySpan<GroupData> target_groups)
    {
        foreach (SAction action in actions)
        {
            if (action is MAction merge && GroupData.Contains(target_groups, merge.merge_target))
                return merge;
        }

        return null;
    }
}
