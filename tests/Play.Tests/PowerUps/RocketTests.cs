/*
 * Follows the rocket from a swiped bonus word to the claimed reward, and through its explanation
 * pages. Both claim tests expect the same 310 coins and an emptied rocket, one after a second
 * visit and the other after the game is killed during the launch. The Tutorial_BonusWord setting
 * is given beforehand in all three tests.
 */
namespace Novaquill.Play.Tests.PowerUps;

public sealed class RocketTests
{
    [Fact]
    public void A_claim_pays_once_and_empties_the_rocket()
    {
        using var profile = PowerUpPlayer.At(30).With("Tutorial_BonusWord", 1);
        using var game = profile.Launch().StartLevel();
        game.Swipe(game.Level.Bonus[0]).Tap("#Rocket").Until("ready to fly").Tap("#Claim").Wait(0.1);
        // Just after the claim no control but the ad may take a click, which rules out a second
        // claim during the launch.
        Assert.Empty(game.ControlNames());

        game.Tap("#Rocket").Until("0/10").Wait(1);

        Assert.False(game.CanTap("#Claim"));
        Assert.Equal(310, profile.Int("Coins"));
        Assert.Equal("""{"PowerUpAmount":0}""", profile.Text("Rocket"));
    }

    [Fact]
    public void Closing_the_game_as_the_rocket_lifts_off_keeps_its_reward()
    {
        using var profile = PowerUpPlayer.At(30).With("Tutorial_BonusWord", 1);
        using (var game = profile.Launch().StartLevel())
            game.Swipe(game.Level.Bonus[0]).Tap("#Rocket").Until("ready to fly").Tap("#Claim").Wait(0.3).Kill();

        profile.Launch().Wait(3).Dispose();
        Assert.Equal((310, """{"PowerUpAmount":0}"""), (profile.Int("Coins"), profile.Text("Rocket")));
    }

    [Fact]
    public void The_explanation_opens_over_the_rocket_and_always_starts_at_its_first_page()
    {
        using var profile = PowerUpPlayer.At(30).With("Tutorial_BonusWord", 1);
        using var game = profile.Launch().StartLevel().Tap("#Rocket").Tap("#Info").Tap("Next").Wait(1);
        Assert.False(game.CanTap("Skip"));

        // Next had led to a page without Skip, so being able to tap Skip after reopening proves
        // that the first page is back.
        game.Tap("Close").Tap("#Info").Tap("Skip").Wait(1).Tap("#Close");

        Assert.Contains(game.SwipeAnyBoardWord(), game.FoundWords);
    }
}
