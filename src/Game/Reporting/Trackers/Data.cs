/*
 * Keeps one shared set of launch and playtime counters, loaded on first use and then held in
 * memory until Set replaces it. Get tries the legacy file first, then the stored record, and last
 * starts with fresh counters; a step that throws is logged and counts as having found nothing.
 * Changed counters stay in memory until Save writes them.
 */
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Trackers;

/// <summary>The stored counters of <see cref="PlaytimeTracker"/>.</summary>
internal sealed class Data
{
    private static Data? _instance;

    public bool FirstLaunch { get; set; } = true;

    public int LaunchNumber { get; set; }

    public long PlayedSeconds { get; set; }

    public static Data Get() =>
        _instance ??= Attempt(ImportLegacyFile) ?? Attempt(() => DataCache.LoadData<Data>(Config.DataPrefsName)) ?? new Data();

    /// <summary>After none is set, the counters are loaded again.</summary>
    public static void Set(Data? data) => _instance = data;

    public static void Save() => Attempt(() => Store(Get()));

    private static Data? ImportLegacyFile()
    {
        var path = Config.DataSavingPath;
        // A file that deserializes to null stays where it is, and Get goes on to the stored
        // record.
        if (!File.Exists(path) || DataCache.Deserialize<Data>(File.ReadAllText(path)) is not { } data) return null;

        File.Delete(path);
        return Store(data);
    }

    private static Data Store(Data data)
    {
        DataCache.SaveData(Config.DataPrefsName, data);
        return data;
    }

    private static Data? Attempt(Func<Data?> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            return null;
        }
    }
}
