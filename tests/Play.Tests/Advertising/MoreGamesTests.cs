using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Advertising;

public sealed class MoreGamesTests
{
    [Fact]
    public void The_settings_show_our_other_apps_on_a_strip_whose_icons_open_their_pages()
    {
        using var profile = Profile.AtLevel(2).WithDevice(new { installedApps = new[] { "com.example.blocks" } });
        using var game = profile.Launch().OpenSettings().Wait(2);
        Assert.Equal(["Bubble Drift", "Quiet Cards", "Dice Comet"], StripApps(game).Take(3));

        game.Tap("Quiet Cards").Until("the page of com.example.cards").Back().Wait(1);
        game.Back().Wait(1);

        Assert.Empty(StripApps(game));
        Assert.Equal(7, profile.Events("zeph_cp_impression").Count(line => line.ToString().Contains("more-games-panel")));
        Assert.Contains("com.example.cards", Assert.Single(profile.Events("zeph_cp_click")).ToString());
    }

    private static IEnumerable<string> StripApps(RunningGame game) =>
        game.Buttons.Where(button => button.Name == "MoreGamesApp").Select(button => button.Text);
}
