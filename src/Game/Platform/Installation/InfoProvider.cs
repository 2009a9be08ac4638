/*
 * Works out in its constructor how this launch relates to earlier ones, then writes the record
 * back. The history is read first, because the installed version falls back on its last entry and
 * only then on the older custom-events record. The launch type is decided before the current
 * version is saved, since saving replaces the version that it is compared with. Versions and times
 * are kept as pairs in one list, so the two public lists agree in length and order.
 */
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Timekeeping;

namespace Novaquill.Game.Platform.Installation;

/// <summary>Compares the running version with the stored one, once, and brings the installation record up to date.</summary>
internal sealed class InfoProvider : IInfoProvider
{
    public const string InstalledVersionKey = "inst_info_installed_version";
    public const string VersionHistoryKey = "inst_info_version_history";
    public const string FirstRunHistoryKey = "inst_info_first_run_history";

    private readonly List<(Version Version, DateTime FirstRun)> _history;

    /// <param name="emulatedFirstVersion">Stands for whatever version ran before this record existed.</param>
    public InfoProvider(Version currentVersion, Version emulatedFirstVersion)
    {
        _history = Read(VersionHistoryKey, LoadHistory) ?? [];
        // On an empty history LastOrDefault gives a default pair whose version is null, so the
        // search goes on to the older record.
        var installed = Read(InstalledVersionKey, LoadInstalledVersion) ?? _history.LastOrDefault().Version
            ?? CheckForExistingInstallation(emulatedFirstVersion);

        LaunchType = DecideLaunchType(installed, currentVersion);
        // An unchanged version is added only when the history is empty, for instance because it
        // could not be read; its first run is then taken to be now.
        if (LaunchType != LaunchTypes.Normal || _history.Count == 0) _history.Add((currentVersion, Clock.UtcNow));

        // An unchanged value is not written again, so on a normal launch this only mends what was damaged.
        Save(InstalledVersionKey, currentVersion.ToString());
        Save(VersionHistoryKey, DataCache.Serialize(VersionHistory.Select(version => version.ToString())));
        Save(FirstRunHistoryKey, DataCache.Serialize(FirstRunHistory.Select(TimeHelper.ToUnixTime)));
    }

    public LaunchTypes LaunchType { get; }

    public IReadOnlyList<Version> VersionHistory => [.. _history.Select(entry => entry.Version)];

    public IReadOnlyList<DateTime> FirstRunHistory => [.. _history.Select(entry => entry.FirstRun)];

    private static LaunchTypes DecideLaunchType(Version? installed, Version current) =>
        installed is null ? LaunchTypes.FirstLaunch
        : current == installed ? LaunchTypes.Normal
        : current > installed ? LaunchTypes.Updated
        : LaunchTypes.Downgraded;

    /// <summary>The version that stands for an app which ran before this record existed; none if it never ran.</summary>
    private Version? CheckForExistingInstallation(Version emulatedFirstVersion)
    {
        if (!FirstInstallationTimeMigrator.MigrateInstallationTime(out var installedAt)) return null;

        // The entry goes in ahead of the current version, which keeps the history oldest first.
        // With 0.0.1 emulated and 1.4.0 running, both end up in it and the launch counts as an
        // update.
        _history.Add((emulatedFirstVersion, installedAt));
        return emulatedFirstVersion;
    }

    private static Version? LoadInstalledVersion() =>
        DataCache.LoadString(InstalledVersionKey) is { } text ? Version.Parse(text) : null;

    private static List<(Version, DateTime)> LoadHistory()
    {
        var versions = DataCache.LoadData<List<string>>(VersionHistoryKey) ?? [];
        var times = DataCache.LoadData<List<long>>(FirstRunHistoryKey) ?? [];
        // Times belong to versions by position. Zip would silently drop the surplus of the longer
        // list, so unequal counts are rejected instead.
        return versions.Count == times.Count
            ? [.. versions.Select(Version.Parse).Zip(times.Select(TimeHelper.ToDateTime))]
            : throw new FormatException($"There are {versions.Count} versions and {times.Count} times.");
    }

    /// <summary>
    /// Null means either that nothing was stored or that the value was damaged. ArgumentException
    /// is caught as well because Version.Parse throws it for a text such as "7", which has only one
    /// component.
    /// </summary>
    private static T? Read<T>(string key, Func<T?> load) where T : class
    {
        try
        {
            return load();
        }
        catch (Exception exception) when (Envelope.IsDamage(exception) || exception is ArgumentException)
        {
            Logger.LogWarning($"The installation record is damaged at \"{key}\" and is written afresh. {exception.Message}");
            return null;
        }
    }

    private static void Save(string key, string text) => DataCache.SaveString(key, DataCache.EncodeBase64(text));
}
