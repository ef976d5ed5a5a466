/*
 * Checks how wild creatures notice, flee, hunt, wander, fly and survive a load. Menagerie places
 * each animal with the components a case needs changed, often with wandering off so that it stays
 * put until something happens. The tests then move or use the player and wait for the animal's
 * state, mostly in the order in which the states should follow one another.
 */
namespace Thornvale.Tests.Player;

public class WildAnimalTests
{
    [Fact]
    public void Prey_flees_on_sight_and_calms_down_out_of_range()
    {
        // Sight all round makes the deer's facing irrelevant, and without wandering it stays at z
        // 14, out of range of the player at the start.
        using var game =
            Playtest.InYard(Menagerie.Place("deer", 0, 14, "AnimalWild: { wander: None, detect_angle: 360 }"));
        var deer = game.Nearest("deer").RequireSibling<AnimalWild>();
        game.Run(2);
        Assert.Equal(AnimalState.Wander, deer.GetState());

        game.Player.MoveTo(new(0, 0, 10));
        // The waits check a sequence: the deer is alerted before it runs, and calm again only
        // after it has run. The last one alone would be met before the player came near.
        game.RunUntil(() => deer.GetState() == AnimalState.Alerted);
        game.RunUntil(() => deer.IsRunning());
        game.RunUntil(() => deer.GetState() == AnimalState.Wander);
        Assert.True(game.DistanceTo(deer) > deer.detect_range);
    }

    [Theory]
    [InlineData("sheep", AnimalState.Escape)]
    [InlineData("boar", AnimalState.Attack)]
    public void Placid_animals_ignore_the_player_until_they_are_hit(string kind, AnimalState reaction)
    {
        using var game = Playtest.InYard(Menagerie.Place(kind, 0, 3, "AnimalWild: { wander: None }"));
        var animal = game.Nearest(kind).RequireSibling<AnimalWild>();
        // The animal stands only three units away for three seconds, so a reaction to mere
        // closeness would show before the click that hits it.
        game.Run(3);
        Assert.Equal(AnimalState.Wander, animal.GetState());

        game.Click(animal);
        game.RunUntil(() => animal.GetState() == reaction, seconds: 4);
    }

    [Fact]
    public void A_predator_hunts_round_a_wall_and_follows_a_target_that_steps_away_between_bites()
    {
        // The wall spans x -7 to 7 between the two, so the wolf cannot come straight at the
        // player.
        using var game = Playtest.InYard($$"""
            {{Menagerie.Place("wolf", 0, 6, "AnimalWild: { wander: None, detect_angle: 360, action_duration: 60 }")}}
            Wall: { position: [0, 1, 3], components: { BoxCollider: { size: [14, 2, 0.4] } } }
            """);
        var wolf = game.Nearest("wolf").GetCharacter()!;
        float health = game.Vital(AttributeType.Health);
        // The margin of 5 keeps the slow drain of hunger or cold from passing for a bite. The
        // check below then allows 1 for that drain.
        game.RunUntil(() => game.Vital(AttributeType.Health) < health - 5);
        Assert.Equal(health - wolf.attack_damage, game.Vital(AttributeType.Health), 1f);

        game.Run(0.8f);
        // The position is set directly to put the player six units off at once, between two bites.
        // The second bite can only land if the wolf comes after him.
        game.Player.Owner.Position += Vector3.Back * 6;
        game.RunUntil(() => game.Vital(AttributeType.Health) < health - wolf.attack_damage - 5, seconds: 5);
    }

    [Fact]
    public void A_creature_without_paths_steers_round_what_is_in_its_way()
    {
        using var game = Playtest.InYard($$"""
            {{Menagerie.Place("sheep", 0, 5, "AnimalWild: { wander: None }")}}
            Rock: { position: [0, 1, 9], components: { BoxCollider: { size: [2, 2, 2] } } }
            """);
        var sheep = game.Nearest("sheep").RequireSibling<AnimalWild>();

        // The rock fills x -1 to 1 right across the straight line from z 5 to 14. The wait for
        // Wander relies on this call leaving that state at once; if it did not, the sheep would
        // still be 9 units short at the distance check.
        sheep.MoveToTarget(new(0, 0, 14), run: true);
        game.RunUntil(() => sheep.GetState() == AnimalState.Wander);
        Assert.InRange(Vector3.Distance(sheep.Owner.Position, new(0, 0, 14)), 0, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_running_creature_stands_still_when_paused_or_culled(bool paused)
    {
        using var game = Playtest.InYard(Menagerie.Place("deer", 0, 10));
        var deer = game.Nearest("deer");
        deer.RequireSibling<AnimalWild>().EscapeTarget(game.Player);
        game.Run(1);

        if (paused)
            TheGame.Get().Pause();
        else
            deer.SetActive(false);
        // A few steps let the pause or the culling take hold before the position is noted as the
        // one to keep.
        game.Step(3);
        var place = deer.GetPosition();
        // The culled deer is also pushed hard upwards, since its body must ignore forces too and
        // not just stop walking.
        if (!paused)
            deer.RequireSibling<Body>().Push(Vector3.Up * 50, PushKind.Impulse);
        game.Run(0.3f);
        // Beyond z 13 from a start at 10 the deer really was running, so standing still is not
        // simply never having moved.
        Assert.True(place.Z > 13);
        Assert.Equal(place, deer.GetPosition());
    }

    [Fact]
    public void A_lure_draws_a_wanderer_from_its_home()
    {
        // The sheep wanders only 2 units from its home at x 0, so it can come within 1.5 of the
        // bait at x 8 only if the lure pulls it.
        using var game = Playtest.InYard($$"""
            {{Menagerie.Place("sheep", 0, 8, "AnimalWild: { wander_range: 2, wander_interval: 4 }")}}
            Bait: { position: [8, 0, 8], components: { Lure: { range: 20 } } }
            """);
        var sheep = game.Nearest("sheep");
        game.RunUntil(() => Vector3.Distance(sheep.GetPosition(), new(8, 0, 8)) < 1.5f, seconds: 30);
    }

    [Fact]
    public void A_load_finds_the_living_where_they_were_and_the_dead_gone()
    {
        using var game = Playtest.InYard($"""
            {Menagerie.Place("sheep", 0, 8, "AnimalWild: { wander: None }")}
            {Menagerie.Place("rabbit", 9, 0)}
            """);
        game.Nearest("sheep").GetCharacter()!.MoveTo(new(-6, 0, 8));
        game.Nearest("rabbit").GetCharacter()!.Kill();
        // The hen and the boar are created during play, while the sheep and the rabbit belong to
        // the scene. With one of each kind killed, the load is tested for both origins.
        Character.Create(CharacterData.Get("hen")!, new(0, 0, -9));
        Character.Create(CharacterData.Get("boar")!, new(9, 0, -9))!.Kill();
        // Eight seconds let the sheep reach its new place before the save.
        game.Run(8);
        Assert.Equal(1, game.Player.Data.GetKillCount("rabbit"));

        game.SaveAndRestart();
        // The ids are sorted because the order of the creatures after a load does not matter here.
        Assert.Equal(["hen", "sheep"], Character.GetAll().Select(creature => creature.data!.id).Order());
        Assert.Equal(-6, game.Nearest("sheep").GetPosition().X, 1f);
    }

    [Fact]
    public void A_bird_takes_off_when_startled_and_comes_down_again_near_its_home()
    {
        using var game = Playtest.InYard(Menagerie.Place("songbird", 0, 20));
        var bird = game.Nearest("songbird").RequireSibling<Bird>();
        game.RunUntil(() => bird.GetState() == BirdState.Sit);

        game.Player.MoveTo(bird.Owner.Position);
        game.RunUntil(() => bird.GetState() == BirdState.Fly);
        // The player goes away again so that the bird is free to come down.
        game.Player.MoveTo(Vector3.Zero);
        Assert.Equal((false, true), (bird.sit_model.Owner.IsActive, bird.fly_model.Owner.IsActive));
        // In flight the collider is off, and it must be back on once the bird sits again.
        Assert.False(bird.RequireSibling<Collider>().Enabled);

        game.RunUntil(() => !bird.fly_model.Owner.IsActive);
        // The flying model is hidden when the bird is about 20 units up. This is its height and
        // has nothing to do with its start at z 20.
        Assert.Equal(20, bird.Owner.Position.Y, 0.4f);

        game.RunUntil(() => bird.GetState() == BirdState.Sit, seconds: 20);
        // One more second lets the bird settle on the ground before its height is measured to
        // within 0.03.
        game.Run(1);
        Assert.Equal(0, bird.Owner.Position.Y, 0.03f);
        Assert.True(bird.sit_model.Owner.IsActive && bird.RequireSibling<Collider>().Enabled);
    }
}
