/*
 * Covers things that lie or stand in the world: damage, dropped items, outlines and hints, nearest
 * and count queries, constructions and the ghosts shown while placing them. Most tests furnish a
 * Playtest yard, change an object through its own methods or through pointer input, run a few
 * frames and compare the scene with game.Record. The two can differ on purpose: a ghost is in the
 * scene but not yet in the record, and a construction in another scene is in the record alone.
 * Several tests alter item data first to set up a case.
 */
namespace Thornvale.Tests.World;

public class WorldObjectTests
{
    [Fact]
    public void Every_hit_costs_at_least_one_point_and_the_damage_outlasts_a_load()
    {
        using var game = Playtest.InYard(
            Yard.Place("nature/birch-1", 5, 0, "Destructible: { hp: 10, armor: 3, xp: 7, hp_regen: 50 }"));
        // Armor of 3 would swallow a hit of 0, but it still costs 1, leaving 9. The hit of 8 costs
        // 5, leaving 4.
        Yard.The<Destructible>().TakeDamage(0);
        Yard.The<Destructible>().TakeDamage(8);
        game.SaveAndRestart();

        Destructible tree = Yard.The<Destructible>();
        Assert.Equal((4, 10), (tree.hp, tree.GetMaxHP()));
        game.PassHours(2.2f);
        Assert.Equal(6, tree.hp);

        // A hit of 9 less 3 armor takes exactly the last 6 points. The Kill that follows must not
        // pay out again: 7 xp rather than 14, and one stack of wood.
        tree.TakeDamage(9);
        tree.Kill();
        Assert.Equal(7, game.Player.Data.xp);
        Assert.Equal(2, Assert.Single(game.Dropped("wood")).quantity);
    }

    [Fact]
    public void Dropped_food_falls_to_the_ground_and_spoils_there_but_not_during_a_pause()
    {
        using var game = Playtest.InYard();
        // Gives the berries something to turn into when they spoil.
        Playtest.Item("berries").container_data = Playtest.Item("fibre");
        Item berries = Item.Create(Playtest.Item("berries"), new Vector3(4, 3, 0), 3, 0.01f, "berries")!;

        TheGame.Get().PauseScripts();
        // The berries have 0.01 hours left, yet paused scripts must not use them up. Falling goes
        // on, from y = 3 to the ground.
        game.Run(2);
        Assert.Equal(0, berries.Owner.Position.Y, 0.01f);
        Assert.Single(game.Dropped("berries"));

        TheGame.Get().UnpauseScripts();
        game.Run(2);
        Assert.Equal(3, Assert.Single(game.Dropped("fibre")).quantity);
        // The fibre replaces the berries in the record instead of adding to them.
        Assert.Single(game.Record.dropped_items);
    }

    [Theory]
    [InlineData(5f, 1)]
    [InlineData(0f, 0)]
    public void An_item_that_collects_itself_does_so_unless_it_has_just_spoilt(float hoursLeft, int collected)
    {
        using var game = Playtest.InYard();
        // The item lies 1 from the origin, inside its range of 2, so distance does not stop it
        // from being collected.
        Item.Create(Playtest.Item("berries"), new Vector3(1, 0, 0), 1, hoursLeft, "berries")!.auto_collect_range = 2;

        game.Step(2);

        Assert.Equal(collected, game.Count("berries"));
        // The item leaves the scene in both cases; the count above tells being collected from
        // being spoilt.
        Assert.Empty(Item.GetAll());
    }

    [Fact]
    public void An_item_without_a_template_leaves_no_record_and_an_old_record_of_one_is_skipped()
    {
        using var game = Playtest.InYard();
        Playtest.Item("wood").item_prefab = null;

        Assert.Null(Item.Create(Playtest.Item("wood"), Vector3.Zero, 1));
        Assert.Empty(game.Record.dropped_items);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("wood"));
        // A record made by hand stands for one from a save whose item has no template. Spawning it
        // must return null, not throw.
        Assert.Null(Item.Spawn(game.Record.AddDroppedItem("wood", "yard", Vector3.Zero, 1, 0).uid));
    }

    [Fact]
    public void Pointing_shows_a_bare_outline_and_then_the_tooltip()
    {
        using var game = Playtest.InYard(Yard.Place("built/chest", 2, 1));
        Selectable chest = Yard.The<Selectable>();

        game.Click(chest, Key.MouseRight);
        game.Run(0.8f);

        SceneObject[] outline = [.. chest.Owner.SelfAndDescendants().Where(part => part.Name == "OutlineMesh")];
        Assert.NotEmpty(outline);
        // The list pattern matches exactly one component, so an outline part carrying a collider
        // or script as well would fail.
        Assert.All(outline, part => Assert.True(part.IsActive && part.Components is [MeshVisual]));
        Assert.Same(chest, TooltipUI.Get()!.target);

        game.ClickGround(new Vector3(-3, 0, 0));
        game.Run(0.3f);
        // The parts found earlier are checked again, so they must have been switched off, not just
        // be missing from a new search.
        Assert.DoesNotContain(outline, part => part.IsActive);
    }

    [Fact]
    public void A_selected_item_marks_the_objects_that_it_can_be_used_on()
    {
        using var game = Playtest.InYard(Yard.Place("built/campfire", 3, 1) + Yard.Place("built/rain-barrel", -3, 1));
        game.Give("raw-meat");

        game.ClickSlot(Playtest.SlotOf("raw-meat"));
        game.Step(3);
        // The<T> fails unless there is exactly one, so the rain barrel must have no hint for raw
        // meat.
        ItemMergeFX hint = Yard.The<ItemMergeFX>();
        Assert.Equal(("campfire", "Cook", true), (hint.target!.Owner.Name, hint.title.Text, hint.icon_group.IsActive));

        PlayerUI.GetFirst()!.CancelSelection();
        game.Step(3);
        // The hint object must be destroyed, not merely hidden.
        Assert.False(hint.Exists());
    }

    [Fact]
    public void Nearest_queries_are_strict_pass_over_the_culled_and_count_surfaces_as_farther()
    {
        using var game = Playtest.InYard(
            Yard.Place("pickups/stick", 0, 2.9f)
            + Yard.Place("built/rain-barrel", 1.45f, 0, "Selectable: { type: InteractSurface }"));
        Selectable stick = game.Nearest("stick");

        // The barrel is nearer at 1.45, but as a surface it counts as farther than the stick at
        // 2.9.
        Assert.Same(stick, Selectable.GetNearestAutoInteract(Vector3.Zero));
        // A range equal to the stick's distance leaves it out, as the comparison is strict. The
        // barrel is left out too, so its 1.45 must count as at least 2.9, which is what doubling
        // gives.
        Assert.Null(Selectable.GetNearestAutoInteract(Vector3.Zero, 2.9f));

        // Once the stick is switched off, neither the nearest query nor the lookup by id may
        // return it, and its Item is disabled too.
        stick.SetActive(false);
        Assert.Same(game.Nearest("rain-barrel"), Selectable.GetNearestAutoInteract(Vector3.Zero));
        Assert.Null(Selectable.GetByUID("stick"));
        Assert.False(stick.RequireSibling<Item>().Enabled);
    }

    [Fact]
    public void Counts_take_a_stack_as_one_and_pass_over_what_is_still_being_placed()
    {
        using var game = Playtest.InYard();
        ItemData wood = Playtest.Item("wood");
        ConstructionData fence = ConstructionData.Get("fence")!;
        Item.Create(wood, new Vector3(2, 0, 0), 10);
        Craftable.Create(wood, new Vector3(3, 0, 0));
        Craftable.Create(wood, new Vector3(4, 0, 0));
        Construction ghost = Construction.CreateBuildMode(fence, new Vector3(-3, 0, 0))!;
        ghost.GetBuildable().StartBuild(game.Player);

        // The stack of ten counts as one object, which with the two single pieces makes 3. The
        // fence ghost counts as none.
        Assert.Equal((3, 0), (Craftable.CountSceneObjects(wood), Craftable.CountSceneObjects(fence)));
        // The two queries differ: Construction passes over a ghost, whereas Craftable returns it.
        Assert.Null(Construction.GetNearest(ghost.Owner.Position, 1));
        Assert.Same(ghost, Craftable.GetNearest(ghost.Owner.Position, 1));
        Assert.Equal(3, game.Record.dropped_items.Count);
        Assert.Empty(game.Record.built_constructions);

        // Created without build mode, the fence counts as built at once and enters the record
        // under its id.
        Construction built = Craftable.Create(fence, new Vector3(-6, 0, 0))!.Require<Construction>();
        Assert.Equal(1, Craftable.CountSceneObjects(fence, built.Owner.Position, 1));
        Assert.Same(built, Construction.GetByUID(Assert.Single(game.Record.built_constructions).Key));
        Assert.Null(Construction.GetByUID(""));

        built.Kill();
        game.Step(2);
        Assert.Equal(1, game.Player.Data.GetKillCount("fence"));
        Assert.Empty(game.Record.built_constructions);
        Assert.NotEmpty(game.Dropped("stick"));
    }

    [Fact]
    public void A_lure_rots_in_a_scene_left_behind_and_falls_apart_as_soon_as_that_scene_is_back()
    {
        using var game = Playtest.InYard();
        BuiltConstructionData lure = game.Record.AddConstruction(
            "lure", "elsewhere", new Vector3(3, 0, 0), Quaternion.Identity, 2);

        game.PassHours(3);
        // Three hours take 2 down to about -1. The record stays, although its durability is below
        // zero, until its scene is loaded and the lure can fall apart and leave its drops.
        Assert.InRange(lure.durability, -1.2f, -0.8f);
        Assert.Single(game.Record.built_constructions);

        // Moving the record into the yard has the same effect as travelling to the lure's scene.
        lure.scene = "yard";
        game.SaveAndRestart();
        game.Step(2);
        Assert.Empty(Construction.GetAll());
        Assert.Empty(game.Record.built_constructions);
        Assert.NotEmpty(game.Dropped("stick"));
    }

    [Fact]
    public void A_ghost_snaps_is_lifted_onto_steps_and_may_stand_only_on_free_level_floor()
    {
        // The step box is 2 high and centred at y = 0, so its top is at y = 1, the height to which
        // the ghost must be lifted.
        using var game = Playtest.InYard(Yard.Place("built/chest", 6, 0) + """
            Step: { layer: Floor, position: [-6, 0, 0], components: { BoxCollider: { size: [3, 2, 3] } } }
            """);
        Buildable ghost = Construction.CreateBuildMode(ConstructionData.Get("fence")!, Vector3.Zero)!.GetBuildable();
        ghost.StartBuild(game.Player);

        (Vector3 Asked, Vector3 Placed, bool Allowed)[] cases =
        [
            (new(2.5f, 0, 3.5f), new(2, 0, 4), true),
            (new(0.2f, 0, 0), new(0, 0, 0), true), // on the player
            (new(6, 0, 0), new(6, 0, 0), false), // on the chest
            (new(-6, 0, 0), new(-6, 1, 0), true), // on the step
            (new(40, 0, 0), new(40, 0, 0), false), // over the edge
        ];
        foreach (var (asked, placed, allowed) in cases)
        {
            // One ghost goes through all the cases, so an allowed spot after a blocked one also
            // shows that an earlier refusal does not stick. Placement snaps x and z, for example
            // (2.5, 3.5) to (2, 4), and the ghost is moved even where building is refused.
            ghost.SetBuildPositionTemporary(asked);
            Assert.InRange(Vector3.Distance(placed, ghost.Owner.Position), 0, 0.01f);
            Assert.True(allowed == ghost.CheckIfCanBuild(), $"at {asked}");
        }
    }

    [Fact]
    public void A_ghost_is_tinted_and_left_alone_by_culling_until_it_is_finished()
    {
        using var game = Playtest.InYard(Yard.Place("built/workbench", 6, 0));
        Construction chest = Construction.CreateBuildMode(ConstructionData.Get("chest")!, Vector3.Zero)!;
        Visual model = chest.Owner.GetInChildren<MeshVisual>()!;
        // Kept so that the check after finishing can compare the instance itself and not just its
        // colour.
        Material own = model.Material!;
        Buildable ghost = chest.GetBuildable();
        ghost.StartBuild(game.Player);

        // Switches the ghost off and on again as culling would. If that reached it, the tint would
        // be lost or its Selectable enabled before building is finished.
        chest.GetSelectable()!.SetActive(false);
        ghost.SetBuildPosition(new Vector3(6, 0, 0));
        game.Step(2);
        chest.GetSelectable()!.SetActive(true);
        // The ghost stands on the workbench, a blocked spot, hence the red, half transparent tint.
        Assert.Equal((new Color(0.9f, 0, 0, 0.5f), Blending.Fade), (model.Material!.Color, model.Material.Blend));
        Assert.False(chest.GetSelectable()!.Enabled);

        // Finishing brings back the model's own material, makes the collider solid and writes the
        // record.
        ghost.FinishBuild();
        Assert.Same(own, model.Material);
        Assert.False(chest.RequireSibling<Collider>().IsTrigger);
        Assert.Equal(chest.GetUID(), Assert.Single(game.Record.built_constructions).Key);
    }

    [Fact]
    public void The_frame_rate_display_settles_on_the_frame_time()
    {
        using var host = new HeadlessHost();
        Label display = host.Create("extends: fx/frame-rate").GetInChildren<Label>()!;

        // A second of frames gives the displayed value time to settle. A frame of 1/60 s is 16.67
        // ms, shown as 16.7.
        host.Run(1);

        Assert.Equal("16.7 ms (60 fps)", display.Text);
    }

    [Fact]
    public void An_object_turns_see_through_only_between_the_camera_and_the_player()
    {
        using var game = Playtest.InYard(
            Yard.Place("nature/birch-1", 0, -3, "TransparentBehindFX: {}")
            + Yard.Place("nature/birch-2", 0, 3, "TransparentBehindFX: {}"));

        // The tree at z = -3 fades and the one at z = 3 does not, so the camera looks from the
        // negative z side. The expected values follow the order in which the trees were placed.
        Assert.Equal(
            [0.5f, 1f],
            TransparentBehindFX.GetAll().Select(tree => tree.Owner.GetInChildren<MeshVisual>()!.Material!.Color.A));
    }
}
