/*
 * Opens the debug menu with the d key and checks who sees which pages, the report on the modules,
 * the console that an exception brings up and the display of remote values. OpenMenu launches the
 * game and shows the menu, Pages lists its tabs and OpenPage goes on to one of them. In the
 * broadest test, PressEverythingOn works through a page in its own game, and Press clicks one
 * control, finds the way back to the menu and checks what was thrown.
 */
using System.Text.RegularExpressions;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Windows;

public sealed class DebugMenuTests
{
    private const string Tabs = "#DebugTabs";

    /// <summary>
    /// Pressing one of these must raise exactly one error; any other control must raise none.
    /// </summary>
    private static readonly string[] MeantToThrow = ["Array Out Of Bounds", "Throw New Exception"];

    // The pages are read off the menu, so a new page is covered as soon as it exists. Each gets a game of its own.
    [Fact]
    public void Every_page_opens_and_every_control_on_it_can_be_pressed()
    {
        // Declared outside the using block, so that the first game is closed before the parallel
        // ones start.
        string[] pages;
        using (var profile = Profile.AtLevel(2).AsTester())
        using (var game = OpenMenu(profile))
            pages = Pages(game);

        // Four games run at a time. That works because each call creates its own profile and game
        // and shares only read-only data.
        var presses = pages.AsParallel().WithDegreeOfParallelism(4).Sum(PressEverythingOn);

        Assert.Equal(["Main", "Info"], pages[..2]);
        // Demands more than two controls a page on average, since a search that found none would
        // otherwise pass unnoticed.
        Assert.True(presses > 2 * pages.Length, $"Only {presses} controls were found on {pages.Length} pages.");
    }

    // The remote list is read again by the version row alone: until then, the key opens a player's menu.
    [Fact]
    public void A_returning_player_whose_token_is_listed_gets_every_page_only_after_tapping_the_version()
    {
        using var profile = Profile.AtLevel(2)
            .WithFile("data/installation.json", new { DeviceId = "device-1", Token = "token-1" })
            .WithRemoteConfig(new { DebugMenuConfig = new { EnabledDebugDeviceTokenIDs = new[] { "token-1" } } });
        using var game = OpenMenu(profile);
        Assert.Equal(["Info"], Pages(game));

        game.Key("d").OpenSettings().Tap("#Footnote").Wait(0.5);

        Assert.Contains("Cross Promo", Pages(game));
    }

    [Fact]
    public void Every_module_of_the_library_ends_ready_in_its_order()
    {
        string[] modules =
        [
            "Backend", "ThreadManager", "RemoteConfigSystem", "OnlineTime", "NativePopups", "NativeSharing", "Native logger",
            "FileCache", "WebResources", "AppRating", "Attribution", "SocialSdkManager", "DefaultFrameworks", "Analytics",
            "LocalNotifications", "NativeMarket", "DataCloud", "Inventory", "Store", "VIP Status", "Sharing", "CrossPromo",
            "ATT", "CustomEventLib", "Ads", "AiLogger",
        ];
        using var profile = Profile.AtLevel(2).AsTester();
        using var game = OpenPage(profile, "Main");

        var report = game.Texts.Single(text => text.Contains("Backend - "));
        // Takes from each line the name up to the first dash and the one word after it, so a line
        // that begins "VIP Status - Ready" gives just that, whatever follows.
        var rows = Regex.Matches(report, @"^.+? - \w+", RegexOptions.Multiline).Select(row => row.Value);

        // Compares whole sequences, so a missing, additional or misplaced module fails just like
        // one that isn't ready.
        Assert.Equal(modules.Select(name => $"{name} - Ready"), rows);
    }

    [Fact]
    public void An_exception_brings_up_the_console_until_it_is_suppressed()
    {
        using var profile = Profile.AtLevel(2).AsTester();
        using var game = OpenPage(profile, "CrashReport").AllowErrors();
        Assert.False(game.CanTap("#ConsolePopup"));

        game.Tap("Throw New Exception").Tap("#ConsolePopup").Until("Test Crash");
        game.Tap("InvalidOperationException: Test Crash").Tap("Suppress Popup").Until("Disclose Popup");
        game.Back().Tap("#HideConsolePopup");

        // Suppressing covers the one exception it was chosen for: the same one stays quiet, while
        // a different one still brings up the console.
        Assert.False(game.Tap("Throw New Exception").Wait(0.1).CanTap("#ConsolePopup"));
        Assert.True(game.Tap("Array Out Of Bounds").Wait(0.1).CanTap("#ConsolePopup"));
    }

    [Fact]
    public void A_remote_value_that_is_not_json_is_shown_as_it_is()
    {
        using var profile = Profile.AtLevel(2).AsTester().WithRemoteConfig(new { AGreeting = "{hello there" });
        using var game = OpenPage(profile, "Remote Config");

        // The value may lie below the visible rows, so the page is scrolled up to five times until
        // it can be tapped.
        for (var screen = 0; screen < 5 && !game.CanTap("AGreeting"); screen++) game.Scroll(540, 1000, -6).Wait(1);
        game.Tap("AGreeting").Scroll(540, 1000, -2).Wait(1);

        Assert.True(game.Shows("{hello there"));
    }

    private static string[] Pages(RunningGame game) =>
        [.. game.Tap(Tabs).Wait(0.1).Buttons.Where(button => button.Name == "DebugTab").Select(tab => tab.Text)];

    private static RunningGame OpenMenu(Profile profile) => profile.Launch().Reach("#Play").Wait(1).Key("d");

    private static RunningGame OpenPage(Profile profile, string page)
    {
        var game = OpenMenu(profile);
        // Tabs share the name DebugTab, so the right one is found by its text and then clicked by
        // position.
        var tab = game.Tap(Tabs).Wait(0.1).Buttons.First(button => button.Name == "DebugTab" && button.Text == page);
        return game.Click(tab.X, tab.Y).Wait(0.5);
    }

    private static int PressEverythingOn(string page)
    {
        const int ScreensWithoutAControl = 6;
        using var profile = Profile.AtLevel(2).AsTester();
        using var game = OpenPage(profile, page).AllowErrors();
        HashSet<string> pressed = [];
        // Ends after six scrolls in a row without a new control; each control found sets the count
        // back to 0.
        for (var emptyScreens = 0; emptyScreens < ScreensWithoutAControl;)
        {
            // Add returns true only for a name not seen before, so the search both finds the next
            // control and marks it. It has to stay last in the condition, or rows that aren't
            // controls would be marked and counted too.
            var control = game.Buttons.FirstOrDefault(row => row.Name.StartsWith("DebugControl") && pressed.Add(row.Name));
            if (control is null) game.Scroll(540, 1000, -6).Wait(1);
            else Press(game, page, control);
            emptyScreens = control is null ? emptyScreens + 1 : 0;
        }

        // Looks at the errors of the whole visit, which also catches those thrown while scrolling,
        // between two presses.
        Assert.True(page == "CrashReport" || game.Errors.Count == 0, $"{page} threw:\n{string.Join('\n', game.Errors)}");
        return pressed.Count;
    }

    private static void Press(RunningGame game, string page, ShownButton control)
    {
        // Remembers the count before the click, so that errors of earlier controls aren't blamed
        // on this one.
        var earlier = game.Errors.Count;
        game.Click(control.X, control.Y).Wait(0.5);

        // Whatever the control opened is dismissed, and the menu is opened again if the control closed it.
        for (var attempt = 0; attempt < 20 && !game.CanTap(Tabs); attempt++)
        {
            // A close button comes first. Without one, even attempts go back, to leave whatever
            // covers the menu, and odd ones press d, to reopen a menu that was closed.
            if (game.CanTap("#Close")) game.Tap("#Close");
            else if (attempt % 2 == 0) game.Back();
            else game.Key("d");
            game.Wait(1);
        }

        var thrown = game.Errors.Skip(earlier).ToArray();
        var place = $"{page}, {control.Text}";
        var expected = MeantToThrow.Contains(control.Text) ? 1 : 0;
        Assert.True(thrown.Length == expected, $"{place} threw:\n{string.Join('\n', thrown)}");
        Assert.True(game.CanTap(Tabs), $"{place} left no way back to the menu.");
    }
}
