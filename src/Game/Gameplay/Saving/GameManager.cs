using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Videos;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Gameplay.Saving;

/// <summary>Loads the player's data at the game scene's first frame, and saves all of it together.</summary>
internal sealed class GameManager(GameAssets assets) : SceneSingleton<GameManager>, IDataPersistable
{
    private const string VersionKey = "LastSavedLexoraVersion";
    private const string GateReason = "not allowed due to RC";

    private readonly AdVisibilityBan _mrecBan = new(GateReason);
    private readonly AdVisibilityBan _footerBan = new(GateReason);
    private SaveManager? _saveManager;
    private Routine? _requestedSave;

    public static string GameVersion => AppVersion.Text;

    public bool IsFirstLaunch { get; private set; }

    /// <summary>Saves everything once, at the end of this frame, so that no change is ever stored half made.</summary>
    public static void RequestSave()
    {
        if (Instance is { _requestedSave: not { IsRunning: true } } manager)
            manager._requestedSave = manager.RunAfter(Wait.EndOfFrame, manager.SaveAllData);
    }

    public void SaveAllData()
    {
        SaveManager.Attempt(assets.Channels.BeforeSave.RaiseEvent, report: true);
        _saveManager?.SaveAllData();
    }

    public void LoadLevel(int index)
    {
        LevelsDatabaseController.Required.SetCurrentLevel(index);
        Run(GameController.Required.StartNextAssignedLevel());
    }

    /// <summary>Runs the action now, or as soon as analytics are ready.</summary>
    public void SendAnalyticEvent(Action send)
    {
        if (Analytics.IsReady) send();
        else RunAfter(Wait.Until(() => Analytics.IsReady), send);
    }

    public IEnumerable<Wait> CheckBansForAds()
    {
        var levelNumber = LevelsDatabaseController.Required.CurrentLevel.GameLevelModel.LevelNumber;
        yield return Wait.Until(() => Ads.UnsafeInstance is { Status: ModuleStatus.Ready });

        AdVisibilityBanManager.SetBan(ZephAdType.MediumRect, _mrecBan, !assets.GameAds.AllowedToShowMrecs(levelNumber));
        AdVisibilityBanManager.SetBan(ZephAdType.Banner, _footerBan, !assets.GameAds.AllowedToShowFooter(levelNumber));
    }

    public void SaveData() => StoredSettings.SetString(VersionKey, GameVersion);

    public void LoadData() { }

    protected override void OnAwake()
    {
        Pointer.MultiTouch = false;
        IsFirstLaunch = !AppTime.CheckSaveExists();
    }

    protected override void OnStart()
    {
        assets.AppTime.Initialize();
        assets.OwlSystemInfo.Initialize();
        assets.LevelsDatabase.Initialize();

        _saveManager = new SaveManager(PersistedSystems());
        _saveManager.LoadAllData();
        SaveManager.Attempt(MendProgress, report: true);
        SaveManager.Attempt(MendDailyProgress, report: true);
        Run(CheckBansForAds());
    }

    protected override void OnUpdate() => assets.AppTime.Tick();

    protected override void OnFocus(bool focused)
    {
        if (!focused) RequestSave();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveAllData();
    }

    protected override void OnQuit() => SaveAllData();

    // The user's record comes first: the level indexes read its version to see whether they must migrate.
    private IDataPersistable[] PersistedSystems() =>
    [
        assets.UserSaveData,
        LevelsDatabaseController.Required,
        assets.AppTime,
        this,
        TessarasRewardedVideoIntermediate.Required,
        assets.Wallet,
        assets.Rocket,
        assets.PowerUps,
        assets.LevelProgress,
        assets.OwlSystemInfo,
        assets.DailyRewardSaveData,
        assets.Calendar,
        assets.WelcomeGiftSaveData,
        assets.EndlessMode,
    ];

    private void MendProgress()
    {
        LevelsDatabaseController.Required.MendTornProgress();
        if (!assets.LevelProgress.CloseFinishedLevel()) return;

        // The level's chest, whose card the closed game never showed.
        if (assets.ChestIntervals.TryGetDueChest(LevelsDatabaseController.Required.MaxLevelReachedIndex, out var chest))
            assets.RewardAwarder.AwardToUser(chest);
        SaveAllData();
    }

    // A daily puzzle closed between its last word and its ending is solved, with its cats and the month's stops.
    private void MendDailyProgress()
    {
        if (assets.Calendar.CompleteFinishedDates(PuzzleOf)) SaveAllData();

        GameLevelModel PuzzleOf(SimplifiedDateStruct date) =>
            assets.LevelsDatabase.GetAppropriateChallengeLevel(date.ToDateTime()).GameLevelModel;
    }
}
