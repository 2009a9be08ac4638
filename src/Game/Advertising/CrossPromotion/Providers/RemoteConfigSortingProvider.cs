/*
 * Narrows and orders the local apps by a remote map from app id to a promote flag, read once at
 * construction. Sort picks the local entries whose ids are flagged, in the map's order, and passes
 * them to the base class, which drops this app and moves installed ones to the end. When the map
 * is empty or could not be read, the usable local entries go on in their own order.
 */
using System.Globalization;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Advertising.CrossPromotion.Providers;

/// <summary>Lets remote configuration pick and order the apps, before the installed ones are moved to the end.</summary>
internal sealed class RemoteConfigSortingProvider(IRemoteConfigSystem remoteConfig) : InstalledAppsSortingProvider
{
    public const string RemoteConfigKey = "cp_sorting_provider";
    public const string RemoteValueIsNotPresentedInLocalWarningFormat =
        "App id {0} from remote config was not found in local database entries";
    public const string LocalValueIsNotPresentedInRemoteWarningFormat =
        "App id {0} from local database was not found in remote config entries";

    private readonly ConfigData _remoteData = ParseRemoteConfig(remoteConfig);

    /// <summary>
    /// OrderBy is stable, so the remote order survives within each half: B, A, C with only B
    /// installed becomes A, C, B.
    /// </summary>
    public override IEnumerable<GameEntry> Sort(IEnumerable<GameEntry?>? entries) => base.Sort(PrepareGameEntries(entries));

    private static ConfigData ParseRemoteConfig(IRemoteConfigSystem remoteConfig)
    {
        try
        {
            return remoteConfig.GetValue<ConfigData>(RemoteConfigKey) ?? [];
        }
        catch (Exception exception)
        {
            Log.Warning(
                new CrossPromoException($"Error initializing {nameof(RemoteConfigSortingProvider)}", exception).ToString());
            // A failed read costs only the remote order, because an empty map selects the local
            // fallback.
            return [];
        }
    }

    private List<GameEntry> PrepareGameEntries(IEnumerable<GameEntry?>? entries)
    {
        var local =
            Usable(entries, "Null game entry was found in local database", "Null game entry Id was found in local database");
        // Counts the map's entries, not the promoted ones: a map with every flag false does not
        // fall back but yields an empty list.
        if (_remoteData.Count == 0)
        {
            Log.Warning("Remote config sorting providers aren't set, use local values");
            return local;
        }

        var remoteIds = GetRemoteIDsList();
        List<GameEntry> chosen = [];
        foreach (var id in remoteIds)
        {
            // Takes the first match, so an id that occurs twice in the local list is shown once.
            if (local.Find(entry => entry.Id == id) is { } found) chosen.Add(found);
            else Log.Warning(string.Format(CultureInfo.InvariantCulture, RemoteValueIsNotPresentedInLocalWarningFormat, id));
        }

        foreach (var entry in local.Where(entry => !remoteIds.Contains(entry.Id)))
            Log.Warning(string.Format(CultureInfo.InvariantCulture, LocalValueIsNotPresentedInRemoteWarningFormat, entry.Id));
        return chosen;
    }

    private List<string> GetRemoteIDsList()
    {
        List<string> ids = [];
        foreach (var (id, isPromoted) in _remoteData)
        {
            // Only flagged ids get through, and as dictionary keys they cannot repeat.
            if (id.Length == 0) Log.Warning("Null game entry was found in remote config");
            else if (isPromoted) ids.Add(id);
        }

        return ids;
    }

    /// <summary>Whether to promote each app id, in the order of display.</summary>
    internal sealed class ConfigData : OrderedDictionary<string, bool>;
}
