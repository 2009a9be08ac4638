/*
 * Builds the object graph of the game scene: one instance of each channel set, model and tuning
 * record, wired together through constructors. GameScene makes one GameAssets per build and passes
 * it to the managers and layouts, so they all act on the same wallet, level data and channels.
 * Property initializers create what depends on nothing else here, and the constructor then creates
 * what needs another member. All of this happens before GameManager's start hook loads the saved
 * data, so a constructor called here should not count on loaded values.
 */
using Novaquill.Game.Advertising.CoinIcon;
using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Daily.Ladder;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Daily.WelcomeGift;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.Definitions;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Scenes;

/// <summary>
/// The channels, models and tuning records that the game scene's components share, each made once and passed in.
/// </summary>
internal sealed class GameAssets
{
    /// <summary>
    /// Property initializers run before this body, so UserSaveData, LevelsDatabase,
    /// CurrentLevelData, GameplayRewarded, CalendarRewards and EndGameRewards are ready at its
    /// first line. Members assigned in the body are null until their own line has run, so a new
    /// line must stand below everything it reads.
    /// </summary>
    public GameAssets()
    {
        // Comes first because the clock, the bonus words, the wallet and the power-ups below take
        // the channels or one member of them.
        Channels = new GameChannels();
        GameAds = new GameAdsConfig(ShippedConfig.Load<GameAdsRules>("game-ads"), UserSaveData);
        RewardedStateMachine = new RewardedStateMachine(GameplayRewarded);
        AppTime = new AppTime(Channels.DayChanged);
        OwlSystemInfo = new OwlSystemInfo(Channels.LeaveLevel);
        EndlessMode = new EndlessModeSystem(LevelsDatabase);
        BonusWords = new BonusWordsControllerSO(Channels);
        // Receives the method itself and not its present result, so the discovered words can be
        // asked for when they are needed. BonusWords must already exist for this.
        LevelProgress = new LevelProgressSaveData(CurrentLevelData, BonusWords.GetDiscoveredBonusWords);

        // One record supplies the starting coins, the rocket's meter and reward, and the three
        // power-up costs. Each cost gets an IntVariable of its own, so changing one price object
        // leaves the others alone.
        var economy = ShippedConfig.Load<EconomyConfig>("economy");
        Wallet = new GameCoinSystemDatabaseSO(economy.StartingCoins, Channels);
        Rocket = new RocketPowerUpSO(economy.RocketMeter, Channels.BonusWordResult);
        RocketReward = new IntVariable(economy.RocketReward);
        Hint = new RevealLetterPowerUpSO(new IntVariable(economy.HintCost), Channels.PowerUpRequested);
        Meteor = new RevealLettersPowerUpSO(new IntVariable(economy.MeteorShowerCost), Channels.PowerUpRequested);
        PickTile = new RevealSelectedLetterPowerUpSO(new IntVariable(economy.PickTileCost), Channels.PowerUpRequested);
        // Takes the same wallet and power-up instances that RewardAwarder gets below; separate
        // ones would let purchases and rewards work on different balances.
        PowerUps = new PowerUpPlayerInventoryControllerSO(Channels)
        {
            Wallet = Wallet,
            Hint = Hint,
            Meteor = Meteor,
            PickTile = PickTile,
            CurrentLevelData = CurrentLevelData,
        };
        RewardAwarder = new RewardAwarder(Wallet, Hint, Meteor, PickTile);
        DailyRewardSaveData = new DailyRewardPopupSaveData(AppTime);
        // Needs AppTime and RewardAwarder, both made in this body, so it has to follow them.
        Calendar = new CalendarSystem(AppTime, CalendarRewards, RewardAwarder);
        DailyBackgrounds = new DailyPuzzleBackgroundManager(LevelsDatabase.Months);
        ChestIntervals = new ChestRewardIntervals(EndGameRewards);
    }

    public GameChannels Channels { get; }

    public AppTime AppTime { get; }

    public UserSaveData UserSaveData { get; } = new();

    public GameLevelsDatabaseSO LevelsDatabase { get; } = GameLevelsDatabaseSO.Load();

    public DictionaryData Dictionary { get; } = DictionaryData.Shipped();

    public EndlessModeSystem EndlessMode { get; }

    public OwlSystemInfo OwlSystemInfo { get; }

    /// <summary>
    /// Shared by LevelProgress, PowerUps and the scene's TimeController, which must all see the
    /// same level.
    /// </summary>
    public CurrentLevelData CurrentLevelData { get; } = new();

    public LevelProgressSaveData LevelProgress { get; }

    public GameAdsConfig GameAds { get; }

    /// <summary>
    /// Loaded in an initializer because the constructor passes it to RewardedStateMachine.
    /// </summary>
    public GameplayRewardedConfiguration GameplayRewarded { get; } =
        ShippedConfig.Load<GameplayRewardedConfiguration>("gameplay-rewarded");

    public RewardedStateMachine RewardedStateMachine { get; }

    public GameCoinSystemDatabaseSO Wallet { get; }

    public RevealLetterPowerUpSO Hint { get; }

    public RevealLettersPowerUpSO Meteor { get; }

    public RevealSelectedLetterPowerUpSO PickTile { get; }

    public PowerUpPlayerInventoryControllerSO PowerUps { get; }

    public PowerupAvailabilityRules PowerUpAvailability { get; } =
        new(ShippedConfig.Load<PowerupAvailabilityRules.PowerUpShowRules>("power-up-rules"));

    public PowerUpsUsage PowerUpUsage { get; } = new(ShippedConfig.Load<PowerUpsUsage.PowerUpUsageRules>("power-up-usage"));

    public BonusWordsControllerSO BonusWords { get; }

    public RocketPowerUpSO Rocket { get; }

    /// <summary>The coins that launching the rocket pays.</summary>
    public IntVariable RocketReward { get; }

    public BonusWordsAwardConfiguration BonusWordsAward { get; } =
        ShippedConfig.Load<BonusWordsAwardConfiguration>("bonus-words-award");

    public ExtraWordsConfiguration ExtraWords { get; } = ShippedConfig.Load<ExtraWordsConfiguration>("extra-words-award");

    /// <summary>
    /// Must stay an initializer, or be assigned before ChestIntervals, which is built from it.
    /// </summary>
    public EndGameRewards EndGameRewards { get; } = new(ShippedConfig.Load<ChestRewardInfo[]>("chests"));

    public ChestRewardIntervals ChestIntervals { get; }

    public RewardAwarder RewardAwarder { get; }

    public CalendarRewardConfiguration CalendarRewards { get; } = ShippedConfig.Load<CalendarRewardConfiguration>("calendar");

    public CalendarSystem Calendar { get; }

    public DailyPuzzleBackgroundManager DailyBackgrounds { get; }

    public DailyRewardConfiguration DailyRewards { get; } = new(ShippedConfig.Load<ChestReward[][]>("daily-rewards"));

    public DailyRewardPopupSaveData DailyRewardSaveData { get; }

    public WelcomeGiftConfiguration WelcomeGift { get; } = ShippedConfig.Load<WelcomeGiftConfiguration>("welcome-gift");

    public WelcomeGiftSaveData WelcomeGiftSaveData { get; } = new();

    public DailyRewardSpritesData RewardSprites { get; } = new();

    public TutorialsAppearanceConfig TutorialsAppearance { get; } =
        new(ShippedConfig.Load<TutorialsAppearanceConfig.TutorialShowRules>("tutorial-rules"));
}
