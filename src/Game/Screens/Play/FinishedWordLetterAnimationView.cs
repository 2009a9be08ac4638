using Novaquill.Game.Gameplay.Pooling;

namespace Novaquill.Game.Screens.Play;

/// <summary>One letter of a found word, on its way to the board or to the rocket.</summary>
internal sealed class FinishedWordLetterAnimationView(Label text) : Component, IPoolable
{
    public Label TextAnimating => text;

    public void SetTextCharacter(char character, float fontSize) => (text.Text, text.FontSize) = (character.ToString(), fontSize);

    public Tween FontSizeTo(float size, float seconds, Ease ease) =>
        Tween.Value(text.FontSize, size, seconds, value => text.FontSize = value, ease);
}
