/*
 * Follows a tamed fox through its life with the player: following, staying, digging, fighting,
 * dying and being loaded again. Tame prepares most cases through the creature's own action, and
 * the tests then move the player and wait for the pet to react.
 */
namespace Thornvale.Tests.Player;

public class PetTests
{
    /// <summary>
    /// The mound lies well away from where the fox starts, so it is dug only after the player has
    /// led the pet there.
    /// </summary>
    private const string WormMound =
        "Mound: { extends: nature/worm-mound, position: [-14, 0, 2], components: { UniqueID: { unique_id: mound } } }";

    [Fact]
    public void A_tamed_fox_follows_stays_when_told_and_is_still_the_players_after_a_load()
    {
        using var game = Playtest.InYard(Menagerie.Place("fox", 2, 2));
        var fox = Tame(game);

        game.Hold(Key.W, seconds: 4);
        game.Run(2);
        Assert.InRange(game.DistanceTo(fox), 1, fox.follow_range);

        game.Use(fox, "Stay");
        game.Hold(Key.S, seconds: 4);
        game.Run(2);
        Assert.True(game.DistanceTo(fox) > 10);

        game.SaveAndRestart();
        fox = Assert.Single(Character.GetAll()).RequireSibling<Pet>();
        // The order to stay is not kept: after the load the fox follows again and is beside its
        // master, though it had been left over 10 units away.
        Assert.Equal((game.Player, true), (fox.GetMaster(), fox.IsFollow()));
        Assert.True(game.DistanceTo(fox) < 3);
    }

    [Fact]
    public void A_pet_digs_and_fights_near_its_master()
    {
        using var game = Playtest.InYard($"""
            {Menagerie.Place("fox", 2, 2)}
            {Menagerie.Place("wolf", -14, 20, "AnimalWild: { behavior: None }, Destructible: { hp: 20 }")}
            {WormMound}
            """);
        Tame(game);

        game.Player.MoveTo(new(-13, 0, 0));
        // The drops waited for here and below are the result being tested. The wolf has no
        // behaviour of its own and few hit points, so the fight depends on the fox.
        game.RunUntil(() => game.Dropped("earthworm").Any());

        game.Player.MoveTo(new(-14, 0, 17));
        game.RunUntil(() => game.Dropped("fur").Any(), seconds: 20);
    }

    [Fact]
    public void A_pet_that_dies_digging_finds_nothing_and_a_dead_one_is_not_tamed()
    {
        using var game = Playtest.InYard($"{Menagerie.Place("fox", 2, 2)}\n{WormMound}");
        var fox = Tame(game);
        game.Player.MoveTo(new(-13, 0, 0));
        // The fox must be in the digging state and have stopped walking, so that it dies at the
        // mound with the dig begun but nothing found yet.
        game.RunUntil(() => fox.GetState() == PetState.Dig && !fox.RequireSibling<Character>().IsTryMoving());

        fox.RequireSibling<Character>().Kill();
        var stray = Character.Create(CharacterData.Get("fox")!, Vector3.Zero)!;
        stray.Kill();
        stray.RequireSibling<Pet>().TamePet(game.Player);
        game.Run(1.1f);

        Assert.Empty(game.Dropped("earthworm"));
        Assert.Equal(PetState.Dead, fox.GetState());
        Assert.False(stray.RequireSibling<Pet>().HasMaster());
    }

    [Fact]
    public void A_pet_whose_master_is_not_there_yet_waits()
    {
        using var game = Playtest.InYard(WormMound);
        var fox = Character.Create(CharacterData.Get("fox")!, new(-12, 0, 2))!;
        // The master is written straight into the record, as if loaded, without any taming. The
        // fox must neither move nor turn to the mound two units away until that master appears.
        game.Record.SetCustomInt(fox.GetSubUID("master"), 1);

        game.Run(3);
        Assert.Equal(PetState.Follow, fox.RequireSibling<Pet>().GetState());
        Assert.Equal(new Vector3(-12, 0, 2), fox.Owner.Position);
    }

    private static Pet Tame(Playtest game)
    {
        var fox = game.Nearest("fox").RequireSibling<Pet>();
        game.Use(fox, "Tame");
        // Checked here so that a failed taming shows up at once and not as a puzzling failure
        // later in the test.
        Assert.True(fox.HasMaster());
        return fox;
    }
}
