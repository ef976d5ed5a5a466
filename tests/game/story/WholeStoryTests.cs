/*
 * Plays the chapters of Tale in story order, once for each ending. The one flag settles both the
 * answer to the hermit and the choice at the shrine. Saves fall between chapters, so later ones go
 * on from restored state, and the final checks read the world after a restart.
 */
using Talewright;

namespace Thornvale.Tests;

/// <summary>The quest chain from the first step to the last, by clicks and keys alone, with saves and loads on the way.</summary>
public sealed class WholeStoryTests
{
    [Theory]
    [InlineData(7, true)]
    [InlineData(21, false)]
    public void The_story_can_be_played_to_its_end(int seed, bool kindly)
    {
        using var game = Playtest.NewGame(seed);
        var tale = new Tale(game, new Wanderer(game));

        tale.Arrive();
        tale.BareHands();
        tale.AnEdge();
        tale.FireAndBed();
        tale.SaveAndLoad();
        tale.AProperCamp();
        tale.Supper();
        tale.SeedsAndWater();
        tale.GoodCompany();
        tale.SaveAndRestart();
        tale.IntoTheHill();
        tale.TheHermitsStone(kindly);
        tale.SaveAndLoad();
        tale.TheLastEmber(kindly);

        tale.SaveAndRestart();
        Assert.Empty(QuestData.GetAllActive());
        Assert.Equal(QuestData.GetAll(), QuestData.GetAllStarted());
        Assert.Equal(kindly, QuestData.Get("a-fair-trade")!.IsCompleted());
        // The endings exclude each other: the kind one has a NestFire and an unlit shrine, the
        // other the reverse.
        Assert.Equal((kindly, !kindly), (Scenes.FindNamed("NestFire") != null, Scenes.FindNamed("Shrine")!.Descendant("flame")!.IsActive));
    }
}
