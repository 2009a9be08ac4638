/*
 * Closes or kills the game at awkward moments and checks after a restart that words, coins and
 * levels are still there. Most of the tests aim at one moment, such as a tenth of a second after a
 * swipe, when the letters or coins are still moving. The last one kills at random moments, round
 * after round, and compares each new start with what was known to be earned before.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Endurance;

public sealed class KillTests
{
    /// <summary>
    /// Six rounds unless the environment variable holds a whole number; a larger one makes for a
    /// longer search.
    /// </summary>
    private static readonly int Kills =
        int.TryParse(Environment.GetEnvironmentVariable("NOVAQUILL_KILLS"), out var kills) ? kills : 6;

    [Fact]
    public void A_bonus_word_found_a_second_before_a_kill_is_there_after_the_restart()
    {
        // The tutorial of bonus words is marked as seen beforehand.
        using var profile = Profile.AtLevel(14).With("Tutorial_BonusWord", 1);
        string word;
        using (var game = profile.Launch().StartLevel())
        {
            word = game.Level.Bonus[0];
            game.Swipe(word).Wait(1).Kill();
        }

        using var again = profile.Launch().StartLevel();
        Assert.Equal("""{"PowerUpAmount":1}""", profile.Text("Rocket"));
        Assert.Equal([word], profile.Json("LevelProgress")["MaxLevelProgress"]?["BonusWordsFound"]?.ToObject<string[]>() ?? []);
        Assert.True(again.Tap("#Rocket").Until("1/10").Wait(1).Shows(word));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_word_swiped_just_before_the_game_closes_is_found_after_the_restart(bool isKilled)
    {
        using var profile = Profile.AtLevel(3);
        string word;
        using (var game = profile.Launch().StartLevel())
        {
            // Its letters are still on their way to the board.
            word = game.MissingWords[0];
            game.Swipe(word).Wait(0.1);
            if (isKilled) game.Kill();
            else game.Quit();
        }

        using var again = profile.Launch().StartLevel();
        Assert.Equal([word], again.FoundWords);
        // Sorted, because the letters come in the order of the screen and not of the word.
        // Repeated letters still have to match in number.
        Assert.Equal(word.Order(), BoardLetters(again).Order());
    }

    [Fact]
    public void A_full_boards_bonus_words_are_paid_even_if_the_game_is_killed_before_its_ending()
    {
        using var profile = Profile.AtLevel(6).With("Coins", 300);
        int before;
        using (var game = profile.Launch().StartLevel())
        {
            game.Swipe(game.Level.Bonus[0]);
            foreach (var word in game.MissingWords.Skip(1)) game.Swipe(word).Wait(1);
            // Taken before the last word, so the one coin for the one bonus word is the only
            // change expected after the restart.
            before = profile.Int("Coins") ?? 0;
            // The missing words are asked for again; by now only the one skipped above is left.
            game.Swipe(game.MissingWords[0]).Wait(0.1).Kill();
        }

        // One coin a bonus word, as the shipped award has it.
        using var again = profile.Launch().StartLevel();
        Assert.Equal(7, again.Level.Number);
        Assert.Equal(before + 1, profile.Int("Coins"));
    }

    [Fact]
    public void An_extra_words_coins_are_kept_by_a_kill_before_they_land()
    {
        // Level 16's TIN is an extra word, with a coin on each of its three cells.
        using var profile = Profile.AtLevel(16).With("Coins", 300);
        using (var game = profile.Launch().StartLevel()) game.Swipe("TIN").Wait(0.1).Kill();

        using var again = profile.Launch().StartLevel();
        Assert.Equal(["TIN"], again.FoundWords);
        Assert.Equal(303, profile.Int("Coins"));
        Assert.Contains("303", again.Texts);
    }

    [Fact]
    public void A_kill_at_any_moment_loses_nothing_and_skips_no_level()
    {
        using var profile = Profile.AtLevel(2);
        // A fixed seed gives the same series of delays on each run, though what the game is doing
        // when they end depends on the machine.
        var random = new Random(1);
        var reached = 2;
        var earned = Belongings.Of(profile);

        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = profile.Launch(seed: kill).StartLevel();

            // The level that was being played may have been finished just before the kill.
            Assert.InRange(game.Level.Number, reached, reached + 1);
            // This start is where a loss from the round before would show.
            Belongings.AssertKept(earned, profile);
            reached = game.Level.Number;

            // However slow the machine, there is something to lose.
            if (kill == 0) FinishLevel(game);

            // The kill comes up to a second and a half later, from another thread, while the loop
            // below is playing.
            using var fuse = new CancellationTokenSource(random.Next(1500));
            fuse.Token.Register(game.Kill);
            try
            {
                while (true) FinishLevel(game);
            }
            catch (Exception error) when (error is InvalidOperationException or IOException && fuse.IsCancellationRequested)
            {
                // That was the kill.
            }
        }

        void FinishLevel(RunningGame game)
        {
            // Counts a level only after the next one has opened. If the kill comes first, both
            // records keep their older values and remain lower bounds: killed while finishing
            // level 3, the next start may show 3 or 4.
            game.Solve().NextLevel();
            reached++;
            earned = Belongings.Of(profile);
        }
    }

    /// <summary>The single letters above the wheel: once nothing is flying, those that the board shows.</summary>
    private static IEnumerable<char> BoardLetters(RunningGame game)
    {
        var wheelTop = game.Level.Wheel.Min(letter => letter.Y);
        // A text of one character that is not a letter, such as a counter's digit, is left out.
        return game.PlacedTexts.Where(shown => shown.Y < wheelTop && shown.Text is [var letter] && char.IsLetter(letter))
            .Select(shown => shown.Text[0]);
    }
}
