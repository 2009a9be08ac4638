using Novaquill.Game.Core.Versioning;

namespace Novaquill.Game.Screens.Decorations;

/// <summary>Writes the game's version into a label.</summary>
internal sealed class BuildNumberText(Label targetText) : Component
{
    protected override void OnStart() => targetText.Text = AppVersion.Text;
}
