/*
 * Copies remotely configured tuning into the objects held by GameAssets, so that code reading
 * those assets sees the new values. OnAwake applies the records straight away if the remote system
 * is ready, then waits for its initialization, applies them again and subscribes to later fetches.
 * OnConfigFetched is the single pass for all these cases; it hands each key to Apply, which reads
 * the record and runs the write. As a pass can repeat with the same data, each write has to
 * tolerate being run more than once.
 */
using Novaquill.Game.Advertising.CoinIcon;
using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Daily.WelcomeGift;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Gameplay.Tuning;

/// <summary>Overwrites the shipped tuning records with the remote ones, at once and after every fetch.</summary>
internal sealed class GameConfigsUpdater(GameAssets assets) : SceneSingleton<GameConfigsUpdater>
{
    /// <summary>
    /// The keys are looked up exactly as written here, so one that no longer matches its remote
    /// name finds no record and the asset keeps its current values.
    /// </summary>
    private const string GameAdsConfigRcKey = "NQ_game_ads_config";
    private const string EndGameRewardsRcKey = "NQ_end_game_rewards";
    private const string DailyRewardsRcKey = "NQ_daily_rewards";
    private const string CalendarRewardsRcKey = "NQ_calendar_reward_config";
    private const string WelcomeGiftRcKey = "NQ_welcome_gift";
    private const string PowerUpRulesRcKey = "NQ_power_up_rules";
    private const string GameplayRewardedRcKey = "NQ_gameplay_rewarded";
    private const string BonusWordsRcKey = "NQ_bonus_words_award";
    private const string ExtraWordsRcKey = "NQ_extra_words_award";
    private const string PowerUpUsageRulesRcKey = "NQ_powerup_usage_rules";
    private const string TutorialRulesRcKey = "NQ_tutorial_rules";

    /// <summary>
    /// Static, so a subscriber outlives neither scene nor object by itself: it must unsubscribe, or
    /// the event keeps it referenced.
    /// </summary>
    public static event Action? OnDailyRewardsSettingsChanged;

    public void OnConfigFetched()
    {
        Apply<GameAdsRules>(GameAdsConfigRcKey, rules => assets.GameAds.Rules = rules);
        Apply<ChestRewardInfo[]>(EndGameRewardsRcKey, steps => assets.EndGameRewards.AllEndGameRewardSteps = steps);
        Apply<ChestReward[][]>(DailyRewardsRcKey, steps =>
        {
            // Listeners hear of it only if TryReplaceSteps returns true; a refused table raises
            // nothing.
            if (assets.DailyRewards.TryReplaceSteps(steps)) OnDailyRewardsSettingsChanged?.Invoke();
        });
        Apply<PowerupAvailabilityRules.PowerUpShowRules>(PowerUpRulesRcKey, assets.PowerUpAvailability.SetPowerUpShowRules);

        Apply<CalendarRewardConfiguration>(CalendarRewardsRcKey, assets.CalendarRewards.CopyFrom);

        Apply<WelcomeGiftConfiguration>(WelcomeGiftRcKey, assets.WelcomeGift.CopyFrom);
        Apply<GameplayRewardedConfiguration>(GameplayRewardedRcKey, assets.GameplayRewarded.CopyFrom);
        Apply<BonusWordsAward>(BonusWordsRcKey, award =>
        {
            // Zero counts as not set: a remote 3 replaces the amount, while a remote 0 leaves the
            // present one.
            if (award.NumberOfCoinsPerLetter != 0) assets.BonusWordsAward.NumberOfCoinsPerLetter = award.NumberOfCoinsPerLetter;
        });
        Apply<ExtraWordsAward>(ExtraWordsRcKey, award =>
        {
            if (award.ExtraWordRewardPerLetter != 0) assets.ExtraWords.ExtraWordRewardPerLetter = award.ExtraWordRewardPerLetter;
        });
        Apply<PowerUpsUsage.PowerUpUsageRules>(PowerUpUsageRulesRcKey, assets.PowerUpUsage.SetPowerUpUsageRules);
        Apply<TutorialsAppearanceConfig.TutorialShowRules>(TutorialRulesRcKey, assets.TutorialsAppearance.SetTutorialShowRules);
    }

    protected override void OnAwake()
    {
        if (RemoteConfigSystem.Instance is { Ready: true }) OnConfigFetched();

        // With no instance yet, the comparison is against null and yields false, so the wait goes
        // on instead of failing.
        RunAfter(Wait.Until(() => RemoteConfigSystem.Instance?.Status > ModuleStatus.WaitingInitialization), () =>
        {
            OnConfigFetched();
            // Subscribing only after the wait means that an instance exists, and that this first
            // pass is not also triggered through the event.
            RemoteConfigSystem.Required.OnConfigReady += OnConfigFetched;
        });
    }

    /// <summary>
    /// If the remote system is already gone, nothing is left to detach from; if the wait never
    /// ended, the handler was not added and removing it does nothing.
    /// </summary>
    protected override void OnDestruction() => RemoteConfigSystem.Instance?.OnConfigReady -= OnConfigFetched;

    /// <summary>A record that is absent or malformed changes nothing, and does not hold up the others.</summary>
    private static void Apply<T>(string key, Action<T> apply) where T : class
    {
        if (RemoteConfigSystem.Required.GetValueOrLog<T>(key) is { } record) Guard.Run(apply, record);
    }

    // Reading one of the assets' own types would register the copy in the asset's place.
    private sealed record BonusWordsAward(int NumberOfCoinsPerLetter = 1);

    private sealed record ExtraWordsAward(int ExtraWordRewardPerLetter = 1);
}
