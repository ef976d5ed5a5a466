namespace Thornvale;

/// <summary>Lets the player swim: from stepping off a bank into a water volume until climbing out at another.</summary>
public class PlayerCharacterSwim : PlayerModule, ITriggerEnter, ITriggerExit
{
    /// <summary>The world height of a swimmer's feet.</summary>
    public const float SwimHeight = -1.26f;

    /// <summary>Seconds that getting in or out keeps the player busy.</summary>
    private const float ChangeSeconds = 0.25f;

    /// <summary>Above the feet: where a swimmer feels for the bank. Floor higher than this is dry land.</summary>
    private const float ChestHeight = 0.8f;

    /// <summary>How far from the edge a swimmer is put ashore.</summary>
    private const float AshoreDistance = 0.6f;

    /// <summary>Units per second.</summary>
    public float swim_speed = 1f;

    /// <summary>The unseen walls that keep walkers out of lakes, and that the player passes through.</summary>
    public LayerMask water_obstacle_layer = LayerMask.Of(Layers.WaterObstacle);

    /// <summary>The part of the model that sinks while swimming.</summary>
    public SceneObject? swim_mesh_offset;

    /// <summary>How far that part moves, upward.</summary>
    public float swim_offset_y = -1f;

    public Template? swim_start_fx;
    public Template? swim_ongoing_fx;
    public SoundClip? swim_start_audio;

    /// <summary>Raised with true when swimming starts, and with false when it stops.</summary>
    public Action<bool>? onSwim;

    /// <summary>The volumes touched, each once for every collider of the player's that is in it.</summary>
    private readonly List<Collider> waters = [];

    private bool is_swimming;
    private Vector3 swim_mesh_tpos;
    private SceneObject? swimming_fx;

    public bool IsSwimming() => is_swimming;

    public void StartSwim()
    {
        if (is_swimming)
            return;

        SetSwimming(true);
        swim_start_fx?.Create(Owner.Position);
        TheAudio.Play("character", swim_start_audio);
        onSwim?.Invoke(true);
    }

    public void StopSwimming()
    {
        if (!is_swimming)
            return;

        SetSwimming(false);
        onSwim?.Invoke(false);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.Water)
            return;

        waters.Add(other);
        if (!IsOverLand())
            StartSwim();
    }

    public void OnTriggerLeft(Collider other)
    {
        if (waters.Remove(other) && waters.Count == 0)
            StopSwimming();
    }

    protected override void OnWake()
    {
        swim_mesh_tpos = swim_mesh_offset?.LocalPosition ?? Vector3.Zero;
        swimming_fx = swim_ongoing_fx?.Create(parent: Owner, configure: fx => fx.SetActive(false));
        foreach (int layer in PhysicsTool.LayerMaskToLayers(water_obstacle_layer))
            Physics.SetLayersCollide(Owner.Layer, layer, false);
    }

    protected override void OnPhysicsStep()
    {
        if (waters.Count == 0 || !character.IsInPlay)
            return;

        // Brushing the water from the bank is not yet falling in.
        if (!is_swimming)
        {
            if (!IsOverLand())
                StartSwim();
        }
        else if (FindLanding() is { } landing)
        {
            StopSwimming();
            Owner.Position = landing;
        }
        else if (Owner.Position.Y > SwimHeight + 0.05f)
        {
            // Nothing else brings down a swimmer whom a jump or a sunken rock has lifted.
            Owner.Position = Owner.Position with { Y = SwimHeight };
        }
    }

    protected override void OnFrame()
    {
        if (swim_mesh_offset != null && character.IsInPlay)
            swim_mesh_offset.LocalPosition =
                Vector3.Mix(swim_mesh_offset.LocalPosition, swim_mesh_tpos, 20 * Clock.Delta);
    }

    private void SetSwimming(bool swimming)
    {
        Owner.Position = Owner.Position with { Y = swimming ? SwimHeight : 0 };
        is_swimming = swimming;
        swim_mesh_tpos.Y += swimming ? swim_offset_y : -swim_offset_y;
        swimming_fx?.SetActive(swimming);
        character.TriggerAction(ChangeSeconds);
    }

    private bool IsOverLand()
    {
        Vector3 center = character.GetColliderCenter();
        return Physics.Cast(
            center, Vector3.Down, center.Y - SwimHeight - ChestHeight, out _, LayerMask.Of(Layers.Floor));
    }

    /// <summary>Open ground just over the bank that the swimmer is pushing against, if any.</summary>
    private Vector3? FindLanding()
    {
        Vector3 stroke = character.GetMove().Flat.Normalized;
        Vector3 chest = Owner.Position + Vector3.Up * ChestHeight;
        float touching = character.GetColliderRadius() + 0.1f;
        var floor = LayerMask.Of(Layers.Floor);
        if (!character.IsMoving() || character.IsDoingAction()
            || !Physics.Cast(chest, stroke, 4 * touching, out RayHit bank, floor)
            || Vector3.Dot(chest - bank.Point, bank.Normal) > touching)
        {
            return null;
        }

        // From a little above the land: the unseen wall over the lake ends at the bank.
        Vector3 spot = bank.Point with { Y = 0 } - bank.Normal.Flat.Normalized * AshoreDistance;
        return PhysicsTool.FindGroundPosition(spot, 1, floor, out Vector3 ground) ? ground : null;
    }
}
