using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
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
    public string Name => Environment.MachineName;

    /// <summary>The same in every run of this user on this computer.</summary>
    public string UniqueId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Name}/{Environment.UserName}")), 0, 16);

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
