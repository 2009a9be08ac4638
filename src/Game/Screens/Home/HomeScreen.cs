namespace Novaquill.Game.Screens.Home;

/// <summary>The parts of the home screen that other features need.</summary>
/// <param name="DailyRewardsPlace">The right-hand place in the row, for a <see cref="HomeLayout.RowButton"/>.</param>
/// <param name="QuotePlace">The band below the row.</param>
internal sealed record HomeScreen(
    MainMenuScreenController Menu,
    MainMenuPlayButton PlayButton,
    Button LevelsButton,
    Button CalendarButton,
    CalendarButtonTutorial CalendarTutorial,
    SceneObject DailyRewardsPlace,
    SceneObject QuotePlace);
