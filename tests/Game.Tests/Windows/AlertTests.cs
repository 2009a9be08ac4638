/*
 * Checks that closing an alert calls its callback once, whether the game's own prompt or the
 * system dialog shows it. Both kinds are reached through IAlertProvider, and the Close helper
 * imitates the ways a player can dismiss them. A second test covers a notice whose callback
 * belongs to its button and must stay silent on other ways of closing. Both count calls in
 * _closings.
 */
using Novaquill.Device;
using Novaquill.Game.Look;
using Novaquill.Game.Platform.Dialogs;
using Novaquill.Game.Platform.Popups;
using Novaquill.Game.Windows.Prompts;

namespace Novaquill.Game.Tests.Windows;

public sealed class AlertTests : GameTest
{
    private static readonly AlertFields Fields = new("Saved", "Your words are kept.", "OK");

    private int _closings;

    public AlertTests()
    {
        DialogPresenter.Install();
        NativePopups.SetInstance(NativePopupsFactory.CreateImplementation());
    }

    [Theory]
    [InlineData("game's prompt", "btn OK")]
    [InlineData("game's prompt", "Blocker")]
    [InlineData("game's prompt", "escape")]
    [InlineData("system dialog", "Close")]
    [InlineData("system dialog", "escape")]
    public void An_alert_tells_once_that_the_player_closed_it_whichever_way_that_was(string provider, string close)
    {
        IAlertProvider alerts = provider == "system dialog"
            ? new NativeModalsWrapper()
            : Add(Canvases.Create(Depth.Prompts)).Add(PromptLayout.Build());
        alerts.Alert(Fields, () => _closings++);
        RunSeconds(0.5);

        // The second attempt meets an alert that is already gone and must not raise the count to
        // 2.
        Close(close);
        Close(close);

        Assert.Equal(1, _closings);
        Assert.DoesNotContain("Your words are kept.", Stage.Root.FindAll<Label>().Select(label => label.Text));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("escape")]
    public void A_notice_whose_button_does_more_than_close_it_does_that_only_when_its_button_is_pressed(string close)
    {
        NativePopups.Notify("", "What could we do better?", "OK", () => _closings++);
        RunSeconds(0.5);

        Close(close);

        Assert.Equal(0, _closings);
        Assert.Null(Phone.Dialogs.Top);
    }

    /// <summary>
    /// A button that is missing or inactive is skipped, so closing twice is allowed. The blocker is
    /// clicked 40 units in from its corner because the prompt lies over its middle.
    /// </summary>
    private static void Close(string way)
    {
        if (way == "escape") Keyboard.Press(Key.Escape);
        else if (Stage.Root.Find(way) is { IsActiveInHierarchy: true } button)
            Click(way == "Blocker" ? button.ScreenRect.Min + new Vector2(40) : button.ScreenRect.Center);
        RunSeconds(0.5);
    }
}
