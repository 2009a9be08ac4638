/*
 * Checks the strip of other apps in the settings: its order, its taps and reported impressions,
 * and its movement while the settings card slides in. StripApps reads the controls that can be
 * clicked, whereas AppNames reads placed texts, whose coordinates let the layout be measured
 * during the slide.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Advertising;

public sealed class MoreGamesTests
{
    // From one icon of the strip to the next: an icon's width and the gap after it.
    private const double IconPitch = 236;

    private static readonly string[] Apps =
        ["Block Orbit", "Bubble Drift", "Quiet Cards", "Dice Comet", "Moon Garden", "Star Jigsaw", "Tiny Reef"];

    [Fact]
    public void The_settings_show_our_other_apps_on_a_strip_whose_icons_open_their_pages()
    {
        using var profile = Profile.AtLevel(2).WithDevice(new { installedApps = new[] { "com.example.blocks" } });
        using var game = profile.Launch().OpenSettings().Wait(2);
        // Block Orbit is installed and so gives up the first place that it has in Apps.
        Assert.Equal(["Bubble Drift", "Quiet Cards", "Dice Comet"], StripApps(game).Take(3));

        game.Tap("Quiet Cards").Until("the page of com.example.cards").Back().Wait(1);
        game.Back().Wait(1);

        Assert.Empty(StripApps(game));
        // The panel's name leaves out impressions reported from elsewhere, such as the featured
        // icon's.
        Assert.Equal(7, profile.Events("zeph_cp_impression").Count(line => line.ToString().Contains("more-games-panel")));
        Assert.Contains("com.example.cards", Assert.Single(profile.Events("zeph_cp_click")).ToString());
    }

    [Fact]
    public void The_strip_comes_in_whole_with_the_settings_card_and_opens_at_its_first_app()
    {
        using var profile = Profile.AtLevel(2);
        // OpenSettings would wait a full second, by which time the slide is over.
        using var game = profile.Launch().Reach("#Gear").Tap("#Gear").Wait(0.15);
        var sliding = AppNames(game);
        Assert.Equal(["Block Orbit", "Bubble Drift", "Quiet Cards", "Dice Comet"], sliding.Select(name => name.Text).Take(4));
        Assert.All(sliding.Zip(sliding.Skip(1)), pair => Assert.Equal(IconPitch, pair.Second.X - pair.First.X, 1));

        game.Wait(1);
        var arrived = AppNames(game)[0];
        Assert.Equal(sliding[0].X, arrived.X, 1);
        // Y grows downwards, so the card was still more than 50 below its final place, with X
        // already settled.
        Assert.True(sliding[0].Y - arrived.Y > 50, "The card had already arrived.");

        game.Scroll(arrived.X, arrived.Y, -3).Wait(1).Back().Wait(1).Tap("#Gear").Wait(1);
        // Records compare by value, so text, X and Y must all match: the scrolled strip is back at
        // its start.
        Assert.Equal(arrived, AppNames(game)[0]);
    }

    private static ShownText[] AppNames(RunningGame game) =>
    [
        .. game.PlacedTexts.Where(text => Apps.Contains(text.Text)).OrderBy(text => text.X),
    ];

    private static IEnumerable<string> StripApps(RunningGame game) =>
        game.Buttons.Where(button => button.Name == "MoreGamesApp").Select(button => button.Text);
}
