namespace Novaquill.Game.Screens.Popups;

/// <summary>The modal popups. Crash reports name them in upper snake case.</summary>
internal enum PopupType
{
    Rocket,
    Dictionary,
    GameplayInfoPopup,
    RocketInfoPopup,
    DailyRewardPopup,
    WelcomeGiftPopup,
    CalendarGiftPopup,
}
