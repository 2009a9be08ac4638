using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Scenes;

/// <summary>The channels, models and tuning records that the game scene's components share, each made once and passed in.</summary>
internal sealed class GameAssets
{
    public GameAssets()
    {
        Channels = new GameChannels();
        AppTime = new AppTime(Channels.DayChanged);
        OwlSystemInfo = new OwlSystemInfo(Channels.LeaveLevel);
        EndlessMode = new EndlessModeSystem(LevelsDatabase);
        // TODO(powerups): the bonus words found in the level.
        LevelProgress = new LevelProgressSaveData(CurrentLevelData, () => []);
    }

    public GameChannels Channels { get; }

    public AppTime AppTime { get; }

    public UserSaveData UserSaveData { get; } = new();

    public GameLevelsDatabaseSO LevelsDatabase { get; } = GameLevelsDatabaseSO.Load();

    public EndlessModeSystem EndlessMode { get; }

    public OwlSystemInfo OwlSystemInfo { get; }

    public CurrentLevelData CurrentLevelData { get; } = new();

    public LevelProgressSaveData LevelProgress { get; }
}
