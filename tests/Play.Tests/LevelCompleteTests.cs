/*
 * Plays a level to its end and checks what the card after it shows, what is paid out and when the
 * payment reaches the save. Each test builds a profile at a chosen level, launches the game on it,
 * solves the board and compares the screen or the stored values. Where closing matters, the game
 * is killed part way and the same profile is launched again, so the profile carries the state from
 * one run to the next.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests;

public sealed class LevelCompleteTests
{
    /// <summary>
    /// The balance that tests with a fixed expected amount count from, so it has to match what
    /// Profile.AtLevel gives when no Coins are set.
    /// </summary>
    private const int StartingCoins = 300;

    [Theory]
    [InlineData(5, "2/5", "Planet Pello", "1/8")]
    [InlineData(28, "8/10", "Planet Tesmo", "8/8")]
    public void The_card_counts_the_level_towards_the_chest_and_the_planet(int level, string chest, string planet, string levels)
    {
        using var profile = Profile.AtLevel(level);
        using var game = profile.Launch().StartLevel().Solve().Reach("#Continue");

        // Superset lets the card show other texts too. Levels 3 and 8 each earn a chest, so level
        // 5 is the second of five steps, "2/5", and the first of its planet's eight levels.
        Assert.Superset(new HashSet<string> { chest, planet, levels, $"LEVEL {level + 1}" }, game.Texts.ToHashSet());
        Assert.Equal(level + 1, game.NextLevel().Level.Number);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_is_the_players_as_soon_as_it_is_due_so_closing_before_the_claim_loses_nothing(bool claims)
    {
        using var profile = Profile.AtLevel(8);
        int? coins;
        int hints;
        using (var game = profile.Launch().StartLevel())
        {
            // This baseline is read before the board is solved; both later comparisons count from
            // it.
            game.Focus(false).Focus(true);
            (coins, hints) = (profile.Int("Coins"), Hints());

            game.Solve().Reach("#Claim");
            // The chest's 30 coins and one hint are in the save while its claim button still waits
            // to be tapped.
            Assert.Equal((coins + 30, hints + 1), (profile.Int("Coins"), Hints()));
            Assert.False(game.CanTap("#Continue"));

            if (claims) game.Tap("#Claim").Reach("#Continue");
            game.Kill();
        }

        // One more start gives a second payment the chance to happen. The amounts below must still
        // be one chest above the baseline, whether or not the claim was tapped.
        profile.Launch().Wait(3).Dispose();
        Assert.Equal((coins + 30, hints + 1), (profile.Int("Coins"), Hints()));

        // A save without the amount counts as no hints, so the sums above work for a player who
        // never had one.
        int Hints() => (int?)profile.Json("PowerUps__RevealLetterPowerUpSO")["PowerUpAmount"] ?? 0;
    }

    [Fact]
    public void A_chests_coins_are_written_only_a_moment_after_its_lid_has_lifted()
    {
        using var profile = Profile.AtLevel(8);
        using var game = profile.Launch().StartLevel().Solve().Reach("#Claim").Tap("#Claim");

        // The lid is out of the way 0.3 s into the opening.
        Assert.False(ShowsCoins(game.Wait(0.4)));
        // The waits add up, so this looks after 0.7 s of waiting, 0.3 s after the check that found
        // no coins.
        Assert.True(ShowsCoins(game.Wait(0.3)));

        // The whole trimmed text has to be "30", so a balance such as 330 does not count as the
        // chest's coins.
        static bool ShowsCoins(RunningGame game) => game.Texts.Any(text => text.Trim() == "30");
    }

    [Fact]
    public void A_chest_whose_card_a_closed_game_never_showed_is_paid_once_at_the_next_start()
    {
        using var profile = Profile.AtLevel(8);
        using (var game = profile.Launch().StartLevel()) game.Solve().Wait(1.5).Kill();

        // The first start pays the chest and the second must not pay it again: 300 + 30 coins and
        // one hint, not 360 and two.
        profile.Launch().Wait(3).Dispose();
        using var again = profile.Launch().Wait(3);
        Assert.Equal((StartingCoins + 30, 1), (profile.Int("Coins"), (int?)profile.Json("PowerUps__RevealLetterPowerUpSO")["PowerUpAmount"]));
        Assert.Equal(9, again.StartLevel().Level.Number);
    }

    [Fact]
    public void Without_a_chest_table_the_card_has_no_chest_bar()
    {
        // Level 3 would earn a chest with the usual table, so with an empty one the card has to
        // offer Continue without a claim first.
        using var profile = Profile.AtLevel(3).WithRemoteConfig(new { NQ_end_game_rewards = Array.Empty<object>() });
        using var game = profile.Launch().StartLevel().Solve().Reach("#Continue");

        Assert.False(game.Shows("Next chest"));
        Assert.Equal(4, game.NextLevel().Level.Number);
    }

    [Fact]
    public void Each_journey_names_the_next_planet_in_the_same_place()
    {
        using var profile = Profile.AtLevel(4);
        using var game = profile.Launch().StartLevel();

        var first = Arrive("Pello");
        // Level 4 is solved inside the first Arrive. The loop then plays levels 5 to 11, and the
        // second Arrive solves level 12, the last of Pello's eight.
        for (var level = 5; level < 12; level++) game.ReachWheel().Solve().NextLevel();

        Assert.Equal(first, Arrive("Aurin"));

        ShownText[] Arrive(string planet)
        {
            var texts = game.ReachWheel().Solve().Reach("#Continue").Tap("#Continue").Wait(2.5).PlacedTexts;
            // The planet's name is blanked because it differs between the journeys; everything
            // else about the two texts must be equal. Single fails if a text is missing or shown
            // twice.
            return [texts.Single(shown => shown.Text == "First Light"),
                texts.Single(shown => shown.Text == planet) with { Text = "" }];
        }
    }

    [Fact]
    public void Bonus_words_are_paid_out_and_the_buttons_are_back_for_the_next_level()
    {
        using var profile = Profile.AtLevel(14).With("Tutorial_BonusWord", 1);
        using var game = profile.Launch().StartLevel().Wait(1);
        var buttons = Borrowed();
        foreach (var word in game.Level.Bonus.Take(2)) game.ReachWheel().Swipe(word).Wait(1);

        game.Solve().Reach("#Continue");

        // Two bonus words pay one coin each, which makes 302.
        Assert.Equal(StartingCoins + 2, profile.Int("Coins"));
        game.NextLevel().Wait(1);
        Assert.Equal(buttons, Borrowed());

        // The label is blanked since the coin counter reads differently after the payout, while
        // the rest of each button has to return unchanged.
        ShownButton[] Borrowed() =>
            [.. game.Buttons.Where(button => button.Name is "Rocket" or "Coins").Select(button => button with { Text = "" })];
    }

    // The first while the board's last word is revealed, the second while the bonus words' coins fly to the counter.
    [Theory]
    [InlineData(1.2)]
    [InlineData(2.5)]
    public void Closing_the_game_during_the_payout_loses_none_of_the_bonus_words_coins(double secondsAfter)
    {
        using var profile = Profile.AtLevel(14).With("Tutorial_BonusWord", 1);
        using (var game = profile.Launch().StartLevel().Wait(1))
        {
            foreach (var word in game.Level.Bonus.Take(2)) game.ReachWheel().Swipe(word).Wait(1);
            game.Solve().Wait(secondsAfter).Kill();
        }

        // The start after the kill must open level 15, and the two coins must be there exactly
        // once.
        using var again = profile.Launch().StartLevel();
        Assert.Equal((15, StartingCoins + 2), (again.Level.Number, profile.Int("Coins")));
    }

    [Fact]
    public void The_dictionary_is_pointed_out_after_one_level_only()
    {
        using var profile = Profile.AtLevel(23);
        using var game = profile.Launch().StartLevel();

        // The same running game solves levels 23 and 24, so the second card shows that the hint is
        // not repeated even without a restart.
        Assert.True(game.Solve().Reach("#Continue").Shows("Look it up"));
        Assert.False(game.NextLevel().Solve().Reach("#Continue").Shows("Look it up"));
        Assert.Equal(1, profile.Int("DictionaryTutorial"));
    }
}
