/*
 * Builds the screens around an already built gameplay screen and connects them to it. The order
 * follows what each step needs: the level list takes the home screen's button, and the settings
 * button takes the pause screen. The UIManager comes after the menu, gameplay panel and top bar
 * that it is given. The returned record exposes the parts that other features attach to.
 */
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Home;
using Novaquill.Game.Screens.LevelList;
using Novaquill.Game.Screens.Pause;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.Praise;
using Novaquill.Game.Screens.TopBar;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Screens.Flow;

/// <summary>What surrounds the puzzle, for the features that add to it.</summary>
internal sealed record GameScreens(TopHudController TopHud, MainPopupController Popups, HomeScreen Home, FeedbackPopup Praise);

/// <summary>Builds the screens around the puzzle, and the switch between them.</summary>
internal static class ScreensLayout
{
    public static GameScreens Build(SceneObject root, GameAssets assets, GameplayScreen play)
    {
        root.Holding(RaycastBlocker.Create(), new CameraBlurController());
        var popups = root.Add(new MainPopupController());
        var home = HomeLayout.Build(root, assets);
        LevelListLayout.Build(root, assets, home.LevelsButton);
        var pause = PauseLayout.Build(root, assets, play.Board);

        var hud = TopBarLayout.Build(root, assets, play.Resolver);
        // The board and the start animation were built before the top bar existed, so their
        // targets in it are filled in only now.
        play.Board.CoinTarget = hud.CoinTarget;
        play.Board.CatTarget = hud.CatPlace;
        play.StartAnimation.CoinButton = hud.Wallet;

        root.Add(new UIManager(assets)
        {
            Menu = home.Menu,
            PlayButton = home.PlayButton,
            Gameplay = play.Panel,
            StartGameAnimation = play.StartAnimation,
            SettingsButton = hud.Attach(new SettingsButtonController(hud.SettingsButton, pause, SettingsLayout.Build(root))),
        });
        // The edge is passed as a function, so it can be read when needed instead of being fixed
        // at its value during building.
        return new GameScreens(hud, popups, home, FeedbackPopup.Build(play.Feedback, () => play.Board.LowestTileEdge));
    }
}
