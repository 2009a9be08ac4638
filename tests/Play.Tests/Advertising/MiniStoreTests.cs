/*
 * Opens the store of other apps from the settings or the debug menu, taps apps in it and closes it
 * again. The tests check the order of the offered apps and the sequence of cross-promotion events
 * in the analytics journal. That journal covers the whole run, so opening the settings adds the
 * strip's impressions ahead of the store's own events.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Advertising;

public sealed class MiniStoreTests
{
    [Fact]
    public void Six_of_seven_apps_are_offered_with_the_installed_ones_last()
    {
        using var profile = Profile.AtLevel(2)
            .WithDevice(new { installedApps = new[] { "com.example.blocks", "com.example.dice" } });
        using var game = OpenStore(profile);
        // The five apps that are not installed come first; Block Orbit takes the sixth place, and
        // Dice Comet, also installed, is left out.
        Assert.Equal(["Bubble Drift", "Quiet Cards", "Moon Garden", "Star Jigsaw", "Tiny Reef", "Block Orbit"], Apps(game));

        // An installed app is opened, while one that is missing leads to its page.
        game.Tap("Block Orbit").Until("com.example.blocks would open").Back().Wait(1);
        game.Tap("Tiny Reef").Until("the page of com.example.reef").Back().Wait(1);
        game.Tap("#TapToClose").Wait(1);

        Assert.Empty(Apps(game));
        Assert.Equal(
            [.. StripShown(7), .. Enumerable.Repeat("store_app_impression", 6), "store_show", "store_app_click"],
            Reported(profile));
    }

    [Fact]
    public void A_store_of_one_app_closes_by_the_back_key_and_leaves_the_settings_open()
    {
        // Only an app marked true is offered: false removes Tiny Reef, and apps that are not
        // listed stay out as well.
        var oneApp = new Dictionary<string, bool> { ["com.example.dice"] = true, ["com.example.reef"] = false };
        using var profile = Profile.AtLevel(2).WithRemoteConfig(new { cp_sorting_provider = oneApp });
        using var game = OpenStore(profile);
        Assert.Equal(["Dice Comet"], Apps(game));

        Assert.True(game.Back().Wait(1).CanTap("More games"));
        // With one app the strip reports two impressions, and closing the store without a tap ends
        // in store_show_no_action.
        Assert.Equal([.. StripShown(1), "store_app_impression", "store_show", "store_show_no_action"], Reported(profile));
        Assert.Contains("Settings", Assert.Single(profile.Events("zeph_cp_store_show")).ToString());
    }

    [Fact]
    public void The_store_opened_from_the_debug_menu_lies_above_it_and_takes_a_click()
    {
        using var profile = Profile.AtLevel(2).AsTester();
        using var game = profile.Launch().Reach("#Play").OpenDebugPage("Cross Promo").Tap("Open Mini Store").Wait(2);

        game.Tap("Bubble Drift").Until("the page of com.example.bubbles").Back().Wait(1);

        // One press of Back must close the store alone and leave the debug page usable.
        Assert.True(game.Back().Wait(1).CanTap("Open Mini Store"));
        Assert.Contains("CpDebugMenu", Assert.Single(profile.Events("zeph_cp_store_show")).ToString());
    }

    private static RunningGame OpenStore(Profile profile) =>
        profile.Launch().OpenSettings().Tap("More games").Wait(2);

    // The settings' featured icon, then each app of the more-games strip below them.
    private static IEnumerable<string> StripShown(int apps) => Enumerable.Repeat("impression", 1 + apps);

    private static IEnumerable<string> Apps(RunningGame game) =>
        game.Buttons.Where(button => button.Name == "App").Select(button => button.Text);

    /// <summary>
    /// Keeps the journal's order, which the tests compare, and cuts the shared prefix.
    /// </summary>
    private static IEnumerable<string> Reported(Profile profile) => profile.EventNames()
        .Where(name => name.StartsWith("zeph_cp_", StringComparison.Ordinal)).Select(name => name["zeph_cp_".Length..]);
}
