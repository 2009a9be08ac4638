/*
 * Copies the word in progress and the last submitted one from RadialInputModel's static events
 * into two labels. Nothing shows until Initialize is called, and OnDestroy must detach both
 * handlers, or the events would keep calling a destroyed component.
 */
namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>Mirrors the wheel's events in two labels, for checking it by eye.</summary>
internal sealed class RadialInputController(Label word, Label partialWord) : Component
{
    public void Initialize()
    {
        RadialInputModel.OnCharacterSelectionChanged += ShowPartialWord;
        RadialInputModel.OnWordFinalized += ShowWord;
    }

    protected override void OnDestroy()
    {
        RadialInputModel.OnCharacterSelectionChanged -= ShowPartialWord;
        RadialInputModel.OnWordFinalized -= ShowWord;
    }

    private void ShowPartialWord(Stack<RadialInputCharacterModel> chosen, string text, bool isReset) => partialWord.Text = text;

    private void ShowWord(string text) => word.Text = text;
}
