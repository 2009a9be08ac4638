using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Driver.Playing;

/// <summary>Profiles to start from, written before the game opens them.</summary>
internal static class SavedGames
{
    /// <summary>A returning player at a level. The game works out the planet when it loads.</summary>
    public static void WriteAtLevel(string profile, int levelNumber)
    {
        StoredSettings.Open(profile);
        StoredSettings.SetInt(LevelsDatabaseController.LastLevelKey, levelNumber - 1);
        StoredSettings.SetInt(LevelsDatabaseController.MaxLevelKey, levelNumber - 1);
        new AppTime(new VoidEventChannelSO()).SaveData();
        StoredSettings.Close();
    }
}
