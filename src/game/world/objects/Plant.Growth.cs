/*
 * Grows a plant and its fruit on game hours, which watering makes count for more. OnFrame adds up
 * the hours, and about twice a second SlowUpdate saves the progress and compares it with the time
 * needed. A new stage is a new object: GrowPlant moves the record to that stage, has Spawn build
 * the successor from it and removes this one. Saved progress and fruit come back through Begin.
 */
namespace Thornvale;

public partial class Plant
{
    /// <summary>
    /// Real seconds between looks at the progress, give or take a tenth to spread plants over frames.
    /// </summary>
    private const float SlowStep = 0.5f;

    private int nb_stages = 1;
    private float fruit_progress;
    private float growth_progress;
    private bool has_fruit;
    private float boost_mult = 1f;
    private float boost_timer;
    private float update_timer;

    private string FruitKey => GetSubUID("fruit");

    /// <summary>One saved value serves both the growth and the fruit.</summary>
    private string ProgressKey => GetSubUID("progress");

    public bool HasFruit() => has_fruit;

    public bool HasWater() => boost_timer > 0f;

    /// <summary>
    /// Stages count from 0, so of 3 stages the last is stage 2, where 2 + 1 &gt;= 3.
    /// </summary>
    public bool IsFullyGrown() => growth_stage + 1 >= nb_stages;

    public void Water()
    {
        // A boost of 0.5 makes 2 game hours count as 3. Watering again restarts the duration
        // instead of adding to it.
        boost_mult = 1f + water_grow_boost;
        boost_timer = water_duration;
    }

    public void GrowFruit() => SetFruit(true);

    public void RemoveFruit() => SetFruit(false);

    public void GrowPlant()
    {
        if (!IsFullyGrown())
            GrowPlant(growth_stage + 1);
    }

    /// <summary>Replaces this object by that of another stage. A plant of the scene becomes a sown one.</summary>
    public void GrowPlant(int stage)
    {
        if (data == null || growth_stage < 0 || growth_stage >= nb_stages || IsDead())
            return;

        SowedPlantData? record = SaveData;
        if (record == null)
        {
            MarkRemovedIfPlaced();
            record = AddRecord(data, stage);
        }

        PlayerData.Get().GrowPlant(record.uid, stage);
        growth_progress = 0f;
        // Cleared in the save too, since a successor that read the old progress in Begin could
        // pass its grow_time at the first look.
        SaveProgress(0f);

        // Taken off the list now, as DestroyLater does not remove it at once and searches would
        // find both stages.
        plant_list.Remove(this);
        Spawn(record.uid);
        Owner.DestroyLater();
    }

    protected override void Begin()
    {
        PlayerData save = PlayerData.Get();
        if (save.HasCustomInt(FruitKey))
            has_fruit = save.GetCustomInt(FruitKey) > 0;
        if (save.HasCustomFloat(ProgressKey))
            growth_progress = fruit_progress = save.GetCustomFloat(ProgressKey);

        fruit_model?.SetActive(has_fruit);
    }

    protected override void OnFrame()
    {
        TheGame game = TheGame.Get();
        if (game.IsPaused() || !is_built)
            return;

        // Zero while the day clock is stopped: growth and the watering then stand still, but
        // SlowUpdate goes on and rain can still water.
        float hours = game.GetFrameHours();
        growth_progress += hours * boost_mult;
        fruit_progress += hours * boost_mult;
        if (HasWater())
        {
            boost_timer -= hours;
            if (boost_timer <= 0.01f)
                boost_mult = 1f;
        }

        update_timer += Clock.Delta;
        if (update_timer > SlowStep)
        {
            update_timer = Rng.Range(-0.1f, 0.1f);
            SlowUpdate();
        }
    }

    private void SlowUpdate()
    {
        // SaveProgress returns what it stores, so each comparison that is reached also saves. Rain
        // is looked at only when nothing has grown in this step.
        if (!IsFullyGrown() && grow_time > 0.001f && SaveProgress(growth_progress) > grow_time)
            GrowPlant();
        else if (!has_fruit && fruit != null && SaveProgress(fruit_progress) > fruit_grow_time)
            GrowFruit();
        else if (!HasWater() && TheGame.Get().IsWeather(WeatherEffect.Rain))
            Water();
    }

    private float SaveProgress(float progress)
    {
        PlayerData.Get().SetCustomFloat(ProgressKey, progress);
        return progress;
    }

    private void SetFruit(bool borne)
    {
        has_fruit = borne;
        fruit_progress = 0f;
        PlayerData.Get().SetCustomInt(FruitKey, borne ? 1 : 0);
        SaveProgress(0f);
        fruit_model?.SetActive(borne);
    }
}
