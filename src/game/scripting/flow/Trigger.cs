using Loomwork.Core.Hooks;

namespace Loomwork.Core;

/// <summary>Starts its items, one after the other and without waiting, whenever its igniter fires.</summary>
public class Trigger : Behaviour, ISelfChecking
{
    public const int ALL_PLATFORMS_KEY = -1;

    /// <summary>By platform. Without one the trigger fires on its first frame.</summary>
    public PlatformIgniters igniters = [];

    public List<Item?> items = [];

    /// <summary>Runs only while the player is within <see cref="minDistanceToPlayer"/>.</summary>
    public bool minDistance;

    public float minDistanceToPlayer = 5;
    public TriggerEvent onExecute = new();

    private int disableFrame = -1;

    public enum Platforms { Editor, Mobile, tvOS, Desktop, PS4, XBoxOne, WiiU, Switch }

    public enum ItemOpts { Conditions, Actions }

    public virtual void Execute(SceneObject? target, params object[] parameters)
    {
        // In the frame of its deactivation it still runs, for igniters that fire on just that.
        if ((!IsRunning && disableFrame < Clock.Frame) || IsPlayerTooFar())
            return;

        onExecute.Raise(target);
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is { option: ItemOpts.Actions, actions: { IsDestroyed: false } actions })
                InScene(actions).Execute(target, parameters);
            else if (items[i] is { option: ItemOpts.Conditions, conditions: { IsDestroyed: false } conditions })
                InScene(conditions).Interact(target, parameters);
        }
    }

    public virtual void Execute() => Execute(Owner, []);

    /// <summary>Igniters lie dormant until the trigger wakes and picks one.</summary>
    void ISelfChecking.Check(ContentNode source)
    {
        foreach (var igniter in igniters.Values)
        {
            (igniter ?? throw source.Error("an igniter is missing")).Setup(this);
            igniter.Enabled = false;
        }
    }

    protected override void OnWake()
    {
        EventSystemManager.Instance?.Wakeup();
        var igniter = igniters.GetValueOrDefault((int)Platforms.Mobile)
            ?? igniters.GetValueOrDefault(ALL_PLATFORMS_KEY)
            ?? Owner.Add<IgniterStart>();
        igniter.Setup(this);
        igniter.Enabled = true;
    }

    protected override void OnDeactivate() => disableFrame = Clock.Frame;

    /// <summary><c>igniter</c> is the one for all platforms; <c>conditions</c> and <c>actions</c> are items.</summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node)
    {
        if (node["igniter"] is { } igniter)
            node = node.Without("igniter").And(nameof(igniters), ShortForms.NewNode<Igniter>(igniter).Under("-1"));

        string[] kinds = [nameof(Item.conditions), nameof(Item.actions)];
        var written = node.Entries.Where(entry => kinds.Contains(entry.Key)).Select(item => item.Value.Under(item.Key));
        return node.Without(kinds).And(nameof(items), node.With([.. node[nameof(items)]?.Items ?? [], .. written]));
    }

    private bool IsPlayerTooFar() =>
        minDistance
        && HookPlayer.Instance is { } player
        && Vector3.Distance(player.Owner.Position, Owner.Position) > minDistanceToPlayer;

    /// <summary>An item that is part of a template runs on a fresh copy.</summary>
    private T InScene<T>(T item) where T : Component =>
        item.Owner.IsTemplate
            ? item.Owner.Copy(Owner.Position, Owner.Rotation).GetAll<T>()[Array.IndexOf(item.Owner.GetAll<T>(), item)]
            : item;

    public sealed class Item()
    {
        public ItemOpts option = ItemOpts.Actions;
        public Conditions? conditions;
        public Actions? actions;

        public Item(Actions actions) : this() => this.actions = actions;

        public Item(Conditions conditions) : this() => (option, this.conditions) = (ItemOpts.Conditions, conditions);

        [Longhand]
        private static ContentNode SpellOut(ContentNode node) =>
            ShortForms.Choose(node, nameof(option), (nameof(conditions), ItemOpts.Conditions));
    }

    public sealed class PlatformIgniters : SerializableDictionaryBase<int, Igniter>;

    public sealed class TriggerEvent : SceneEvent<SceneObject?>;
}
