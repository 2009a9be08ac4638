namespace Novaquill.Game.Screens.TopBar;

/// <summary>The number of the level being played.</summary>
internal sealed class CurrentLevelTopBarView(Label levelNumberText) : Component
{
    public void SetupView(int levelIndex) => levelNumberText.Text = $"Level {levelIndex + 1}";
}
