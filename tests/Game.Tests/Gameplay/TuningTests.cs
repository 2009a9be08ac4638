/*
 * Checks that remote records replace the shipped tuning values and that unusable ones are refused.
 * The first test adds the updater to a scene that already has its values, writes the records into
 * the profile folder, then starts the backend and after it the remote config, with time to settle
 * after each. The second reads single rewards straight from JSON.
 */
using Newtonsoft.Json;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Gameplay.Tuning;
using Novaquill.Game.Reporting.Backend;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class TuningTests : GameTest
{
    [Fact]
    public void Records_that_arrive_after_the_scene_retune_it_and_a_bad_one_holds_up_no_other()
    {
        var assets = new GameAssets();
        // Remembered before anything arrives, so the checks for refused records need no fixed
        // numbers.
        var (shippedAds, shippedExtraWords) = (assets.GameAds.Rules, assets.ExtraWords.ExtraWordRewardPerLetter);
        Add(new GameConfigsUpdater(assets));
        File.WriteAllText(Path.Combine(ProfilePath, "remote-config.json"), """
            {
              "NQ_game_ads_config": "{broken",
              "NQ_end_game_rewards": [{ "RewardInterval": 2, "CoinsReward": 9 }],
              "NQ_power_up_rules": { "IntervalToShakePowerups": 7 },
              "NQ_gameplay_rewarded": { "AwardInCoins": 11 },
              "NQ_bonus_words_award": { "NumberOfCoinsPerLetter": 4 },
              "NQ_extra_words_award": { "ExtraWordRewardPerLetter": 0 },
              "NQ_powerup_usage_rules": { "amountOfMeteors": 2 },
              "NQ_tutorial_rules": { "LevelAtWhichWeShowShuffle": 77 }
            }
            """);

        BackendModule.CreateInstance().Initialize(new BackendAPI());
        RunSeconds(0.5);
        RemoteConfigSystem.CreateInstance().Initialize();
        RunSeconds(0.5);

        // Broken JSON must leave the very same rules object in place, not an equal copy.
        Assert.Same(shippedAds, assets.GameAds.Rules);
        // Fields that the record leaves out become zero.
        Assert.Equal([new ChestRewardInfo(2, 9, 0, 0, 0)], assets.EndGameRewards.AllEndGameRewardSteps);
        Assert.Equal(7, assets.PowerUpAvailability.IntervalToShakePowerups);
        Assert.Equal(11, assets.GameplayRewarded.AwardInCoins);
        Assert.Equal(4, BonusWordsAwardConfiguration.Get().NumberOfCoinsPerLetter);
        // The record is well formed, but its reward of 0 is refused and the shipped value stays.
        Assert.Equal(shippedExtraWords, ExtraWordsConfiguration.Get().ExtraWordRewardPerLetter);
        Assert.Equal(2, assets.PowerUpUsage.GetAmountOfLettersToRevealWithMeteorShower());
        Assert.True(assets.TutorialsAppearance.CheckShuffleIsAvailableForLevel(77));
    }

    [Fact]
    public void A_reward_is_read_by_name_or_number_and_an_unknown_one_is_refused()
    {
        Assert.All(["1", "\"METEOR_SHOWER\""], type => Assert.Equal(new ChestReward(RewardType.METEOR_SHOWER, 2), Read(type)));
        // Json.NET by itself turns undefined integers into enum values, so 4 and -1 are refused
        // only by an explicit check.
        Assert.All(["4", "-1", "\"GEMS\""], type => Assert.Throws<JsonSerializationException>(() => Read(type)));

        static ChestReward? Read(string type) =>
            GraphJson.Deserialize<ChestReward>($$"""{"RewardType":{{type}},"RewardAmount":2}""");
    }
}
