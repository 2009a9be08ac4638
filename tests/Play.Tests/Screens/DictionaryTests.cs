/*
 * Checks the dictionary pages as reached from a board tile, from the dictionary button and from
 * the rocket's list of bonus words. The tests find known words first, since only then is there
 * something to look up, and recognise a page by its texts and its position counter. One test
 * relaunches the game to see that the list of found words survives.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Screens;

public sealed class DictionaryTests
{
    [Fact]
    public void Tapping_a_crossing_shows_its_two_words_in_turn()
    {
        using var profile = Profile.AtLevel(1);
        using var game = profile.Launch().StartLevel().Swipe("TAR").Swipe("RAT").Wait(2);

        // The third round expects RAT again, so the choice must alternate rather than stop at the
        // second word.
        foreach (var word in (string[])["RAT", "TAR", "RAT"])
        {
            Assert.Contains(word, game.Tap("#Cell 2,0").Wait(1).Texts);
            Assert.Equal(word == "RAT", game.Shows("rodents"));
            game.Back().Wait(1);
        }
    }

    [Fact]
    public void The_button_opens_the_latest_of_the_words_found_in_this_level()
    {
        using var profile = Profile.AtLevel(1);
        using (var game = profile.Launch().StartLevel().Wait(1))
        {
            Assert.False(game.CanTap("#Dictionary"));
            // With one word the counter reads 1/1 and there is nowhere to turn to, so Next must
            // not take a click.
            Assert.False(game.Swipe("TAR").Tap("#Dictionary").Until("1/1").Wait(1).CanTap("#Next"));
            Assert.True(game.Click(540, 200).Wait(1).CanTap("#Gear"));
        }

        // The list opens at its latest word, 3/3. Next wraps round to 1/3, which is TAR, found
        // before the restart, and Previous wraps back to RAT at 3/3.
        using var again = profile.Launch().StartLevel().Solve().Reach("#Continue").Tap("#Dictionary").Until("3/3").Wait(1);
        Assert.Contains("TAR", again.Tap("#Next").Until("1/3").Texts);
        Assert.Contains("RAT", again.Tap("#Previous").Until("3/3").Texts);
        Assert.False(again.Tap("#Close").NextLevel().Wait(1).CanTap("#Dictionary"));
        Assert.Equal(1, profile.Int("DictionaryTutorial"));
    }

    [Fact]
    public void A_bonus_word_is_looked_up_from_the_rocket_with_its_base()
    {
        using var profile = Profile.AtLevel(12).With("Tutorial_BonusWord", 1).With("Tutorial_ExtraWord", 1);
        using var game = profile.Launch().StartLevel();
        // EATS ends in S without being a plural noun, so it could not show the plural note.
        // Dropping the last letter of the chosen word gives its base.
        var plural = game.Level.Bonus.First(word => word.EndsWith('S') && word != "EATS");
        var listed = game.Swipe(plural).Tap("#Rocket").Wait(2).PlacedTexts.Last(text => text.Text == plural);

        game.Click(listed.X, listed.Y).Until("Dictionary").Wait(1);

        Assert.True(game.Shows("Plural form"));
        Assert.Contains(plural[..^1], game.Texts);

        // The list that fades during the launch is no longer there to be asked.
        Assert.False(game.Back().Tap("#Claim").Wait(0.2).Click(listed.X, listed.Y).Wait(0.5).Shows("Dictionary"));
    }
}
