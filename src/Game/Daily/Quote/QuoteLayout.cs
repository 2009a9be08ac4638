/*
 * Builds the quote card and connects its buttons to a QuoteController that reads from the pulled
 * quotes.
 */
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Daily.Quote;

/// <summary>Lays out home's card with the quote of the day.</summary>
internal static class QuoteLayout
{
    public static void Build(SceneObject place)
    {
        var heading = Texts.Strong("QuoteOfTheDay".L(), Sizes.Smallest).Tinted(Palette.Gold).Pinned(Anchor.Top, 0, -42);
        heading.LetterSpacing = 4;

        // Side margins of 185 keep the text clear of the arrows, which reach 10 + 92 = 102
        // inwards, and shrinking helps a long quote fit.
        var text = Texts.Caption().Shrinking().Stretched(185, 68, 185, 16);
        (text.Wrap, text.FontSize) = (true, 38);

        var share = Buttons.Glyph("ShareQuote", Icons.Share, Color.White, 84).At(Anchor.TopRight, -14, -4);
        var previous = Buttons.Glyph("PreviousQuote", Icons.Previous, Color.White, 92).At(Anchor.Left, 10, -12);
        var next = Buttons.Glyph("NextQuote", Icons.Next, Color.White, 92).At(Anchor.Right, -10, -12);

        var card = place.Add(Cards.Glass(44)).Stretched().Holding(heading, text, previous, next, share);
        var quotes = card.Attach(new QuoteController(AllQuotes.PullQuotes(), text, share));
        // Only the arrows are bound here. The controller subscribes to the share button itself, so
        // binding that too would share twice.
        previous.Bind(() => quotes.GetNextQuote(next: false));
        next.Bind(() => quotes.GetNextQuote(next: true));
    }
}
