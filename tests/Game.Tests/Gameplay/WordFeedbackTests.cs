/*
 * Checks what the player sees after choosing letters: the word display, the letters that fly to
 * the board or the rocket, and the warning about short words. Choose builds a word directly on a
 * wheel model, Reset ends it, and the display follows. Most tests then let time pass and look
 * again, since the animations go on after the call that starts them.
 */
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Screens.Play;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class WordFeedbackTests : GameplayScreenTest
{
    private readonly RadialInputModel _wheel = new("CATO");

    private Label Display => Play.Word.Text;

    /// <summary>
    /// Searches anew at each read, so a list kept in a variable still holds letters that have since
    /// left the canvas.
    /// </summary>
    private List<FinishedWordLetterAnimationView> Flying => Play.Canvas.Object.FindAll<FinishedWordLetterAnimationView>();

    [Fact]
    public void The_display_keeps_a_submitted_word_and_drops_a_short_one()
    {
        Choose(2);
        Assert.Equal("CA", Display.Text);
        _wheel.Reset();
        Assert.Equal("", Display.Text);

        Choose(3);
        _wheel.Reset();
        Assert.Equal("CAT", Display.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_word_begun_while_the_last_one_shakes_or_fades_stays_in_plain_sight(bool wasWrong)
    {
        Choose(3);
        _wheel.Reset();
        // The shake clears the text through this callback when it ends, which would erase a word
        // begun in the meantime unless the new word stops it.
        if (wasWrong) Play.FalseWord.DoShakeAnimationForWordConstructionDisplay(Play.Word.ClearTextOnView);
        else Play.Word.ScaleUpAndFade(0.3f);
        RunSeconds(wasWrong ? 0.1 : 0.4);

        Choose(1);
        // Outlasts the earlier animation, so a late change to text, opacity or position would
        // show.
        RunSeconds(2);

        Assert.Equal(("C", 1, Screen.Width / 2), (Display.Text, Display.Alpha, Display.Object.ScreenPosition.X));
    }

    [Fact]
    public void A_found_words_letters_land_on_their_cells_before_the_game_goes_on()
    {
        Choose(3);
        var cells = Across.Positions.Select(Board.GetBoardPositionControllerOfPosition).ToArray();
        var letters = Play.WordFlight.SpawnLetterViewsOnTopOfLetters();
        List<string> shownAtTheEnd = [];

        // Records the board at the moment of the callback. The single entry CAT proves that it ran
        // once and that the cells were already filled.
        Play.WordFlight.DoAnimationWithTargets(cells, () => shownAtTheEnd.Add(ShownLetters()), letters);
        RunSeconds(0.2);
        Assert.Equal((3, ""), (Flying.Count, ShownLetters()));

        RunSeconds(1);
        Assert.Equal(["CAT"], shownAtTheEnd);
        Assert.Empty(Flying);
        foreach (var (letter, cell) in letters.Zip(cells))
            Assert.InRange(Vector2.Distance(letter.Object.ScreenPosition, cell.Object.ScreenPosition), 0, 0.5f);
    }

    [Fact]
    public void A_bonus_words_letters_end_in_the_rocket()
    {
        Choose(3);
        Play.WordFlight.DoAnimationForRocket();
        var letters = Flying;

        RunSeconds(1);

        Assert.Equal((3, 0, ""), (letters.Count, Flying.Count, ShownLetters()));
        Assert.All(letters, letter => Assert.True(Play.RocketSlot.ScreenRect.Contains(letter.Object.ScreenPosition)));
    }

    /// <summary>
    /// A touch at 0.05 seconds is too early to dismiss the warning, which then ends by itself
    /// before 2.45. A touch at 1.05 removes it well before its two seconds are over.
    /// </summary>
    [Theory]
    [InlineData(0.05, 1.0, true)]
    [InlineData(0.05, 2.4, false)]
    [InlineData(1.05, 0.3, false)]
    public void The_length_warning_lasts_two_seconds_or_until_a_later_touch(double touchAfter, double lookAfter, bool isShown)
    {
        Play.LengthWarning.Show(3);
        RunSeconds(touchAfter);
        Assets.Channels.SelectionChanged.RaiseEvent(1);
        RunSeconds(lookAfter);

        Assert.Equal(isShown ? "No 3 letter words" : null, Play.LengthWarning.Object.Find<Label>()?.Text);
    }

    private void Choose(int count)
    {
        // The first letter starts the word whatever the count, so count runs from 1 to the model's
        // four letters.
        _wheel.StartWord(_wheel.Characters[0]);
        for (var i = 1; i < count; i++) _wheel.ChainCharacter(_wheel.Characters[i]);
    }
}
