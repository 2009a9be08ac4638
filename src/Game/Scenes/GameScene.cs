/*
 * Assembles the game scene from one shared GameAssets. Build adds the managers first, then the
 * puzzle and the screens, then the layouts that hang on parts of those two, and last the
 * GameController that ties the results together. The layouts pass their results on as arguments,
 * so the order of calls follows from who needs what. The order in which components start is a
 * separate matter, set by StartOrder.
 */
using Novaquill.Game.Advertising.CoinIcon;
using Novaquill.Game.Advertising.CrossPromotion.MiniStore;
using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Advertising.Videos;
using Novaquill.Game.Daily.Calendar;
using Novaquill.Game.Daily.Ladder;
using Novaquill.Game.Daily.Quote;
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Daily.WelcomeGift;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Testing;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Gameplay.Tuning;
using Novaquill.Game.Platform.Notifications;
using Novaquill.Game.Screens.CoinFlight;
using Novaquill.Game.Screens.Decorations;
using Novaquill.Game.Screens.Definitions;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.LevelComplete;
using Novaquill.Game.Screens.Notices;
using Novaquill.Game.Screens.Payout;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Praise;
using Novaquill.Game.Store.Shop;
using Novaquill.Game.Windows.Prompts;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Scenes;

/// <summary>The scene in which the home screen, the puzzle and every popup live.</summary>
internal static class GameScene
{
    /// <summary>
    /// The scene's place in the list that Boot passes to Stage.Boot, where StartScene is 0.
    /// Reordering that list means changing this number too.
    /// </summary>
    public const int Index = 1;

    public static readonly Scene Scene = new(nameof(GameScene), Build);

    private static void Build(SceneObject root)
    {
        // Made anew on each build, so the models belong to one build of the scene and not to the
        // whole run.
        var assets = new GameAssets();
        AddManagers(root, assets);

        // The puzzle comes before the screens, which take it, and nearly every later layout needs
        // a part of one or the other.
        var play = GameplayLayout.Build(root, assets);
        var screens = ScreensLayout.Build(root, assets, play);

        CoinFlightLayout.Build(root, screens.TopHud.CoinTarget, assets.Wallet);
        // Built before the payout, which needs the rocket button, and before the tutorials, which
        // need Attention.
        var powerUps = PowerUpsLayout.Build(play, screens.Popups, assets);
        var payout = RocketPayoutLayout.Build(root, assets, play, screens.TopHud, powerUps.RocketButton);
        CoinIconLayout.Build(play.AdSlot, assets);
        CalendarLayout.Build(root, screens, play, assets);
        LadderLayout.Build(root, screens, assets);
        WelcomeGiftLayout.Build(screens.Popups, assets);
        QuoteLayout.Build(screens.Home.QuotePlace);
        // Has to precede DictionaryLayout, which works on the Dictionary part of this result.
        var levelComplete = LevelCompleteLayout.Build(root, assets, play.Background);
        DictionaryLayout.Build(play, screens.Popups, levelComplete.Dictionary, assets);
        TutorialsLayout.Build(play, screens.TopHud, powerUps.Attention, assets);
        StreakLayout.Build(play, screens.Praise);
        ShopLayout.Build(root, assets, screens.TopHud.StoreCloseButton);
        NoticesLayout.Build(root);
        MiniStoreLayout.Build(root);
        ModalsLayout.Build(root);
        root.Add(RenderTextureCameraController.Over(root));

        // Created last because it takes the finished power-ups, payout and level-complete parts.
        // Its StartOrder of 1 puts its start after GameManager at -1 and the components left at 0,
        // but before the top HUD at 2.
        root.Add(new GameController(assets, play)
        {
            StartOrder = StartOrders.GameController,
            LevelLabel = screens.TopHud.LevelView,
            PowerUps = powerUps,
            BonusPayout = payout,
            LevelComplete = levelComplete,
        });
    }

    /// <summary>
    /// Only GameManager gets a start order here, so that the saved data is loaded before the other
    /// managers start at 0. The managers take their models from the shared assets; one that made
    /// its own would miss changes made elsewhere.
    /// </summary>
    private static void AddManagers(SceneObject root, GameAssets assets) => root.Holding(
        new GameConfigsUpdater(assets),
        new LevelsDatabaseController(assets.LevelsDatabase, assets.EndlessMode, assets.UserSaveData),
        new GameManager(assets) { StartOrder = StartOrders.GameManager },
        new TimeController(assets.CurrentLevelData, assets.Channels.GoToMenu),
        new DebugGameplayUtils(),
        new ProgressNotificationsManager(assets.ChestIntervals),
        new AudioManager(PlayerSettings.Sound),
        new HapticsMediator(PlayerSettings.Vibration),
        new TessarasRewardedVideoIntermediate(assets.AppTime, assets.OwlSystemInfo),
        new BannerHeightProvider());
}
