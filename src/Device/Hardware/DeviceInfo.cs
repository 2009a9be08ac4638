using System.Globalization;
using System.Runtime.InteropServices;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.Hardware;

/// <summary>What the phone says about itself.</summary>
public sealed class DeviceInfo(DeviceConfig config)
{
    /// <summary>The Android API level whose behaviour the services follow.</summary>
    public const int ApiLevel = 33;

    /// <summary>Two capital letters; empty on a system that is set to no region.</summary>
    public string Country { get; } = (config.Country ?? SystemRegion()).ToUpperInvariant();

    /// <summary>A language code, perhaps with a script or a region: "de", "pt-BR", "zh-Hant".</summary>
    public string Language { get; } =
        config.Language ?? (CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en");

    public NetworkKind Network => config.Network;

    public string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    private static string SystemRegion()
    {
        try
        {
            return new RegionInfo(CultureInfo.CurrentCulture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
