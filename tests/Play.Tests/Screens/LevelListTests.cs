/*
 * Checks the level list: where it opens, which levels each planet unfolds and how a jump changes
 * the progress. OpenList starts from home with the calendar introduction marked as done, and
 * LevelsInReach reads the level numbers off the buttons that can be clicked. Max_Level is stored
 * one below the level shown.
 */
using System.Globalization;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Screens;

public sealed class LevelListTests
{
    [Fact]
    public void A_jump_to_another_level_asks_first_and_only_a_yes_moves_the_progress()
    {
        using var profile = Profile.AtLevel(30);
        using var game = OpenList(profile);

        game.Tap("Lumi").Wait(1).Tap("2").Until("Go to level 2?");
        Assert.True(game.Shows("You have reached level 30"));
        game.Back().Wait(1);
        // Level 30 is stored as 29, so the question alone changed nothing. That 2 can be tapped
        // again shows the list still open behind it.
        Assert.Equal((29, true), (profile.Int("Max_Level"), game.CanTap("2")));

        game.Tap("2").Tap("Go").ReachWheel();
        Assert.Equal((2, 1), (game.Level.Number, profile.Int("Max_Level")));
    }

    [Fact]
    public void The_list_opens_at_the_current_level_which_starts_without_a_question()
    {
        using var profile = Profile.AtLevel(2000);
        using var game = OpenList(profile);

        // Nothing is scrolled first, so the entry for level 2000 must already be in reach.
        Assert.Equal(2000, game.Tap("2000").ReachWheel().Level.Number);
    }

    [Fact]
    public void One_planet_is_unfolded_at_a_time_with_all_its_levels_in_reach()
    {
        using var profile = Profile.AtLevel(1);
        using var game = OpenList(profile);

        // Range takes a start and a count: 5 to 12 here, then 81 to 96. The reopened list shows 1
        // to 4, around the player's own level.
        Assert.Equal(Enumerable.Range(5, 8), LevelsInReach(game.Tap("Pello")));
        Assert.Equal(Enumerable.Range(81, 16), LevelsInReach(game.Tap("Velune")));
        Assert.Equal(Enumerable.Range(1, 4), LevelsInReach(game.Back().Tap("#Levels")));
    }

    [Fact]
    public void In_endless_mode_the_planets_keep_the_levels_of_their_first_visit()
    {
        using var profile = Profile.AtLevel(4200);
        using var game = OpenList(profile);

        game.Wait(1).Scroll(540, 900, 200).Wait(2);

        Assert.Equal(Enumerable.Range(21, 8), LevelsInReach(game.Tap("Tesmo")));
        Assert.Equal(4200, game.Back().StartLevel().Level.Number);
    }

    private static RunningGame OpenList(Profile profile) =>
        profile.With("ShowCalendarButtonFirstTime", 1).Launch().Reach("#Levels").Tap("#Levels");

    /// <summary>
    /// The length check is needed because All is true for an empty text, which int.Parse would then
    /// reject. Sorting makes the result independent of the order of the buttons.
    /// </summary>
    private static IEnumerable<int> LevelsInReach(RunningGame game) =>
        game.Wait(1).Buttons.Where(button => button.Text.Length > 0 && button.Text.All(char.IsDigit))
            .Select(button => int.Parse(button.Text, CultureInfo.InvariantCulture)).Order();
}
