namespace Thornvale;

/// <summary>
/// The panels of one kind of the player's own things, one to each HUD and found by its player. Steering off their
/// slots gives up the focus.
/// </summary>
public abstract class PlayerSlotPanel<TSelf> : ItemSlotPanel where TSelf : PlayerSlotPanel<TSelf>
{
    private static readonly Registry<TSelf> panel_list = [];

    public static TSelf? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static new List<TSelf> GetAll() => panel_list;

    protected override void OnWake()
    {
        base.OnWake();
        panel_list.Add((TSelf)this);
        unfocus_when_out = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Leave((TSelf)this);
    }
}
