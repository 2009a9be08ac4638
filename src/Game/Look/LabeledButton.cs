namespace Novaquill.Game.Look;

/// <summary>A button whose text the game can change.</summary>
internal sealed class LabeledButton(Label label) : Button
{
    public Label Label => label;
}
