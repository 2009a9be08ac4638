/*
 * Shows native dialogs on the stage and checks clicks, the back key, long texts and the notice
 * about a damaged save. The constructor installs the presenter, which has to be in place before a
 * dialog is asked for. Most tests then wait half a second for a dialog to settle before they look
 * or click.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Platform.Dialogs;
using Novaquill.Game.Platform.Popups;

namespace Novaquill.Game.Tests.Platform;

public sealed class DialogTests : GameTest
{
    private readonly INativePopups _popups = NativePopupsFactory.CreateImplementation();
    private readonly List<string> _answers = [];

    public DialogTests() => DialogPresenter.Install();

    [Fact]
    public void A_double_click_answers_only_the_upper_of_two_dialogs()
    {
        foreach (var name in new[] { "lower", "upper" }) _popups.Notify(name, "Hello", "OK", () => _answers.Add(name));
        RunSeconds(0.5);
        var button = Stage.Root.Find("OK")?.ScreenPosition ?? default;

        Click(button);
        // Hits the same spot while the upper dialog is leaving, so the click must not fall through
        // to the lower one's button.
        Click(button);
        Assert.Equal(["upper"], _answers);

        RunSeconds(0.5);
        Click(button);
        Assert.Equal(["upper", "lower"], _answers);
        Assert.Null(Stage.Root.Find("Dialog"));
    }

    [Fact]
    public void The_back_key_declines_a_question_and_only_then_reaches_the_game()
    {
        _popups.Question("Sure?", "", "Yes", () => _answers.Add("yes"), "No", () => _answers.Add("no"));
        RunFrames();

        // Tuple items are evaluated from left to right: the first press is used up by the dialog,
        // the second reaches the game.
        Assert.Equal((false, true), (GameHearsEscape(), GameHearsEscape()));
        Assert.Equal(["no"], _answers);
    }

    [Fact]
    public void A_long_text_scrolls_inside_a_card_that_fits_the_screen()
    {
        Phone.Dialogs.Show("Long", string.Join('\n', Enumerable.Repeat("A line", 200)));
        RunSeconds(0.5);

        Assert.InRange(Stage.Root.Find("Dialog")?.Size.Y ?? 0, 900, Screen.Height);
        // Without a ScrollView the comparison with null is false, so the check fails.
        Assert.True(Stage.Root.Find<ScrollView>()?.MaxOffset > 5000);
    }

    [Fact]
    public void A_long_text_fades_out_only_at_an_edge_beyond_which_more_of_it_lies()
    {
        Phone.Dialogs.Show("Long", string.Join('\n', Enumerable.Repeat("A line", 200)));
        RunSeconds(0.5);
        Assert.Equal([false, true], FadesShown());

        // Jumps to the end of the text, where nothing more lies below.
        Stage.Root.Find<ScrollView>()?.NormalizedPosition = 1;
        RunFrames();
        Assert.Equal([true, false], FadesShown());
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save()
    {
        File.WriteAllText(Path.Combine(ProfilePath, "save.db"), new string('x', 5000));
        // Registered first, because the notice takes its title from the localized texts.
        LocalizationSettings.Load().Register();

        StoredSettings.Open(ProfilePath);
        RunFrames(2);

        Assert.Contains("Saved game damaged", Stage.Root.FindAll<Label>().Select(label => label.Text));
    }

    // The upper edge's first, then the lower's.
    private static bool[] FadesShown() =>
    [
        .. Stage.Root.FindAll<Shape>(includeInactive: true)
            .Where(shape => shape.Object.Name == "Fade")
            .Select(shape => shape.Object.Active),
    ];

    private static bool GameHearsEscape()
    {
        Keyboard.Press(Key.Escape);
        RunFrames();
        // Read after the frame, when an open dialog has had its chance to take the key.
        return Keyboard.WasPressed(Key.Escape);
    }
}
