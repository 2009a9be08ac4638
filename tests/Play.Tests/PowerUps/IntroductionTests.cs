/*
 * Checks how each power-up is introduced: at its level, once, and with a free unit where it is
 * counted. The tests start a player just before, on or past such a level, then compare the
 * controls on screen with the stored tutorial marks and the units owned. Some kill the game and
 * read the same profile again, to show that mark and gift survive together.
 */
namespace Novaquill.Play.Tests.PowerUps;

public sealed class IntroductionTests
{
    private const string Dismiss = "Got it";

    [Theory]
    [InlineData(3, "Hint", "A hint reveals", true)]
    [InlineData(6, "Shuffle", "Mix up the letters", false)]
    [InlineData(21, "PickTile", "Choose any tile", true)]
    [InlineData(49, "Meteor", "Meteors reveal", true)]
    public void A_feature_is_introduced_at_its_level_and_never_again(int level, string button, string text, bool isCounted)
    {
        using var profile = PowerUpPlayer.At(level - 1);
        using (var game = profile.Launch().StartLevel().Wait(2))
        {
            Assert.False(game.Shows(text));
            // Hint and Shuffle have their buttons even a level early, while PickTile and Meteor
            // must not be tappable yet.
            Assert.Equal(button is "Hint" or "Shuffle", game.CanTap($"#{button}"));

            game.Solve().NextLevel().Until(text).Wait(1);
            // While the introduction is open, only its close button, the new feature and the wheel
            // respond.
            Assert.Equal(["Close", button, "Wheel"], game.ControlNames());
            Assert.False(game.Tap(Dismiss).Shows(text));
            Assert.True(game.CanTap("#Gear"));
            game.Kill();
        }

        using var again = profile.Launch().StartLevel().Wait(3);
        Assert.Equal(level, again.Level.Number);
        Assert.False(again.Shows(text));
        Assert.True(again.CanTap($"#{button}"));
        // One unit after a restart shows that the gift was neither lost nor given twice. Shuffle
        // is not counted, so there is nothing to compare.
        if (isCounted) Assert.Equal(1, profile.Owned(button));
    }

    [Fact]
    public void A_player_who_is_past_the_levels_gets_the_buttons_but_no_introduction_and_no_gift()
    {
        using var profile = PowerUpPlayer.At(60);
        using (var game = profile.Launch().StartLevel().Wait(3))
        {
            Assert.False(game.Shows(Dismiss));
            Assert.True(game.CanTap("#Hint") && game.CanTap("#PickTile") && game.CanTap("#Meteor"));
        }

        // The introduction is marked as done although it never showed, and no unit came with it.
        Assert.Equal((1, 0), (profile.Int("Tutorial_MeteorShower"), profile.Owned("Meteor")));
    }

    [Fact]
    public void A_game_closed_before_an_introduction_shows_keeps_its_free_unit()
    {
        using var profile = PowerUpPlayer.At(2);
        using (var game = profile.Launch().StartLevel().Solve().Reach("#Continue").Tap("#Continue"))
        {
            // The level has started, and remembered that its feature was introduced, before the introduction shows.
            for (var frame = 0; frame < 600 && profile.Int("Tutorial_RandomCellHint") != 1; frame++) game.Wait(1 / 60.0);
            Assert.False(game.Shows("A hint reveals"));
            game.Kill();
        }

        // Mark and unit have to be stored together: a mark alone would cost the player the gift,
        // as the introduction does not return.
        Assert.Equal((1, 1), (profile.Int("Tutorial_RandomCellHint"), profile.Owned("Hint")));
    }

    [Fact]
    public void The_free_pick_can_be_used_straight_from_its_introduction()
    {
        using var profile = PowerUpPlayer.At(21);
        using var game = profile.Launch().StartLevel().Until(Dismiss).Tap("#PickTile").Until("Tap a tile").Wait(1);
        // Tapping the feature itself replaces the introduction with the choice of a tile, during
        // which the settings are out of reach.
        Assert.False(game.Shows(Dismiss) || game.CanTap("#Gear"));

        Assert.Single(game.Tap($"#{game.Tiles()[0].Name}").Wait(1).Tiles());
    }

    [Fact]
    public void The_first_bonus_word_brings_the_rocket_and_playing_on_closes_its_introduction()
    {
        using var profile = PowerUpPlayer.At(30);
        using var game = profile.Launch().StartLevel().Wait(1);
        var bonus = game.Level.Bonus;
        Assert.False(game.CanTap("#Rocket"));

        // The second word is swiped while the introduction is still open, so it must both close it
        // and count.
        game.Swipe(bonus[0]).Until("Bonus word!").Swipe(bonus[1]).Wait(2);

        Assert.False(game.Shows(Dismiss));
        // Both words are counted, "2/10", and listed in the order in which they were found.
        Assert.True(game.Tap("#Rocket").Until("2/10").Wait(1).Shows($"{bonus[0]}, {bonus[1]}"));
    }
}
