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
        Assert.Equal(["Close", "Home", "Sound"], game.Buttons.Select(button => button.Name).Order());
        Assert.Equal(0, profile.Int("PP_Settings_Sound"));

        var word = game.Back().SwipeAnyBoardWord();
        game.Tap("#Gear").Tap("Home").Reach("Level 2");
        Assert.Equal([word], game.StartLevel().FoundWords);
    }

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

    [Fact]
    public void The_calendar_button_is_pointed_out_once()
    {
        using var profile = Profile.AtLevel(32).With(TutorialKey, 0);
        using (var game = profile.Launch())
        {
            game.Until("Daily puzzles are here").Wait(3);
            Assert.Equal("Calendar", Assert.Single(game.Buttons, button => button.Name != "FooterAd").Name);
            Assert.False(game.Tap("#Calendar").Wait(1).Shows("Daily puzzles are here"));
        }

        using var again = profile.Launch();
        Assert.False(again.Wait(3).Shows("Daily puzzles are here"));
    }
}
