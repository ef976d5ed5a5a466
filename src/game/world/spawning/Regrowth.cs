namespace Thornvale;

public enum RegrowthType
{
    /// <summary>When the object dies or is taken.</summary>
    OnDeath = 0,

    /// <summary>As soon as the object is there.</summary>
    OnCreate = 10,
}

/// <summary>Leaves a record from which, game hours later, a new object grows somewhere nearby.</summary>
public class Regrowth : Behaviour
{
    private const int PositionTries = 10;

    public RegrowthType type = RegrowthType.OnDeath;

    /// <summary>What grows; without it, another of the object's own kind.</summary>
    public IdData? spawn_data;

    /// <summary>How far away it may grow, and the radius of the crowding count.</summary>
    public float range = 10f;

    /// <summary>Nothing is recorded while this many stand within range.</summary>
    public int max = 5;

    /// <summary>The chance that it does grow when its time is up.</summary>
    public float probability = 0.5f;

    /// <summary>Game hours.</summary>
    public float duration = 48f;
    public LayerMask valid_floor = LayerMask.Of(Layers.Floor);
    public bool random_rotation;

    /// <summary>Draws a size between 0.75 and 1.25.</summary>
    public bool random_scale;

    private UniqueID? unique_id;
    private SObject? sobject;

    public static RegrowthData CreateRegrowthData(
        string uid,
        string id,
        string scene,
        Vector3 pos,
        Quaternion rot,
        float scale,
        float duration,
        float probability)
    {
        var record = new RegrowthData
        {
            data_id = id,
            uid = uid,
            scene = scene,
            pos = pos,
            rot = rot,
            scale = scale,
            time = duration,
            probability = probability,
        };
        PlayerData.Get().AddWorldRegrowth(uid, record);
        return record;
    }

    /// <summary>Tries the chance of a record whose time is up. What grows is a new object with a new id.</summary>
    public static SceneObject? SpawnRegrowth(RegrowthData record)
    {
        if (Rng.Value >= record.probability || !SceneNav.IsCurrent(record.scene))
            return null;

        if (CraftData.Get(record.data_id) is { } craftable)
        {
            SceneObject? grown = Craftable.Create(craftable, record.pos);
            grown?.Rotation = record.rot;
            grown?.LocalScale *= record.scale;
            return grown;
        }

        return SpawnData.Get(record.data_id) is { } spawn
            ? Spawnable.Create(spawn, record.pos, record.rot, record.scale)
            : null;
    }

    public void CreateRegrowth()
    {
        IdData? data = spawn_data ?? sobject?.GetData();
        string uid = unique_id?.unique_id ?? "";
        if (data == null || uid == "" || PlayerData.Get().HasWorldRegrowth(uid))
            return;
        if (SObject.CountSceneObjects(data, Owner.Position, range) >= max)
            return;

        Vector3 pos = FindPosition();
        if (!IsPositionValid(pos))
            return;

        Quaternion rot = random_rotation
            ? Quaternion.FromEuler(Owner.Rotation.Euler.X, Rng.Range(0f, 360f), 0f)
            : Owner.Rotation;
        float scale = random_scale ? Rng.Range(0.75f, 1.25f) : 1f;
        CreateRegrowthData(uid, data.id, SceneNav.GetCurrentScene(), pos, rot, scale, duration, probability);
    }

    /// <returns>The first valid point drawn, or the last one tried.</returns>
    public Vector3 FindPosition()
    {
        Vector3 pos = Owner.Position;
        for (int i = 0; i < PositionTries; i++)
        {
            pos = Owner.Position + Rng.GroundDirection() * Rng.Range(0f, range);
            pos.Y = FindYPosition(pos);
            if (IsPositionValid(pos))
                break;
        }

        return pos;
    }

    public float FindYPosition(Vector3 pos) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * 10f, 20f, valid_floor, out Vector3 ground) ? ground.Y : pos.Y;

    public bool IsPositionValid(Vector3 pos) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * 0.5f, 1f, valid_floor, out _);

    protected override void OnWake()
    {
        unique_id = Sibling<UniqueID>();
        sobject = Sibling<SObject>();
        if (type != RegrowthType.OnDeath)
            return;

        Sibling<Destructible>()?.onDeath += CreateRegrowth;
        Sibling<Item>()?.onDestroy += CreateRegrowth;
    }

    protected override void OnFirstFrame()
    {
        if (type == RegrowthType.OnCreate)
            CreateRegrowth();
    }
}
