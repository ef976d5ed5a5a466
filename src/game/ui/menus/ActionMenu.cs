namespace Thornvale;

/// <summary>A pop-up with one <see cref="ActionSelectorButton"/> to each action that can be done now.</summary>
public abstract class ActionMenu : UISlotPanel
{
    /// <summary>Name and describe what the menu is for, above its buttons.</summary>
    public Label? heading, note;

    /// <summary>Has the trigger "Hide".</summary>
    protected Animator? animator;

    public static void HideBoth(int player_id)
    {
        ActionSelectorUI.Get(player_id)?.Hide();
        ActionSelector.Get(player_id)?.Hide();
    }

    public override void Hide(bool instant = false)
    {
        if (!IsVisible())
            return;

        base.Hide(instant);
        animator?.Fire("Hide");
    }

    public abstract void OnClickAction(SAction? action);

    /// <summary>Gives the buttons to the actions that the player has to choose, as far as they go.</summary>
    protected void ShowActions(SAction[] actions, Func<SAction, bool> possible)
    {
        int used = 0;
        foreach (SAction action in actions.Where(action => !action.IsAuto() && possible(action)).Take(slots.Length))
            ((ActionSelectorButton)slots[used++]).SetButton(action);
        HideSlotsFrom(used);
    }

    /// <summary>Takes texts or their keys; a line left empty is not shown.</summary>
    protected void Describe(string title, string text)
    {
        Write(heading, title);
        Write(note, text);

        static void Write(Label? line, string key)
        {
            line?.Text = Texts.Find(key) ?? key;
            line?.Owner.SetActive(key != "");
        }
    }

    protected void OpenAt(Vector2 canvas_pos)
    {
        selection_index = 0;
        Show();
        animator?.Restart();
        CanvasRect rect = RequireSibling<CanvasRect>();
        rect.Position = canvas_pos;
        rect.KeepOnScreen();
    }

    protected virtual void OnAccept(UISlot slot)
    {
        OnClick(slot);
        UnfocusAll();
    }

    protected virtual void OnCancel(UISlot slot) => Hide();

    protected virtual void TakeFocus() => Focus();

    protected override void OnWake()
    {
        base.OnWake();
        animator = Sibling<Animator>();
        Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        PlayerControlsMouse.Get()?.onRightClick += _ => Hide();
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
        onPressUse += OnCancel;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsVisible() && !IsStillValid())
            Hide();
        if (IsVisible() && !focused && PlayerControls.IsAnyGamePad())
            TakeFocus();
    }

    /// <summary>What the menu was opened for is still there to act on.</summary>
    protected abstract bool IsStillValid();

    private void OnClick(UISlot slot) => OnClickAction(((ActionSelectorButton)slot).GetAction());
}

/// <summary>The menus of one kind, one to each HUD, kept in a list of their own.</summary>
public abstract class ActionMenu<TSelf> : ActionMenu where TSelf : ActionMenu<TSelf>
{
    protected static readonly Registry<TSelf> selector_list = [];

    public static new List<TSelf> GetAll() => selector_list;

    protected override void OnWake()
    {
        selector_list.Add((TSelf)this);
        base.OnWake();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        selector_list.Leave((TSelf)this);
    }
}
