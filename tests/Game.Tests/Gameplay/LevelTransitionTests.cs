/*
 * Plays the level's closing and opening animations and checks what can be seen at chosen moments.
 * The constructor adds the top bar and the rocket that the animation needs, then lets a first
 * intro finish, so each test starts from a settled screen.
 */
using Novaquill.Game.Look;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class LevelTransitionTests : GameplayScreenTest
{
    private readonly Button _rocket;

    public LevelTransitionTests()
    {
        TopBarLayout.Build(Stage.Current, Assets, Play.Resolver);
        Play.StartAnimation.RocketButton = _rocket = Play.RocketSlot.Add(Buttons.Round("Rocket", Icons.Rocket));
        Play.StartAnimation.PlayTheAnimation();
        RunSeconds(1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_outro_lingers_on_the_solved_board_or_else_on_the_rocket_and_the_intro_brings_all_back(bool isBonus)
    {
        ISceneNode[] parts = [Board, Play.Wheel, Play.HintSlot];
        var endings = 0;

        Play.StartAnimation.EndGameAnimation(() => endings++, isBonus);
        RunSeconds(0.9);
        // At 0.9 seconds a normal level still shows its board, while a bonus level already shows
        // the rocket instead.
        Assert.Equal((!isBonus, isBonus), (IsInSight(Board), IsInSight(_rocket)));

        RunSeconds(1);
        Assert.Equal(1, endings);
        Assert.DoesNotContain(parts, IsInSight);

        Play.StartAnimation.PlayTheAnimation();
        RunSeconds(1);
        Assert.All(parts, node => Assert.True(IsInSight(node) && node.Object.IsInteractable));
    }

    /// <summary>
    /// A node that has slid off the screen counts as out of sight even if it is still shown.
    /// </summary>
    private static bool IsInSight(ISceneNode node) => node.Object.IsShown && node.Object.ScreenRect.Overlaps(Screen.Bounds);
}
