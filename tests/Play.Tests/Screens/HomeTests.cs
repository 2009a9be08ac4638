/*
 * Checks the home screen and the ways to and from it: the pause menu, the calendar button with its
 * introduction, and the screens that open from home. Tests set the level and the introduction flag
 * in the profile, since both decide what home shows. Positions are read from the running game
 * before clicking, which allows two buttons to be pressed in quick succession.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Screens;

public sealed class HomeTests
{
    private const string TutorialKey = "ShowCalendarButtonFirstTime";

    [Fact]
    public void A_player_pauses_switches_the_sound_off_resumes_and_goes_home()
    {
        using var profile = Profile.AtLevel(2);
        using var game = profile.Launch().StartLevel();

        game.Tap("#Gear").Until("Sound: On").Tap("#Sound").Until("Sound: Off");
        // An exact list: it also shows that nothing of the level beneath the menu can be clicked.
        Assert.Equal(["Close", "Home", "Sound"], game.Buttons.Select(button => button.Name).Order());
        Assert.Equal(0, profile.Int("PP_Settings_Sound"));

        var word = game.Back().SwipeAnyBoardWord();
        game.Tap("#Gear").Tap("Home").Reach("Level 2");
        // The word was found after the pause, so seeing it here proves that going home kept the
        // board.
        Assert.Equal([word], game.StartLevel().FoundWords);
    }

    /// <summary>
    /// At level 31 the flag alone decides: 0 hides the button and 1 shows it. A player introduced
    /// to it thus keeps it even below level 32.
    /// </summary>
    [Theory]
    [InlineData(31, 0, false)]
    [InlineData(31, 1, true)]
    [InlineData(32, 1, true)]
    public void The_calendar_button_comes_at_level_32_and_then_stays(int level, int wasIntroduced, bool isThere)
    {
        using var profile = Profile.AtLevel(level).With(TutorialKey, wasIntroduced);
        using var game = profile.Launch().Reach("#Play");

        Assert.Equal(isThere, game.CanTap("#Calendar"));
    }

    [Theory]
    [InlineData("Levels", "Calendar")]
    [InlineData("Calendar", "Levels")]
    [InlineData("Levels", "DailyRewards")]
    public void Of_two_buttons_tapped_in_successive_frames_one_opens_whole_and_leads_home(string first, string second)
    {
        using var profile = Profile.AtLevel(40)
            .With("UserInfoSaveData", """{"InstallDate":{"Year":2024,"Month":3,"Day":1}}""")
            .With("DAILY_REWARD_SAVE_POPUP_DATA", """
                {"LastDateThisPopupAppeared":"2024-03-15T00:01:00","CurrentIndexOfRewardedButtonToEnable":3}
                """);
        using var game = profile.Launch().Wait(3);
        var home = game.Buttons;
        // Both places are taken before the first click, because the screen that opens may cover
        // the second button. Single also fails early if home lacks either one.
        var (a, b) = (home.Single(button => button.Name == first), home.Single(button => button.Name == second));

        // As two fingers can: the second is pressed in the frame after the first lets go.
        game.Click(a.X, a.Y).Click(b.X, b.Y).Wait(4);

        Assert.True(game.CanTap("#Close"), "No way back from what opened.");

        // The level list's heading takes the top bar's place; whatever else opened has the bar in its place.
        var barTop = game.Ask("rects TopHud")["rects"]![0]!.Value<double>("y");
        // The level list is recognised by its planet button, since either of the two taps may have
        // won.
        var isListShown = game.CanTap("#Planet");
        var beneath = isListShown ? "the level list" : "a screen that needs it";
        // The comparison with 0 binds tighter than the equality. The list with the bar at -50
        // passes, as does another screen with the bar at 0; the list with the bar at 0 fails.
        Assert.True(isListShown == barTop < 0, $"The top bar lies at y {barTop} over {beneath}.");

        // Compares all buttons with those seen at the start, so a single step back must restore
        // home completely.
        Assert.Equal(home, game.Back().Wait(2).Buttons);
    }

    [Fact]
    public void The_calendar_button_is_pointed_out_once()
    {
        using var profile = Profile.AtLevel(32).With(TutorialKey, 0);
        using (var game = profile.Launch())
        {
            game.Until("Daily puzzles are here").Wait(3);
            // While the introduction is up, the calendar button must be the only control besides
            // the ad.
            Assert.Equal("Calendar", Assert.Single(game.Buttons, button => button.Name != "FooterAd").Name);
            Assert.False(game.Tap("#Calendar").Wait(1).Shows("Daily puzzles are here"));
        }

        using var again = profile.Launch();
        Assert.False(again.Wait(3).Shows("Daily puzzles are here"));
    }
}
