namespace Thornvale;

// What the saved game keeps of the objects made or moved during play. Each record's uid is its key in its map, and
// the names and order of the fields are part of the save format.

[Serializable]
public class DroppedItemData
{
    public string uid = "";
    public string item_id = "";
    public string scene = "";
    public Vector3Data pos;
    public int quantity;
    public float durability;
}

[Serializable]
public class BuiltConstructionData
{
    public string uid = "";
    public string construction_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public float durability;
}

[Serializable]
public class SowedPlantData
{
    public string uid = "";
    public string plant_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public int growth_stage;
}

[Serializable]
public class TrainedCharacterData
{
    public string uid = "";
    public string character_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
}

[Serializable]
public class SpawnedData
{
    /// <summary>The id of the <see cref="SpawnData"/>.</summary>
    public string id = "";
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public float scale;
}

/// <summary>Where a creature that belongs to a scene was last seen.</summary>
[Serializable]
public class SceneObjectData
{
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
}

[Serializable]
public class RegrowthData
{
    /// <summary>The id of the craftable or spawn definition to re-create.</summary>
    public string data_id = "";
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public float scale;

    /// <summary>Game hours left.</summary>
    public float time;

    /// <summary>The chance that anything grows when the time is up.</summary>
    public float probability;
}
