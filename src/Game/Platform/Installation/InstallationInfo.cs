using Novaquill.Game.Core.Versioning;

namespace Novaquill.Game.Platform.Installation;

/// <summary>Whether this is a first launch, an update or a downgrade, and which versions have run here.</summary>
internal static class InstallationInfo
{
    public static readonly Version EmulatedFirstVersion = new(0, 0, 1);

    private static IInfoProvider? _provider;

    public static Version CurrentVersion => Version.Parse(AppVersion.Text);

    public static IInfoProvider Provider =>
        _provider ?? throw new InvalidOperationException("The installation record is not loaded.");

    public static LaunchTypes LaunchType => Provider.LaunchType;

    public static IReadOnlyList<Version> VersionHistory => Provider.VersionHistory;

    public static IReadOnlyList<DateTime> FirstRunHistory => Provider.FirstRunHistory;

    /// <summary>0.0 if only one version has run.</summary>
    public static Version PreviousVersion => VersionHistory is [.., var previous, _] ? previous : new Version(0, 0);

    public static string HistoryString =>
        string.Concat(VersionHistory.Select((version, i) => $"#{i + 1}. v{version} at {InLocalTime(FirstRunHistory[i])}\n"));

    public static string InfoString => $"Launch Type: {LaunchType}\n\n{HistoryString}";

    /// <summary>Runs once, before the first scene.</summary>
    public static void Initialize() => _provider = new InfoProvider(CurrentVersion, EmulatedFirstVersion);

    private static DateTime InLocalTime(DateTime time) => TimeZoneInfo.ConvertTime(time, Clock.Zone);
}
