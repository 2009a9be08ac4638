/*
 * These tests play the settings window through a running game: they tap buttons by name, wait for
 * the window to react, then check the stored values, the buttons or the texts. xUnit makes a new
 * instance of the class for each test, so a test has its own _profile, which OpenSettings launches
 * and Dispose clears up. Anything a test wants in the profile must be set before it calls
 * OpenSettings.
 */
using Novaquill.Engine.Storage;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Windows;

public sealed class SettingsTests : IDisposable
{
    private const string Version = "#Footnote";

    private readonly Profile _profile = Profile.AtLevel(2).WithDevice(new { country = "US" });

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void A_changed_setting_survives_closing_the_window_and_the_game()
    {
        // The block ends the first game before the value is read, so the second launch can only
        // know the setting from the profile.
        using (var game = OpenSettings()) game.Tap("Sound").Tap("#Close").Wait(1);
        Assert.Equal(0, _profile.Int("PP_Settings_Sound"));

        using var again = OpenSettings();
        // One tap flips the stored value. It reads 1 here only if the new game started from the
        // saved 0; a game that had forgotten it would write 0 again.
        again.Tap("Sound").Wait(0.1);
        Assert.Equal(1, _profile.Int("PP_Settings_Sound"));
    }

    [Fact]
    public void Escape_closes_legal_then_the_window_then_nothing()
    {
        using var game = OpenSettings();
        Assert.True(game.Tap("Legal").Wait(1).CanTap("Privacy policy"));
        Assert.False(game.CanTap("Sound"));

        Assert.False(game.Back().Wait(1).Shows("Privacy policy"));
        Assert.True(game.CanTap("Sound"));

        var home = game.Back().Wait(1).Buttons.Select(button => button.Name).ToArray();
        Assert.Contains("Play", home);
        Assert.Equal(home, game.Back().Wait(1).Buttons.Select(button => button.Name));
    }

    [Fact]
    public void Consent_is_withdrawn_only_after_a_question_and_given_at_once()
    {
        using var game = OpenSettings();
        // Keep must leave the consent in place, or the next tap would raise no question and there
        // would be no Revoke to tap.
        game.Tap("Legal").Wait(1).Tap("Targeted ads").Tap("Keep").Tap("Targeted ads").Tap("Revoke").Wait(1);
        Assert.False(game.Tap("Targeted ads").Wait(1).CanTap("Revoke"));
        // The question comes back only if the tap before it gave the consent again.
        Assert.True(game.Tap("Targeted ads").Wait(1).CanTap("Revoke"));
    }

    [Fact]
    public void The_version_row_names_the_build_that_a_tester_reports()
    {
        var build = File.ReadAllText(ContentFolder.PathOf("config/build_number.txt")).Trim();
        using var game = OpenSettings();

        var version = Assert.Single(game.Texts, text => text.StartsWith("Version ", StringComparison.Ordinal))["Version ".Length..];
        Assert.Contains($"a.{version}-b.{build}", game.Texts);
    }

    [Fact]
    public void Nine_taps_on_the_version_do_nothing_and_the_tenth_shows_only_the_info_page()
    {
        using var game = OpenSettings();

        Assert.Equal(["Info"], TabsAfterTenTaps(game));
    }

    [Fact]
    public void A_tester_who_switched_debug_off_gets_every_page_back_on_the_tenth_tap()
    {
        _profile.AsTester().With("DEBUG_DISABLED", 1);
        using var game = OpenSettings();

        Assert.Contains("QA Device", TabsAfterTenTaps(game));
        Assert.Equal(0, _profile.Int("DEBUG_DISABLED"));
    }

    private static string[] TabsAfterTenTaps(RunningGame game)
    {
        // The ninth tap is checked apart from the tenth, so a count that is one short fails here.
        for (var tap = 0; tap < 9; tap++) game.Tap(Version);
        Assert.False(game.Wait(1).CanTap("#DebugTabs"));

        game.Tap(Version).Until("TX Version").Tap("#DebugTabs").Wait(0.1);
        return [.. game.Buttons.Where(button => button.Name == "DebugTab").Select(tab => tab.Text)];
    }

    private RunningGame OpenSettings() => _profile.Launch().OpenSettings();
}
