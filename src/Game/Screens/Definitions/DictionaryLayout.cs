/*
 * Assembles the dictionary's popup from labels, a scrolling column and paging buttons, and puts a
 * round button into the play screen's dictionary slot. Build registers the popup with the popup
 * controller first, then hands popup, button and end-game button to an InGameDictionaryController,
 * which is added under that same controller. Nothing here fills in a word: the labels start blank
 * and are passed to InGameDictionaryPopup, which writes to them later.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.Definitions;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.Definitions;

/// <summary>Lays out the dictionary's popup and its button beside the wheel.</summary>
internal static class DictionaryLayout
{
    private const float MeaningsHeight = 540;

    public static void Build(GameplayScreen play, MainPopupController popups, Button endGameButton, GameAssets assets)
    {
        var button = play.DictionarySlot.Add(Buttons.Round("Dictionary", Icons.Book));
        var popup = popups.Register(PopupType.Dictionary, Popup());
        popups.Add(new InGameDictionaryController(popup, button, endGameButton, assets));
    }

    private static InGameDictionaryPopup Popup()
    {
        var word = Word(84).Sized(0, 84);
        // The last three belong to the optional base word. They share the scrolling column with
        // the meaning, and the popup hides them together when an entry has no base word.
        var (meaning, divider, refWord, refMeaning) = (Meaning(), Cards.Divider(), Word(Sizes.Heading).Sized(0, 70), Meaning());
        var column = new VerticalLayout { Spacing = 32, Padding = new Padding(horizontal: 16, vertical: 8) }
            .Holding(meaning, divider, refWord, refMeaning);
        // Only the column scrolls. The height is fixed at 540, so a long meaning scrolls inside
        // the card instead of stretching it, while the word above and the browser row below stay
        // in place.
        var meanings = new ScrollView(column) { ScrollbarColor = Palette.FaintInk }.Named("Meanings").Sized(0, MeaningsHeight);
        meanings.Attach(new ScrollFade(meanings, Palette.Card));

        var previous = Buttons.Disc("Previous", Icons.Previous, Palette.Primary);
        var counter = Texts.Strong(size: 48).Tinted(Palette.Ink).Sized(240, 100);
        var next = Buttons.Disc("Next", Icons.Next, Palette.Primary);
        var browser = Stacks.Row(40, previous, counter, next).Sized(0, 100);

        var close = Buttons.Close();
        var background = new Button { Feedback = false }.Named("Background").Stretched();
        var card = Cards.Popup("DictionaryTitle".L(), [word, meanings, Cards.Divider(), browser], close);
        var frame = PopupFrame.Around(card);

        // Outside the sliding layer, which a tablet draws smaller, so that a tap anywhere beside the card closes it.
        frame.Canvas.Add(background).Object.SiblingIndex = 0;
        // The Divider given here is the one inside the column. The other, made in the card's own
        // list, is not passed on, so it stays visible whatever the entry holds.
        return new InGameDictionaryPopup(frame)
        {
            WordDisplay = word,
            MeaningContainer = meanings,
            MeaningDisplay = meaning,
            CounterDisplay = counter,
            Divider = divider.Object,
            RefWordTitle = refWord,
            RefWordDescription = refMeaning,
            CloseButton = close,
            BackgroundCloseButton = background,
            PreviousButton = previous,
            NextButton = next,
        };
    }

    private static Label Word(float size)
    {
        var word = Texts.Strong(size: size).Tinted(Palette.Ink);
        // Spacing grows with the type: at size 84 it is 84 / 16 = 5.25.
        word.LetterSpacing = size / 16;
        return word;
    }

    private static Label Meaning() => Texts.Body().Aligned(Anchor.TopLeft);
}
