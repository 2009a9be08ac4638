/*
 * Keeps the quote on display in _currentQuote, starting with today's. Browsing replaces it through
 * AllQuotes and redraws the label, and sharing sends whichever quote is held at that moment.
 */
using System.Globalization;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Platform.Sharing;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Daily.Quote;

/// <summary>Shows the quote of the day on home, and lets the player browse the others and share one.</summary>
internal sealed class QuoteController(AllQuotes allQuotes, Label quoteText, Button shareButton) : Component
{
    private const string AnalyticOrigin = "main_menu";
    private const string ShareMessageAccompaniedString =
        "Did you Like this Quote? Download Novaquill and get a new Quote every day";

    private QuoteNormal _currentQuote = allQuotes.GetTodaysQuote();

    public void GetNextQuote(bool next)
    {
        AudioManager.Required.PlayButtonSound();
        _currentQuote = next ? allQuotes.GetNextQuote() : allQuotes.GetPreviousQuote();
        ShowQuote();
    }

    public void ShareQuote()
    {
        // The id is the position in the list. Quotes are records and compare by value, so of two
        // identical rows the first is reported.
        var quoteId = allQuotes.ListOfQuotesNormal.IndexOf(_currentQuote).ToString(CultureInfo.InvariantCulture);
        var message = $"{_currentQuote.Quote}\n- {_currentQuote.Author}\n\n{ShareMessageAccompaniedString}";
        // Without a share manager nothing is sent. The report sits in a callback, so it goes out
        // only if the manager invokes it.
        ShareManager.Instance?.Share(
            image: null, () => Analytics.SendSharingStart(AnalyticOrigin, isQuote: true, quoteId), message);
    }

    protected override void OnCreate() => shareButton.Clicked += ShareQuote;

    protected override void OnStart()
    {
        ShowQuote();
        // The arrows get their sound inside GetNextQuote; the share button has to subscribe to it.
        shareButton.Clicked += AudioManager.Required.PlayButtonSound;
    }

    private void ShowQuote()
    {
        // Rich text sets the author at 76 percent, and the line break at 15 percent makes a narrow
        // gap above.
        var author = $"<size=76%><color=#{Palette.Starlight.ToHex()}>- {_currentQuote.Author}</color></size>";
        quoteText.Text = $"\"{_currentQuote.Quote}\"\n<size=15%>\n</size>{author}";
    }
}
