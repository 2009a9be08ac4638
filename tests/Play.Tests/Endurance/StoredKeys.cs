namespace Novaquill.Play.Tests.Endurance;

/// <summary>
/// Every key that <see cref="PlayedProfile"/> leaves in the save, and so every key that the damage test replaces. A key that
/// the game begins to store fails the test until it is listed here.
/// </summary>
/// <remarks>
/// "CustomInterstitialShowEvents" is read and never written, "LocalizationCurrentLanguage" and "AdsTestMode" are written only
/// by the debug menu, and "Tutorial_ExtraWord" only at level 12, so the played profile starts with them. Never named in that
/// play: "Items" (nothing creates its owner), "debug_console_data" (the log console's) and "PP_Settings_MoreGames" (never read).
/// </remarks>
internal static class StoredKeys
{
    public static readonly string[] Played =
    [
        "APP_TIME_SAVE_KEY",
        "AdsTestMode",
        "AppRatingModuleData",
        "AttCachedValue",
        "CachingEnabled",
        "Coins",
        "CurrentTutorialPhase",
        "CustomInterstitialShowEvents",
        "DAILY_REWARD_SAVE_POPUP_DATA",
        "DEBUG_DISABLED",
        "DailyChallenge",
        "DictionaryTutorial",
        "EndlessMode",
        "EndlessModeLevels",
        "Game_LastFooterHeight",
        "HasInGameCalendarTutorialBeenShown",
        "HasInGameCalendarTutorialEndMessageBeenShown",
        "LastSavedLexoraVersion",
        "Last_Level",
        "LevelProgress",
        "LocalizationCurrentLanguage",
        "Max_Level",
        "PP_Settings_Sound",
        "PP_Settings_Vibration",
        "PowerUps__RevealLetterPowerUpSO",
        "PowerUps__RevealLettersPowerUpSO",
        "PowerUps__RevealSelectedLetterPowerUpSO",
        "Rocket",
        "ShowCalendarButtonFirstTime",
        "TESSARA_REWARDED_INTERMEDIATE_SAVE_KEY",
        "TutorialComplete",
        "Tutorial_BonusWord",
        "Tutorial_ExtraWord",
        "Tutorial_MeteorShower",
        "Tutorial_RandomCellHint",
        "Tutorial_SelectedCellHint",
        "Tutorial_Shuffle",
        "UserInfoSaveData",
        "VipStatusPrefs",
        "WelcomeGift",
        "analytics_data",
        "consent3_terms",
        "cumulative_ltv",
        "custom_event_lib_data",
        "custom_event_lib_version",
        "data-cloud-cache",
        "data_cache_keylist",
        "desired_impressions_data",
        "impressions_data",
        "inst_info_first_run_history",
        "inst_info_installed_version",
        "inst_info_version_history",
        "local-cloud",
        "local_notifications_data",
        "market_statistics_data",
        "notifications_endround_events",
        "notifications_last_requested",
        "remote_config_variant",
        "social_sdk_manager_data",
        "social_sdk_manager_data_version",
        "store-first-purchase",
        "targeted_ads",
        "tavrix-inventory-data",
    ];

    /// <summary>An older edition's consents and reminders, read only while their successors are absent.</summary>
    public static readonly string[] Older = ["terms", "gdpr", "ccpa", "DefaultConsentProvider", "local_notofications"];

    /// <summary>Keys that the game names in that play but does not leave, or that a purchase names by its id.</summary>
    public static readonly string[] Unplayed =
    [
        "NotificationPermissionStatus", // an older record, deleted at every start
        "ad_revenue_agg", // removed once the next start has sent it
        "billing-delivered-", // per purchase, removed once the ledger has let the purchase go
        .. Older,
    ];
}
