using Talewright;

namespace Thornvale;

/// <summary>The root of the game's interface: the pause key, the full-screen menus and the quest tracker.</summary>
public class TheUI : Behaviour
{
    public const string SoundChannel = "UI";

    /// <summary>Pixels between a card and the things that it is put beside.</summary>
    private const float CardGap = 12f;

    private static TheUI? _instance;

    // Reused by every measure of a thing on the screen, which a card beside it takes each frame.
    private readonly List<MeshVisual> meshes = [];
    private readonly List<Collider> colliders = [];

    public PausePanel pause_panel = null!;
    public GameOverPanel game_over_panel = null!;

    /// <summary>Given to every picture and to every label, when set.</summary>
    public Material? ui_material, text_material;

    /// <summary>The sound of the pause button.</summary>
    public SoundClip? ui_sound;

    /// <summary>The tints of item slots: red for rotting or missing, yellow for spoiling.</summary>
    public Color filter_red, filter_yellow;

    public QuestPanelLine? ui_quest_track;

    private Canvas canvas = null!;
    private CanvasRect rect = null!;
    private QuestData? tracked_quest;

    public static TheUI? Get() => _instance.IfExists();

    /// <summary>A screen point as the position of a child of the root that is anchored in the middle.</summary>
    public Vector2 ScreenPointToCanvasPos(Vector2 pos) => rect.ScreenToLocal(pos);

    public Vector2 ScreenPointToCanvasPos(Vector2 pos, CanvasRect localRect) => localRect.ScreenToLocal(pos);

    public Vector2 WorldToCanvasPos(Vector3 world) =>
        ScreenPointToCanvasPos(canvas.Camera?.WorldToScreen(world).AsVector2() ?? Vector2.Zero);

    /// <summary>
    /// Moves a card beside a thing so that it covers neither the thing nor the others given, inside the window: beside
    /// the thing where there is room, else beside them all, else where it covers least. What is out of sight counts
    /// for nothing, so a card for a thing behind the camera stands beside the others alone.
    /// </summary>
    public void PlaceBeside(CanvasRect card, SceneObject thing, params SceneObject[] others)
    {
        if (card.Owner.Parent?.Get<CanvasRect>() is not { } parent)
            return;

        Area[] covered = [.. others.Prepend(thing).Select(ScreenAreaOf).OfType<Area>()];
        if (covered.Length == 0)
        {
            card.KeepOnScreen();
            return;
        }

        var all = covered.Aggregate(static (a, b) => new Area(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var now = card.ScreenArea;
        var size = now.Size;
        var room = Vector2.Max(Screen.Size - size, Vector2.Zero);
        var best = Beside(covered[0]).Concat(Beside(all))
            .Select(corner => Vector2.Clamp(corner, Vector2.Zero, room))
            .MinBy(corner => covered.Sum(area => Overlap(new Area(corner, corner + size), area)));
        card.Position += parent.ScreenToLocal(best) - parent.ScreenToLocal(now.Min);

        // The lower left corners to the right, the left, above and below.
        IEnumerable<Vector2> Beside(Area area)
        {
            var middle = area.Center - size / 2;
            yield return new Vector2(area.Max.X + CardGap, middle.Y);
            yield return new Vector2(area.Min.X - CardGap - size.X, middle.Y);
            yield return new Vector2(middle.X, area.Max.Y + CardGap);
            yield return new Vector2(middle.X, area.Min.Y - CardGap - size.Y);
        }

        static float Overlap(Area a, Area b)
        {
            var overlap = a.Intersect(b).Size;
            return overlap.X * overlap.Y;
        }
    }

    /// <summary>
    /// The part of the window, in pixels, that an object's meshes and colliders take up; none when nothing of them is
    /// in sight. A figure's own bounds are loose, so its capsule stands for it.
    /// </summary>
    public Area? ScreenAreaOf(SceneObject target)
    {
        if ((canvas.Camera ?? SceneCamera.Main) is not { } camera)
            return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        bool any = false;
        meshes.Clear();
        target.CollectInChildren(meshes);
        foreach (var mesh in meshes)
        {
            if (mesh.IsRunning)
                Take(mesh.Bounds);
        }

        colliders.Clear();
        target.CollectInChildren(colliders);
        foreach (var collider in colliders)
        {
            if (collider.IsRunning && !collider.IsTrigger)
                Take(collider.Bounds);
        }

        if (!any)
            Take(new Bounds(target.Position, target.Position));
        if (min.X > max.X)
            return null;

        // Edges count, for a thing that is only a point.
        bool inSight = min.X <= Screen.Width && max.X >= 0 && min.Y <= Screen.Height && max.Y >= 0;
        return inSight ? new Area(min, max).Intersect(new Area(Vector2.Zero, Screen.Size)) : null;

        // A box that reaches behind the camera is cut at the near plane: its edges end there.
        void Take(Bounds bounds)
        {
            any = true;
            for (int corner = 0; corner < 8; corner++)
            {
                var from = Corner(bounds, corner);
                float depth = camera.WorldToViewport(from).Z;
                if (depth >= camera.NearClip)
                    Add(from);
                for (int axis = 1; axis < 8; axis <<= 1)
                {
                    var to = Corner(bounds, corner ^ axis);
                    float toDepth = camera.WorldToViewport(to).Z;
                    if ((depth < camera.NearClip) != (toDepth < camera.NearClip))
                        Add(Vector3.Lerp(from, to, (camera.NearClip - depth) / (toDepth - depth)));
                }
            }
        }

        void Add(Vector3 point)
        {
            var pixel = camera.WorldToScreen(point).AsVector2();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        static Vector3 Corner(Bounds bounds, int corner) => new(
            (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
            (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
            (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
    }

    public void ShowGameOver()
    {
        PlayerUI.GetAll().ForEach(static hud => hud.CancelSelection());
        game_over_panel.Show();
    }

    public void OnClickPause()
    {
        SetPaused(!TheGame.Get().IsPaused());
        TheAudio.Play(SoundChannel, ui_sound);
    }

    public bool IsFullPanelOpened() => pause_panel.IsVisible() || game_over_panel.IsVisible();

    public bool IsMenuOpened() => IsFullPanelOpened();

    public bool IsBlockingPanelOpened() =>
        StoragePanel.IsAnyVisible() || ReadPanel.IsAnyVisible() || IsFullPanelOpened();

    public void RefreshQuestTrack(QuestData? quest)
    {
        if (quest == null || ui_quest_track == null)
            return;

        tracked_quest = quest;
        ui_quest_track.Owner.SetActive(true);
        ui_quest_track.SetLine(quest);
    }

    public void UpdateQuestProgress(QuestData quest, string progress, int value) => RefreshQuestTrack(quest);

    protected override void OnWake()
    {
        _instance = this;
        canvas = RequireSibling<Canvas>();
        rect = canvas.Rect;
        foreach (PaintedWidget widget in Owner.GetAllInChildren<PaintedWidget>(includeInactive: true))
            widget.Material = (widget is Label ? text_material : ui_material) ?? widget.Material;
    }

    protected override void OnFirstFrame()
    {
        canvas.Camera = TheCamera.GetCamera();
        if (!TheGame.IsMobile() && ItemSelectedFX.Get() == null)
            AssetData.Get().item_select_fx?.Create(Owner.Position, Quaternion.Identity);
        if (ItemDragFX.Get() == null)
            AssetData.Get().item_drag_fx?.Create(Owner.Position, Quaternion.Identity);
        if (Owner.GetInChildren<PlayerUI>() == null)
            Log.Error("Warning: Missing PlayerUI script on the Gameplay tab in the UI prefab");

        TrackQuests();
    }

    protected override void OnFrame()
    {
        TheGame game = TheGame.Get();
        pause_panel.SetVisible(game.IsPausedByPlayer());
        foreach (PlayerControls controls in PlayerControls.GetAll())
        {
            if (controls.IsPressPause())
                SetPaused(!game.IsPausedByPlayer());
        }

        if (!pause_panel.focused && game.IsPausedByPlayer() && PlayerControls.IsAnyGamePad())
            pause_panel.Focus();
        else if (pause_panel.focused && !game.IsPausedByPlayer())
            UISlotPanel.UnfocusAll();

        Button.SoundVolume = TheAudio.SoundVolume * PlayerData.Get().master_volume * PlayerData.Get().sfx_volume;
    }

    private static void SetPaused(bool paused)
    {
        if (paused)
            TheGame.Get().Pause();
        else
            TheGame.Get().Unpause();
    }

    private void TrackQuests()
    {
        if (NarrativeData.Get()?.GetLastStartedQuest() is { Length: > 0 } id)
        {
            Log.Info($"last started quest:{id}");
            RefreshQuestTrack(QuestData.Get(id));
        }

        if (NarrativeManager.Get() is not { } narrative)
            return;

        narrative.onQuestStart += RefreshQuestTrack;
        narrative.onQuestUpdateProgress += UpdateQuestProgress;
        narrative.onQuestComplete += _ => RefreshQuestTrack(tracked_quest);
        narrative.onQuestFail += _ => RefreshQuestTrack(tracked_quest);
    }
}
