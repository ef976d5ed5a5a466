/*
 * Drives the player through jumps and ladder climbs with simulated keys and clicks, and checks
 * heights, climbing state and the return of control. Each test owns its own yard, and the climbing
 * ones add a lookout with a ladder from a line of scene text. They click the ladder and wait until
 * the player is climbing before holding W, so that the key time goes into the climb.
 */
namespace Thornvale.Tests.Player;

public class JumpAndClimbTests
{
    private const string Lookout =
        "Lookout: { extends: nature/lookout-rock, position: [0, 0, 5] }";

    [Fact]
    public void A_jump_clears_a_log_and_cannot_be_repeated_in_the_air()
    {
        using var game = Playtest.InYard();
        int jumps = 0;
        game.Player.Jumping!.onJump += () => jumps++;

        float highest = 0;
        // The key is pressed again on each round while the player is in the air, so a second jump
        // would push the count above one.
        for (int frame = 0; frame < 12; frame++)
        {
            game.Press(Key.LeftControl);
            highest = MathF.Max(highest, game.Player.Owner.Position.Y);
        }

        game.Run(1);
        Assert.Equal(1, jumps);
        Assert.InRange(highest, 0.7f, 1.3f);
        Assert.Equal(0, game.Player.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void A_ladder_leads_onto_the_lookout_and_down_again()
    {
        using var game = Playtest.InYard(Lookout);
        var ladder = game.Nearest("Ladder");

        game.Click(ladder);
        game.RunUntil(game.Player.IsClimbing);
        game.Hold(Key.W, seconds: 1.65f);
        game.Run(1);
        Assert.False(game.Player.IsClimbing());
        Assert.Equal(3, game.Player.Owner.Position.Y, 0.11f);

        game.Click(ladder);
        game.RunUntil(game.Player.IsClimbing);
        game.ClickGround(new(4, 0, 3));
        game.RunUntil(() => !game.Player.IsClimbing());
        Assert.Equal(0, game.Player.Owner.Position.Y, 0.11f);
        Assert.True(game.Player.Owner.Position.Z < ladder.GetPosition().Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_climber_falls_on_letting_go_or_losing_the_ladder(bool letsGo)
    {
        using var game = Playtest.InYard(Lookout);
        game.Click(game.Nearest("Ladder"));
        game.RunUntil(game.Player.IsClimbing);
        game.Hold(Key.W, seconds: 1);
        // No key is held during this second, so a height still near 2 shows that an idle climber
        // stays put.
        game.Run(1);
        Assert.Equal(2, game.Player.Owner.Position.Y, 0.15f);

        if (letsGo)
            game.Press(Key.Space);
        else
            game.Nearest("Ladder").Owner.DestroyNow();
        game.Run(1);
        Assert.True(game.Player.IsGrounded() && game.Player.IsMovementEnabled());
    }
}
