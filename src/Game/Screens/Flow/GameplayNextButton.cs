namespace Novaquill.Game.Screens.Flow;

/// <summary>Makes the button on its object load the scene after the game's, in a build that has one.</summary>
internal sealed class GameplayNextButton : Component
{
    private const int NextScene = 2;

    public static void NextLevelButton() => Stage.LoadScene(NextScene);

    protected override void OnStart() => Object.Get<Button>()?.Bind(NextLevelButton);
}
