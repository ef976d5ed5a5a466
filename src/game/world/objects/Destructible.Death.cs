/*
 * Ends the life of an object in two steps. Kill gives out the loot, experience and stored contents
 * and plays the effects, then KillNoLoot marks the death, clears the saved state and removes the
 * object; KillNoLoot alone skips the rewards. Both return at once when dead is set, and KillNoLoot
 * is what sets it, so it has to come last in Kill.
 */
namespace Thornvale;

public partial class Destructible
{
    /// <summary>A place on the ground plane a short step from a point.</summary>
    public static Vector3 ScatterAround(Vector3 center) => center + Rng.Range(0.5f, 1f) * Rng.GroundDirection();

    public void Kill()
    {
        if (dead)
            return;

        SpawnLoots();
        GiveXPLoot();
        DropStorage();
        KillFX();
        KillNoLoot();
    }

    public void KillIn(float delay) => After(delay, Kill);

    public void KillNoLoot()
    {
        if (dead)
            return;

        dead = true;
        hp = 0;
        // The body stands for destroy_delay seconds more, so its colliders go off now to stop
        // blocking.
        foreach (Collider collider in Owner.GetAllInChildren<Collider>())
            collider.Enabled = false;

        PlayerData save = PlayerData.Get();
        save.RemoveObject(GetUID());
        save.RemoveSpawnedObject(GetUID());
        save.RemoveCustomInt(GetHpUID());

        onDeath?.Invoke();
        select.Destroy(destroy_delay);
    }

    public void SpawnLoots()
    {
        foreach (SData loot in loots)
            SpawnLoot(loot);
    }

    /// <param name="quantity">Counts only for items.</param>
    public void SpawnLoot(SData? item, int quantity = 1)
    {
        if (item == null || quantity < 1)
            return;

        Vector3 pos = GetLootRandomPos();
        switch (item)
        {
            case ItemData data:
                Item.Create(data, pos, quantity);
                break;
            case ConstructionData data:
                Construction.Create(data, pos);
                break;
            case PlantData data:
                // Loot is sown at stage 0, where Craftable.Create passes -1 for the template's own
                // stage.
                Plant.Create(data, pos, 0);
                break;
            case SpawnData data:
                Spawnable.Create(data, pos);
                break;
            case LootData chance:
                // A roll of null ends at the first check of the inner call, and the chance's own
                // quantity replaces the one passed in.
                SpawnLoot(chance.Roll(), chance.quantity);
                break;
        }
    }

    public void GiveXPLoot()
    {
        foreach (PlayerCharacter player in PlayerCharacter.GetAll())
            player.Data.GainXP(xp);
    }

    public void DropStorage() => Storage.DropContents(GetUID(), Owner.Position);

    public void KillFX() => ShowEffect(death_fx, death_sound);

    public Vector3 GetLootRandomPos() => ScatterAround(Owner.Position);
}
