namespace Novaquill.Play.Tests.Endurance;

/// <summary>
/// Every key that <see cref="PlayedProfile"/> leaves in the save, and so every key that the damage test replaces. A key that
/// the game begins to store fails the test until it is listed here.
/// </summary>
/// <remarks>
/// Stored, but never left by that player: "CustomInterstitialShowEvents" (read, never written), "Items" (nothing creates its
/// owner), "ad_revenue_agg" and "billing-delivered-ID" (removed once sent or credited), "NotificationPermissionStatus" (only
/// deleted), "LocalizationCurrentLanguage" and "debug_console_data" (the debug menu's language list and console), "AdsTestMode"
/// (a presence flag of the debug menu), and the older editions' "terms", "gdpr", "ccpa", "DefaultConsentProvider" and
/// "local_notofications", which are read only where their successors are absent.
/// </remarks>
internal static class StoredKeys
{
    public static readonly string[] Played =
    [
        "APP_TIME_SAVE_KEY",
        "AppRatingModuleData",
        "AttCachedValue",
        "CachingEnabled",
        "Coins",
        "CurrentTutorialPhase",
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
}
