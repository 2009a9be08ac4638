using System.Globalization;
using Novaquill.Game.Core.Timekeeping;

namespace Novaquill.Game.Platform.IosMigration;

/// <summary>The two forms in which the earlier iOS app stored dates, and the preferences of one of its players.</summary>
internal static class IosMigrationUtility
{
    private static readonly string[] DispatchedCustomEvents =
    [
        "evt_LD3_OpenAppD5", "evt_LD4_OpenAppD10", "evt_OpenAppD1", "evt_OpenAppD2", "evt_OpenAppD3", "evt_OpenAppD5",
        "evt_OpenAppD7", "evt_OpenAppD10", "evt_OpenAppD15", "evt_OpenAppD20", "evt_OpenAppD25", "evt_OpenAppD30",
        "evt_EGS1_LimitD1", "evt_EGS2_LimitD1", "evt_EGS2_LimitD2", "evt_EGS1_LimitD2", "event_5EndGame_BeforeD8",
        "evt_EGS5_LimitD8", "evt_MP30_LimitD2", "evt_LD2_IR75_LimitD2", "evt_LD6_IR75_LimitD8", "evt_IR75_LimitM60",
        "evt_IR5_LimitM60", "evt_EGS6_LimitD2", "L2_LimitD2", "evt_L5_IR75_LimitD10", "evt_L2_IR75_LimitD3",
        "evt_L2_IR75_LimitD5", "evt_LD2_IR01_LimitD2", "evt_LD5_IR75_AR75_LimitM120", "evt_LD5_L7_MP60_LimitD11",
        "evt_L2_EGS6_LimitD2", "evt_L2_MP30_LimitD2", "evt_L2_IR75_LimitD2", "evt_MP45_LimitD2",
    ];

    /// <summary>The preferences as a player of the earlier app left them, with one of each count.</summary>
    public static MockiOSPrefsSystem.Data GetData() => new()
    {
        Integers = { ["ZephApStNOK"] = 1, ["ZephApStNdpK"] = 1, ["ZephApStmpk"] = 1, ["ZephApStNGSK"] = 1, ["ZephApStNGFK"] = 1 },
        Strings = { ["ZephApStLDOk"] = "20190918" },
        // 17 September 2019, 15:52:39 UTC
        Doubles = { ["ZephApStIDk"] = 1568735559.0 },
        CustomEventsValues = [.. DispatchedCustomEvents],
    };

    public static DateTime ParseFrom1970(long unixTimeStamp) => TimeHelper.ToDateTime(unixTimeStamp);

    public static DateTime ParseFromYyyyMmDd(string value) =>
        DateTime.ParseExact(value, "yyyyMMdd", CultureInfo.InvariantCulture);
}
