using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Screens;

public sealed class NotchTests
{
    private const int Top = 120;
    private const int Bottom = 60;

    [Fact]
    public void Home_and_the_level_list_keep_clear_of_a_notch_and_of_a_gesture_bar()
    {
        var (plain, notched) = (Places(new { }), Places(new { insets = new { top = Top, bottom = Bottom } }));

        // Screen coordinates run downwards: what keeps below a notch moves down, what keeps above a bar moves up.
        string[] belowTheNotch = ["#Gear", "#Coins", "Novaquill", "list Levels", "list #Close"];
        string[] aboveTheBar = ["#Play", "#Levels", "#NextQuote", "#FooterAd"];
        Assert.All(belowTheNotch, name => Assert.Equal(plain[name] + Top, notched[name], 1));
        Assert.All(aboveTheBar, name => Assert.Equal(plain[name] - Bottom, notched[name], 1));
    }

    [Fact]
    public void A_reminder_banner_comes_down_with_the_top_bar()
    {
        Assert.Equal(BannerY(new { }) + Top, BannerY(new { insets = new { top = Top } }), 1);
    }

    private static double BannerY(object device)
    {
        var reminder = new { Title = "Novaquill", Text = "Your rocket is fuelled", FireTimeUtc = "2024-03-17T00:00:00Z" };
        using var profile = Profile.AtLevel(2).With("ShowCalendarButtonFirstTime", 1).WithDevice(device)
            .WithFile("notifications.json", new
            {
                Permission = "Granted",
                Channels = new[] { new { Id = "reminders", Name = "Reminders", Importance = 3, Description = "" } },
                Scheduled = new[] { reminder },
            });
        using var game = profile.Launch().Reach("#Play").SetClock("2024-03-17T12:00:00").Until(reminder.Text).Wait(1);

        return game.Buttons.Single(button => button.Name == "Notification").Y;
    }

    private static Dictionary<string, double> Places(object device)
    {
        using var profile = Profile.AtLevel(2).With("ShowCalendarButtonFirstTime", 1).WithDevice(device);
        using var game = profile.Launch().Reach("#Play").Wait(2);

        var places = game.Buttons.ToDictionary(button => $"#{button.Name}", button => button.Y);
        places["Novaquill"] = game.PlacedTexts.Single(text => text.Text == "Novaquill").Y;

        game.Tap("#Levels").Wait(2);
        places["list Levels"] = game.PlacedTexts.First(text => text.Text == "Levels").Y;
        places["list #Close"] = game.Buttons.Single(button => button.Name == "Close").Y;
        return places;
    }
}
