using System.Diagnostics.CodeAnalysis;
using Thornvale;

namespace Talewright;

/// <summary>Someone who can speak or set events off: the player, or a speaker whom the player can approach.</summary>
public class Actor : Behaviour
{
    private static readonly Registry<Actor> actor_list = [];

    public ActorData? data;

    /// <summary>The player is near, and may talk, within this distance.</summary>
    public float trigger_range = 2f;

    /// <summary>The talk key and the mouse start an interaction.</summary>
    public bool auto_interact_enabled = true;

    public Action<Actor>? onInteract;
    public Action<Actor>? onNear;

    /// <summary>On the player's actor: what was equipped last, as far as an event has listened.</summary>
    [Runtime]
    public CraftData? last_equip_item;

    private List<NarrativeEvent> events_list = [];
    private bool in_range;

    public static Actor? GetPlayerActor() => actor_list.Find(static actor => actor.IsPlayer() && actor.Enabled);

    public static Actor? Get(ActorData data) => actor_list.Find(data, Plays);

    public static List<Actor> GetAllActor(ActorData data) => actor_list.FindAll(actor => Plays(actor, data));

    public static List<Actor> GetAll() => actor_list;

    public static Actor? GetNearestActor(ActorData data, Vector3 pos, float range = 999f) =>
        actor_list.Nearest(pos, range, data, Plays);

    public static Actor? GetNearest(Vector3 pos, float range = 999f) =>
        actor_list.Nearest(pos, range, static actor => actor.Enabled);

    public bool IsPlayer() => data is { is_player: true };

    public bool IsInRange(Vector3 pos) => Vector3.Distance(Owner.Position, pos) < trigger_range;

    public bool CanInteract([NotNullWhen(true)] Actor? player) =>
        NarrativeManager.IsReady() && Owner.ActiveSelf && Enabled && !IsPlayer()
        && player.Exists() && player.IsPlayer() && IsInRange(player.Owner.Position);

    public void Interact(Actor? player)
    {
        if (CanInteract(player))
            onInteract?.Invoke(player);
    }

    public bool HasEvents(Actor player) => events_list.Count(e => e.Exists() && e.AreConditionsMet(player)) > 0;

    protected override void OnWake()
    {
        actor_list.Add(this);
        data?.load_dialogue?.Create();
    }

    protected override void OnFirstFrame()
    {
        events_list = data == null ? [] : NarrativeEvent.GetAllOf(this);
        events_list.ForEach(narrative_event => narrative_event.AddActor(this));
        NarrativeControls.Get()?.onPressTalk += OnPressTalk;
        NarrativeControls.Get()?.onPressTalkMouse += OnPressTalk;
    }

    protected override void OnFrame()
    {
        if (!NarrativeManager.IsReady() || GetPlayerActor() is not { } player)
            return;

        bool wasInRange = in_range;
        in_range = CanInteract(player);
        if (in_range && !wasInRange)
            onNear?.Invoke(player);
    }

    protected override void OnDestroyed()
    {
        actor_list.Leave(this);
        NarrativeControls.Get()?.onPressTalk -= OnPressTalk;
        NarrativeControls.Get()?.onPressTalkMouse -= OnPressTalk;
    }

    private static bool Plays(Actor actor, ActorData data) => actor.data == data && actor.Enabled;

    private void OnPressTalk()
    {
        // The press that ends a message does not start a talk as well.
        if (auto_interact_enabled && NarrativeControls.Get()?.IsPressTaken() != true)
            Interact(GetPlayerActor());
    }
}
