using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.CustomEvents;

namespace Novaquill.Game.Platform.Installation;

/// <summary>Finds when an app that ran before the installation record existed was installed.</summary>
internal static class FirstInstallationTimeMigrator
{
    public const string DataKey = CustomEventLib.DataId;

    /// <summary>False if there is no custom-events record, or none with a date that can be used.</summary>
    public static bool MigrateInstallationTime(out DateTime date)
    {
        date = default;
        try
        {
            date = DataCache.LoadData<CustomEventsRecord>(DataKey)?.InstalationDate ?? default;
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The stored \"{DataKey}\" gives no installation date. {exception.Message}");
        }

        return date >= DateTime.UnixEpoch;
    }

    private sealed record CustomEventsRecord(DateTime InstalationDate);
}
