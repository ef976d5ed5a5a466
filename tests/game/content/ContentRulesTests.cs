/*
 * Checks rules that span the whole content. Each test gathers things from Content.All, from a
 * Census of what content refers to, or from loaded scenes. Most then hand them to Require with a
 * condition that holds for a sound thing, and finish with AssertNothingBroken, which a new test of
 * that kind has to call too. The two tests that look for unused kinds compare sets of types
 * instead.
 */
using Loomwork.Core;
using Loomwork.Messages;
using Loomwork.Pool;

namespace Thornvale.Tests;

/// <summary>Wiring that loads without complaint and still spoils the game.</summary>
public sealed class ContentRulesTests : WiringRules
{

    [Fact]
    public void Everything_can_be_had_and_every_recipe_paid_for()
    {
        // The constructor plays to the end, so the lines below only read the final state.
        var play = new Progression();

        // Characters need not be obtained, but the next rule still wants them to be payable. A
        // definition without ingredients or a place to craft passes that rule, since there is
        // nothing to lack.
        Require(Content.All<CraftData>().Where(thing => thing is not CharacterData), thing => play.Obtained.Contains(thing));
        Require(Content.All<CraftData>(), recipe => play.CanPay(recipe));
        Require(Content.All<CraftData>().Where(recipe => recipe.craftable), recipe => play.IsOffered(recipe));
        AssertNothingBroken();
    }

    [Fact]
    public void Every_item_has_a_use()
    {
        var recipes = Content.All<CraftData>();
        var items = Content.All<ItemData>();

        // The earthworm is let through by id because it serves as bait, which Progression.YieldOf
        // also knows by id. Being listed only in craft_requirements does not count as a use here.
        Require(items, item => item.id == "earthworm"
            || item.actions.Any(action => action is not (ActionDrop or ActionSplit))
            || recipes.Any(recipe => recipe.craft_items.Contains(item) || item.HasGroup(recipe.craft_fillers))
            || items.Any(weapon => item.HasGroup(weapon.projectile_group) && item.projectile_prefab != null));
        AssertNothingBroken();
    }

    [Fact]
    public void Every_kind_of_action_is_offered_somewhere()
    {
        var content = Census.OfAllContent();
        // Types are compared exactly, so using a subclass does not count as offering its parent.
        var offered = content.All<Selectable>().SelectMany(thing => thing.actions.Concat(thing.destroy_actions))
            .Concat(content.All<ItemData>().SelectMany(item => item.actions))
            .Select(action => action.GetType());
        var kinds = typeof(SAction).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SAction)) && type != typeof(AAction) && type != typeof(MAction));

        Assert.Empty(kinds.Except(offered));
    }

    [Fact]
    public void Every_component_is_authored_in_content_or_seen_in_play()
    {
        // Made when first asked for: by a pooled copy or a line of text in the proving ground.
        string[] onDemand = [nameof(PoolManager), nameof(SimpleMessageManager)];
        // The game has no web site for that button to open, and the desktop no touch screen for the stick.
        string[] unreachable = [nameof(TouchStickManager), nameof(WebView)];
        // Starts with what is authored; the loop then adds what exists in each scene after 120
        // frames, inactive things included, to catch components that are created in play.
        var used = Census.OfAllContent().All<Component>().Select(component => component.GetType()).ToHashSet();
        foreach (string scene in Content.SceneNames)
        {
            Host.LoadScene(scene);
            Host.Step(120);
            used.UnionWith(Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType()));
        }

        // A type also counts as used when something derived from it is, so a base class needs no
        // instance of its own.
        var unused = new[] { typeof(TheGame).Assembly, typeof(Component).Assembly }.SelectMany(code => code.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !used.Any(type.IsAssignableFrom));

        // The lists must match exactly. A component named above that comes into use fails the test
        // as well, and its name then has to leave the list.
        Assert.Equal([.. onDemand.Concat(unreachable).Order()], unused.Select(type => type.Name).Order());
    }

    [Fact]
    public void Definitions_are_complete()
    {
        var all = Content.All<CraftData>();
        // A lookup keeps duplicates, where a dictionary would throw, so an id shared by two things
        // shows a count of 2 below.
        var ids = Content.All<IdData>().ToLookup(thing => thing.id);
        var items = Content.All<ItemData>();

        Require(Content.All<IdData>(), thing => thing.id != "" && ids[thing.id].Count() == 1);
        Require(all, thing => thing.icon != null && thing.displayTitle != "" && thing.displayDesc != "");
        Require(all.Where(thing => thing.craftable), recipe =>
            recipe.craft_items.Length + recipe.craft_fillers.Length > 0);
        Require(all.SelectMany(recipe => recipe.craft_fillers), group =>
            group.icon != null && group.displayTitle != "");
        // The link has to run both ways: the item names a prefab whose Item names that same item.
        // A missing prefab gives null and fails too.
        Require(items, item => item.item_prefab?.Root.Get<Item>()?.data == item);
        Require(items.Where(item => item.type is ItemType.Equipment or ItemType.Tool || item.bag_size > 0),
            gear => gear.inventory_max == 1 && gear.equip_slot != EquipSlot.None);
        Require(items.Where(item => item.equip_slot == EquipSlot.Hand),
            tool => tool.equipped_prefab?.Root.Get<EquipItem>()?.data == tool);
        // Keeps the text in step with the number: an armor of 3 needs "armour 3" in the title.
        Require(items.Where(item => item.armor > 0), armour => armour.displayTitle.Contains($"armour {armour.armor}"));
        Require(items.Where(item => item.durability_type != DurabilityType.None), item =>
            item.durability is >= 1 and <= 300);
        Require(Content.All<ConstructionData>(), kind =>
            kind.construction_prefab?.Root.Get<Construction>()?.data == kind);
        Require(Content.All<SpawnData>(), kind => kind.prefab?.Root.Get<Spawnable>()?.data == kind);
        // The position in the array has to equal the growth_stage on the prefab, so the third
        // entry must say 2. A plant with no stages passes.
        Require(Content.All<PlantData>(), kind => kind.growth_stage_prefabs.Index().All(stage =>
            stage.Item.Root.Get<Plant>() is { } plant && plant.data == kind && plant.growth_stage == stage.Index));
        AssertNothingBroken();
    }

    [Fact]
    public void Things_in_the_world_are_wired_to_work()
    {
        var content = Census.OfAllContent();
        var components = content.All<Component>();
        var fireGroups = content.All<Firepit>().Select(fire => fire.fire_group).ToList();
        static Selectable Select(Component part) => part.Owner.Require<Selectable>();
        static bool Offers<T>(Component part) => Select(part).actions.Any(action => action is T);

        Require(components.Where(part => part is Plant or Firepit or Furnace or ItemProvider or Spawner),
            growing => Select(growing).always_run_scripts);
        // Progression.CanBreak opens only Neutral and Enemy things to a blow, so Ally keeps fires
        // out of that. A burner with no Destructible yields null and fails.
        Require(components.Where(part => part is Firepit or Furnace),
            burner => burner.Owner.Get<Destructible>()?.attack_group == AttackGroup.Ally);
        Require(content.All<Destructible>(), target => target.Owner.Get<Collider>() != null);
        // The pattern asks for exactly one collider, and that one a trigger; a second collider of
        // either sort fails.
        Require(content.All<Item>(), item => item.Owner.GetAll<Collider>() is [{ IsTrigger: true }]);
        // An id written on a template's root would be shared by its copies, while the scene rule
        // below wants each id once.
        Require(content.All<Template>(), template => template.Root.Get<UniqueID>()?.unique_id is null or "");
        Require(content.All<Plant>(), plant => plant.growth_stage > 0 || !Offers<ActionCutPlant>(plant));
        // Harvesting has to be the first action, not merely one of them.
        Require(content.All<Plant>().Where(plant => plant.fruit != null), plant =>
            Select(plant).actions is [ActionHarvest, ..]);
        // Progression hands out the items of an auto_take source without asking for a rod, so a
        // source meant for fishing or for use through its groups must not be one.
        Require(content.All<ItemProvider>().Where(source =>
            Offers<ActionFish>(source) || Select(source).groups.Length > 0),
            source => !source.auto_take);
        Require(content.All<Ladder>(), ladder => ladder.top_jump_offset != Vector3.Zero);
        // The camera has to look back along its own offset. A dot product of 0.9999 allows about
        // 0.8 degrees of error.
        Require(content.All<TheCamera>(), camera =>
            Vector3.Dot(camera.Owner.Forward, Vector3.Normalize(-camera.follow_offset)) > 0.9999f);
        Require(content.All<ActionCook>(), cook => fireGroups.Contains(cook.merge_target));
        // Fuel is aimed at a group that each firepit carries on its Selectable, and not at the
        // fire_group that cooking uses.
        Require(content.All<ActionAddFuel>(), feed => content.All<Firepit>().TrueForAll(fire =>
            feed.merge_target != fire.fire_group && Select(fire).groups.Contains(feed.merge_target)));
        AssertNothingBroken();
    }

    [Fact]
    public void Creatures_stand_on_their_feet_keep_to_land_and_are_seen_to_die()
    {
        var content = Census.OfAllContent();
        var bodies = content.All<Character>();
        // The longest death clip among the body's models, or 0 when none has one. The body needs
        // at least one Animator, since Max throws on an empty sequence.
        static float DeathClip(Character body) => body.Owner.GetAllInChildren<Animator>(includeInactive: true)
            .Max(model => model.takes?.Find("death")?.Length ?? 0);
        // A creature without AnimalWild gives null and counts as prey.
        static bool IsPrey(Character body) => body.Owner.Get<AnimalWild>()?.behavior is
            null or AnimalBehavior.None or AnimalBehavior.Escape or AnimalBehavior.PassiveEscape;

        // The capsule's lower end has to lie at the body's origin: a height of 1.8 needs a centre
        // at 0.9.
        Require(bodies, body => body.Owner.Get<CapsuleCollider>() is { } capsule
            && MathF.Abs(capsule.Center.Y - capsule.Height / 2) < 0.01f);
        Require(bodies, body => body.Owner.Get<Body>()?.FreezeTilt == true);
        Require(bodies, body => body.move_speed > 1 && !body.ground_layer.Contains(Layers.Water)
            && !body.ground_layer.Contains(Layers.WaterObstacle));
        Require(content.All<AnimalWild>(), wild => wild.wander_speed > 1 && wild.run_speed > 1);
        Require(content.All<AnimalRide>(), mount => mount.ride_speed > 1);
        // The corpse has to outlast its death clip: a clip of 1.2 seconds with a delay of 1 fails,
        // and so does a body with no clip.
        Require(bodies, body => body.Owner.Get<Destructible>() is { shake_on_hit: false } mortal
            && mortal.destroy_delay >= DeathClip(body) && DeathClip(body) > 0);
        Require(bodies.Where(body => body.Owner.Get<Pet>() == null && (IsPrey(body) || body.Owner.Get<Bird>() != null)),
            harmless => !harmless.attack_enabled);
        Require(bodies.Where(body => body.Owner.Get<Bird>() != null), bird => bird.fall_speed == 0);
        // A creature born at the edge of spawn_radius can wander further out and must still be
        // within the maximum. With a radius of 5 and a range of 10, a maximum of 15 fails and 16
        // passes.
        Require(content.All<Spawner>(), spawner => spawner.spawn_data.OfType<CharacterData>().All(kind =>
            kind.character_prefab?.Root.Get<AnimalWild>() is not { } wild
            || spawner.spawn_max_radius > spawner.spawn_radius + wild.wander_range));
        AssertNothingBroken();
    }

    /// <summary>A frame is a ten-thousandth of a game hour; on a large single float, such a step is lost.</summary>
    [Fact]
    public void Nothing_counts_more_than_a_hundred_game_hours()
    {
        // Only durability that runs down with time is limited here; a tool worn by use may exceed
        // 100. Near 100, floats lie about 0.000008 apart, so a step of 0.0001 registers; past 2048
        // the gap is 0.00024 and the step rounds away.
        static bool IsTimed(DurabilityType type) => type is DurabilityType.Spoilage or DurabilityType.UsageTime;

        Require(Census.OfAllContent().All<object>(), thing => 100 >= thing switch
        {
            ItemData item => MathF.Max(IsTimed(item.durability_type) ? item.durability : 0, item.eat_bonus_duration),
            ConstructionData built => IsTimed(built.durability_type) ? built.durability : 0,
            Plant plant => MathF.Max(plant.grow_time, plant.fruit_grow_time),
            Regrowth regrowth => regrowth.duration,
            Spawner spawner => spawner.spawn_interval,
            _ => 0,
        });
        AssertNothingBroken();
    }

    [Fact]
    public void The_scenes_name_their_things_for_the_saved_game_and_their_doors_let_go()
    {
        // Shared by both scenes, so TryAdd also refuses an id in the cave that the world already
        // uses.
        Dictionary<string, string> named = [];
        foreach (string scene in (string[])["world", "cave"])
        {
            Host.LoadScene(scene);
            var things = Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<UniqueID>(includeInactive: true));
            Require(things, thing => thing.HasUID() && named.TryAdd(thing.unique_id, scene));
            // The var pattern always matches and only names the arrival point. Inside the bounds
            // the closest point is the arrival point itself, so the distance is 0 and the door
            // fails: whoever arrives must stand clear of it.
            Require(Scenes.FindAll<ExitZone>(), door =>
                door.Owner.Position + door.entry_offset is var entry
                && Vector3.Distance(door.RequireSibling<Collider>().Bounds.ClosestPoint(entry), entry) > 1);
            Require(Scenes.FindAll<WeatherSystem>(), sky => sky.weathers.Contains(sky.default_weather));
        }

        AssertNothingBroken();
    }
}
