namespace Thornvale;

public enum ItemType
{
    Basic = 0,
    Consumable = 10,
    Equipment = 20,
    Tool = 30,
}

/// <summary>How durability is spent: by use, by the game hour while worn, or by the game hour anywhere.</summary>
public enum DurabilityType
{
    None = 0,
    UsageCount = 5,
    UsageTime = 8,
    Spoilage = 10,
}

/// <summary>The values are the slot numbers of the equipment inventory in the saved game.</summary>
public enum EquipSlot
{
    None = 0,
    Hand = 10,
    Head = 20,
    Body = 30,
    Feet = 40,
    Backpack = 50,
    Accessory = 60,
    Shield = 70,
    Legs = 80,
    Helmet = 90,
    Finger = 100,
}

public enum EquipSide
{
    Default = 0,
    Right = 2,
    Left = 4,
}

public enum WeaponType
{
    None = 0,
    WeaponMelee = 10,
    WeaponRanged = 20,
}
