/*
 * Moves a gamepad selection through the buttons that share a group name. Each button registers
 * itself on waking, and on its first frame the leader sorts the group and numbers it. From then on
 * the leader alone reads the controls each frame, clicks the selected button and shows its arrow;
 * the others only keep their own arrow and height.
 */
namespace Thornvale;

/// <summary>Lets a gamepad choose among a menu's buttons. The first of a group to wake steers for all of it.</summary>
public class MenuButton : UISlot
{
    private static readonly Registry<MenuButton> button_list = [];

    public string group = "";

    /// <summary>Marks the chosen button.</summary>
    public Template? menu_arrow;

    /// <summary>Chosen when the menu opens.</summary>
    public bool starting;

    private SceneObject? arrow;
    private bool is_leader;
    private int selection;
    private float height;
    private int start_index;

    // The leader's group, from top to bottom.
    private List<MenuButton> group_list = [];

    public static List<MenuButton> GetGroup(string group) => button_list.FindAll(other => other.group == group);

    public static MenuButton? GetGroupStart(string group) => GetGroup(group).Find(static other => other.starting);

    public void Click() => button?.Click();

    public void SetArrow(bool visible) => arrow?.SetActive(visible);

    protected override void OnWake()
    {
        base.OnWake();
        // Must be read before the button adds itself to the list, or no group would ever be found
        // empty and none would have a leader.
        is_leader = GetGroup(group).Count == 0;
        button_list.Add(this);
        height = rect.Position.Y;
        if (menu_arrow?.Create(parent: Owner).Require<CanvasRect>() is not { } mark)
            return;

        // Half of both widths to the left: a button 200 wide and an arrow 20 wide give X = -110.
        mark.Position = -Vector2.UnitX * (rect.Size.X + mark.Size.X) / 2f;
        arrow = mark.Owner;
        SetArrow(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!is_leader)
            return;

        // Built once, so a button that wakes later is not steered. The greatest Y comes first and
        // gets index 0, which is why pressing down adds 1.
        group_list = [.. GetGroup(group).OrderByDescending(static other => other.height)];
        for (int i = 0; i < group_list.Count; i++)
        {
            group_list[i].index = i;
            selection = group_list[i].starting ? i : selection;
        }

        start_index = GetGroupStart(group)?.index ?? 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!is_leader || !PlayerControls.IsAnyGamePad())
            return;

        if (!IsVisible())
        {
            selection = start_index;
            return;
        }

        foreach (PlayerControls controls in PlayerControls.GetAll())
        {
            selection += (controls.IsMenuPressDown() ? 1 : 0) - (controls.IsMenuPressUp() ? 1 : 0);
            // Stops at the ends without wrapping: with three buttons, down from index 2 gives 3
            // and is set back to 2.
            selection = Math.Clamp(selection, 0, group_list.Count - 1);
            if (controls.IsPressMenuAccept())
                group_list[selection].Click();
        }

        foreach (MenuButton other in group_list)
            other.SetArrow(other.index == selection);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        button_list.Leave(this);
    }
}
