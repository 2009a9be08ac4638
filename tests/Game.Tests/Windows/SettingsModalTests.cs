/*
 * Tests the settings window with its rows, sub-panels and confirmations, and its hold on the game
 * clock and the banner. Open builds the window from the given entries, shows it and waits for the
 * transition to finish. ClickRow presses a row by its index, and the tests then read values back
 * through the entries or inspect the window's state.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Windows.Prompts;
using Novaquill.Game.Windows.Settings;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Tests.Windows;

public sealed class SettingsModalTests : GameTest
{
    [Fact]
    public void Opened_again_while_it_hides_the_window_still_releases_the_clock_and_the_banner()
    {
        var clock = Add(new TimeController(new CurrentLevelData(), new VoidEventChannelSO()));
        var window = Open();
        // Shown again with no frame in between, so the hiding is cut short. The single Hide
        // further down must free the clock and the banner, which fails if the second Show added
        // another hold.
        window.Hide();
        window.Show();
        RunSeconds(1);
        Assert.Equal((false, false), (clock.CanCountTime, AdVisibilityBanManager.CanBeShown(ZephAdType.Banner)));

        window.Hide();
        RunSeconds(1);
        Assert.Equal((true, true), (clock.CanCountTime, AdVisibilityBanManager.CanBeShown(ZephAdType.Banner)));
    }

    [Fact]
    public void Closing_the_window_clears_its_sub_panels_even_one_that_failed_to_open()
    {
        var window = Open(
            new SettingsSubPanelEntry("Sound one", () => new DummySettingsSubPanel().Object),
            new SettingsSubPanelEntry("Broken one", () => new BrokenPanel().Object));
        ClickRow(window, 0);
        ClickRow(window, 1);
        // The panel whose setup throws is counted as open too, so closing the window has to clear
        // it as well.
        Assert.Equal(2, window.ActiveSubPanels.Count);

        window.Hide();
        RunSeconds(1);

        Assert.Empty(window.ActiveSubPanels);
        Assert.False(window.EntriesBlocker.Active);
        Assert.NotEqual(0, Caught.RemoveAll(exception => exception is NotSupportedException));
    }

    [Theory]
    [InlineData("btn Yes", true)]
    [InlineData("btn No", false)]
    public void A_switch_that_needs_confirming_changes_only_on_yes(string answer, bool stored)
    {
        // The entry starts off, so answering No must leave it false.
        var entry = new SettingsBooleanEntry("Risky") { Confirmation = new QuestionFields("Sure?", "", "Yes", "No") };
        var window = Open(entry);

        ClickRow(window, 0);
        window.Object.Find(answer)?.Get<Button>()?.Click();

        Assert.Equal(stored, entry.LoadValue());
    }

    [Fact]
    public void Each_kind_of_row_stores_what_its_control_shows()
    {
        var number = new SettingsIntegerEntry("Number") { MinValue = 10, MaxValue = 50, Step = 5, DefaultValue = 20 };
        var pictures = new SettingsSpriteListEntry("Pictures", Look.Icons.Gear, Look.Icons.Home) { DefaultValue = 1 };
        var words = new SettingsStringListEntry("Words", "one", "two") { DefaultValue = "one" };
        var window = Open(pictures, new SettingsSpriteListEntry("No pictures"), number, words);

        // The picture row begins at index 1 of two, and a click moves on and wraps to 0. The
        // second click hits a list without pictures and must do no harm.
        ClickRow(window, 0);
        ClickRow(window, 1);
        // The slider counts steps, not the value itself: 10 + 3 × 5 = 25.
        window.Object.Find<Slider>()?.Value = 3;
        window.Object.Find<Dropdown>()?.Value = 1;

        Assert.Equal((0, 25, "two"), (pictures.LoadValue(), number.LoadValue(), words.LoadValue()));
    }

    private static SettingsModal Open(params SettingsEntryAbstract[] entries)
    {
        var window = SettingsLayout.Build(Stage.Current, entries);
        window.Show();
        RunSeconds(1);
        return window;
    }

    private static void ClickRow(SettingsModal window, int index) =>
        window.EntriesList.Content.Children[index].Get<Button>()?.Click();

    /// <summary>
    /// Throws from Setup to stand for a sub-panel that fails while it opens.
    /// </summary>
    private sealed class BrokenPanel() : SettingsSubPanel(SettingsLayout.Page())
    {
        protected override void Setup() => throw new NotSupportedException();
    }
}
