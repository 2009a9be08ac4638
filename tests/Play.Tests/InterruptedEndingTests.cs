using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests;

/// <summary>Once a board is full, the level is won, however and whenever the game is closed.</summary>
public sealed class InterruptedEndingTests
{
    // Level 4 ends the first planet, level 3 earns a chest, and level 4115 ends the first planet of endless mode.
    [Theory]
    [InlineData(4, 0, true, "Pello")]
    [InlineData(4, 1, false, "Pello")]
    [InlineData(4, 2.2, true, "Pello")]
    [InlineData(4, 4, false, "Pello")]
    [InlineData(3, 8, true, "Lumi")]
    [InlineData(4115, 0.3, true, "Corvel")]
    [InlineData(4115, 5, false, "Corvel")]
    public void Three_restarts_offer_exactly_the_next_level(int level, double secondsAfter, bool isKilled, string planet)
    {
        using var profile = Profile.AtLevel(level);
        using (var game = profile.Launch().StartLevel())
        {
            // Each word is saved as it is accepted, so the frame that accepts the last one saves the full board.
            foreach (var word in game.MissingWords.Skip(1)) game.Swipe(word);
            game.Wait(3);
            var before = profile.Text("LevelProgress");
            game.Swipe(game.MissingWords[0]);
            for (var frame = 0; frame < 120 && profile.Text("LevelProgress") == before; frame++) game.Wait(1 / 60.0);

            game.Wait(secondsAfter);
            if (isKilled) game.Kill();
        }

        for (var restart = 0; restart < 3; restart++)
        {
            using var game = profile.Launch().StartLevel();
            Assert.Equal((level + 1, planet), (game.Level.Number, game.Level.Planet));
            Assert.Empty(game.FoundWords);
            if (isKilled) game.Kill();
        }

        Assert.Equal(level > 4080 ? 1 : 0, (int?)profile.Json("EndlessModeLevels")["LevelsFinishedOnEndless"]);
    }
}
