namespace Novaquill.Game.Reporting.Events;

// Reports depend on these names: a member without a tag is sent as its own name in lower case, so renaming it changes them.

internal enum AppScreen
{
    Game,
    [AnalyticsName("end_game")] EndGame,
    [AnalyticsName("end_round")] EndRound,
    Pause,
    Settings,
    Store,
    Restart,
}

internal enum GameMode { Default }

internal enum GameEvent { Start, Finish, Win, Lose }

internal enum AdvertisementType
{
    Banner,
    Interstitial,
    [AnalyticsName("medium_rect")] MediumRect,
    Rewarded,
    [AnalyticsName("fast_rewarded")] FastRewarded,
}

internal enum AdvertisementEvent { Click, Show, Close }

internal enum InAppPurchaseEvent { Click, Complete, Fail, Cancel }

internal enum GameItem { [AnalyticsName("remove_ads")] RemoveAds }

internal enum ThemeItem { [AnalyticsName("card_back")] CardBack, Background }

internal enum HintOrigin
{
    Free,
    [AnalyticsName("rewarded_video")] RewardedVideo,
    [AnalyticsName("challenge_streak")] ChallengeStreak,
    [AnalyticsName("debug_menu")] DebugMenu,
}

internal enum TutorialSource { FirstOpen, Menu }

internal enum TutorialScreen { Screen1, Screen2 }

internal enum InAppPurchaseItem { ExtraRoll }

internal enum NonPaidItem { Item1, Item2, WoodWand }
