using Novaquill.Device;

namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>The fixed values of analytics.</summary>
internal static class Config
{
    public const string DataPrefsName = "analytics_data";
    public const string DataFileName = "analytics-data.json";

    public static readonly TimeSpan SessionTimeoutDuration = TimeSpan.FromMinutes(30);

    /// <summary>Whether an event is followed by its twin, whose name spells out the values.</summary>
    public static bool SendDuplicatedSingleEvents => true;

    public static string DefaultUserId => Phone.Backend.DeviceId;

    /// <summary>Where older versions kept the play-time counters.</summary>
    public static string DataSavingPath => Path.Combine(Phone.Profile.Data, DataFileName);
}
