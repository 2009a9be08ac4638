/*
 * Puts together the two pills and passes their shapes and labels to the components that drive
 * them.
 */
using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.Word;

/// <summary>Builds the pill for the word being formed, and the warning that appears above it.</summary>
internal static class WordLayout
{
    public static WordConstructionView Display()
    {
        // The width starts at zero because UpdateDisplay sets it from the text; the height of 94
        // is kept.
        var pill = new Shape(Palette.Primary, Shape.Round) { Gradient = Palette.Shading }.Named("Pill").Sized(0, 94);
        var text = Texts.Strong(size: 64);
        text.LetterSpacing = 5;
        return new WordConstructionView(pill, text).Named("Word").Holding(pill, text);
    }

    public static WordLengthWarningController LengthWarning(GameChannels channels)
    {
        var text = Texts.Strong();
        // The pill holds the text, so deactivating the pill hides both.
        var pill = new Shape(Palette.Night, Shape.Round).Named("Pill").Sized(480, 84).Holding(text);
        return new WordLengthWarningController(pill, text, channels.SelectionChanged).Named("LengthWarning").Holding(pill);
    }
}
