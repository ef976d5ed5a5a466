namespace Thornvale.Testing;

// The way into the game.
public sealed partial class Playtest
{
    private const string TitleScene = "title";

    /// <summary>The very first start, with the policy page up. A restart comes back to the title.</summary>
    public static Playtest AtFirstStart(int seed = 1) => new(seed, TitleScene, null);

    public static Playtest AtTitle(int seed = 1)
    {
        var game = AtFirstStart(seed);
        game.ClickWidget("Agree");
        return game;
    }

    public void PlayFromTitle()
    {
        ClickWidget("Play");
        AwaitWorld();
    }
}
