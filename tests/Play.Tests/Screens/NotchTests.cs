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

    /// <summary>
    /// A screen's first content lies as far below the top bar, or below the top of the safe area where there is no bar, with
    /// insets as without them. The level list's scroll may land up to a margin's width otherwise.
    /// </summary>
    [Theory]
    [InlineData("home")]
    [InlineData("terms US")]
    [InlineData("terms DE")]
    [InlineData("settings")]
    [InlineData("legal")]
    [InlineData("shop")]
    [InlineData("daily puzzles")]
    [InlineData("level list")]
    public void A_screens_first_content_keeps_its_distance_from_the_top_bar(string screen)
    {
        var plain = Distance(screen, new Insets(0, 0));
        foreach (var insets in (Insets[])[new(Top, Bottom), new(80, 40)])
        {
            var notched = Distance(screen, insets);
            Assert.True(Math.Abs(notched - plain) <= 20, $"{screen}: {notched} px below the bar with {insets}, {plain} px without.");
        }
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

    private static double Distance(string screen, Insets insets)
    {
        var (level, device, open, bar, content) = Screens[screen];
        var fields = new Dictionary<string, object>(device) { ["insets"] = new { top = insets.Top, bottom = insets.Bottom } };
        using var profile = (level is { } number ? Profile.AtLevel(number) : new Profile(hasAcceptedTerms: false))
            .With("ShowCalendarButtonFirstTime", 1).WithDevice(fields);
        using var game = open(profile.Launch()).Wait(1);

        return Topmost(game, content) - (bar is null ? insets.Top : Topmost(game, bar));
    }

    // The topmost of a text or a control, which is the top bar's where it has one of that name.
    private static double Topmost(RunningGame game, string target)
    {
        double[] places = target.StartsWith('#')
            ? [.. game.Buttons.Where(button => $"#{button.Name}" == target).Select(button => button.Y)]
            : [.. game.PlacedTexts.Where(text => text.Text == target).Select(text => text.Y)];
        Assert.True(places.Length > 0, $"{target} is not in sight.");
        return places.Min();
    }

    private static readonly Dictionary<string, Dictionary<string, object>> Devices = new()
    {
        ["none"] = [],
        ["US"] = new() { ["country"] = "US" },
        ["DE"] = new() { ["country"] = "DE" },
        ["strip"] = new() { ["country"] = "US", ["installedApps"] = new[] { "com.example.blocks" } },
    };

    /// <summary>
    /// Each screen: the level of a player who sees it (none for one who has not accepted the terms), the device, how to open it,
    /// what of the top bar to measure from (none for the top of the safe area), and its first content.
    /// </summary>
    private static readonly Dictionary<string, (int?, Dictionary<string, object>, Func<RunningGame, RunningGame>, string?, string)>
        Screens = new()
        {
            ["home"] = (2, Devices["none"], game => game.Reach("#Play").Wait(1), "#Gear", "Novaquill"),
            ["terms US"] = (null, Devices["US"], game => game.Until("Press 'Play'"), null, "Novaquill"),
            ["terms DE"] = (null, Devices["DE"], game => game.Until("Privacy Policy"), null, "Novaquill"),
            ["settings"] = (2, Devices["strip"], game => game.OpenSettings().Wait(1), "300", "Settings"),
            ["legal"] = (2, Devices["strip"], game => game.OpenSettings().Tap("Legal").Wait(1), "300", "Privacy policy"),
            ["shop"] = (2, Devices["none"], game => game.OpenShop().Wait(1), "#Close", "Comet bundle"),
            ["daily puzzles"] = (40, Devices["none"], game => game.OpenCalendar(), "#Close", "20"),
            ["level list"] = (34, Devices["none"], game => game.Reach("#Levels").Tap("#Levels").Wait(2), "Levels", "First Light"),
        };

    private sealed record Insets(int Top, int Bottom);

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
