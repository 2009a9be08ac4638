/*
 * Checks calls to the device against a simulated phone, which shows dialogs, holds the status
 * bar's flags and journals each change. Running an installed app only brings up a notice, and
 * nothing is really opened. Status bars are set by flags at API level 29 and by show and hide
 * calls at level 30.
 */
using Novaquill.Device;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Platform.StatusBars;

namespace Novaquill.Game.Tests.Platform;

public sealed class BridgeTests : GameTest
{
    [Theory]
    [InlineData("com.example.cards", true)]
    [InlineData("com.example.absent", false)]
    [InlineData("", false)]
    public void Only_an_installed_app_runs_and_then_only_as_a_notice(string id, bool runs)
    {
        OpenPhone("""{"installedApps":["com.example.cards",""]}""");

        Assert.Equal(runs, DeviceApps.Run(id));
        Assert.Equal(runs, Phone.Dialogs.Top is not null);
        Assert.Empty(Opened);
    }

    [Fact]
    public void An_old_status_bar_is_set_by_flags()
    {
        var bar = new StatusBarAndroid(apiLevel: 29);

        bar.Apply(visible: true);
        Assert.Equal((4102, 67111168), (Phone.StatusBar.SystemUiVisibility, Phone.StatusBar.WindowFlags));
        bar.Apply(visible: false, textColorBlack: true);
        // Both values are compared whole, and the same bar is used twice, so flags from the first
        // call that no longer apply must be cleared.
        Assert.Equal((12294, 1280), (Phone.StatusBar.SystemUiVisibility, Phone.StatusBar.WindowFlags));
    }

    [Fact]
    public void The_status_bar_is_touched_only_by_a_change_and_the_navigation_bar_stays_hidden()
    {
        var bar = new StatusBarAndroid(apiLevel: 30);

        foreach (var visible in new[] { false, true, true }) bar.Apply(visible);

        // The first false changes nothing and the second true repeats the first, so one show
        // remains. OfType drops journal lines without that key.
        Assert.Equal(["Status"], ReadJournal("status-bar").Select(line => (string?)line["show"]).OfType<string>());
        Assert.Equal(["Navigation"], ReadJournal("status-bar").Select(line => (string?)line["hide"]).OfType<string>());
    }
}
