using System.Globalization;
using Novaquill.Game.Core.Timekeeping;

namespace Novaquill.Game.Platform.IosMigration;

/// <summary>The two forms in which the earlier iOS app stored dates.</summary>
internal static class IosMigrationUtility
{
    public static DateTime ParseFrom1970(long unixTimeStamp) => TimeHelper.ToDateTime(unixTimeStamp);

    public static DateTime ParseFromYyyyMmDd(string value) =>
        DateTime.ParseExact(value, "yyyyMMdd", CultureInfo.InvariantCulture);
}
