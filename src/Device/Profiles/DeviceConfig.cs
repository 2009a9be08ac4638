using Novaquill.Device.Advertising;
using Novaquill.Device.Billing;

namespace Novaquill.Device.Profiles;

public enum NetworkKind { Wifi, Carrier, None }

/// <summary>What a profile's <c>device.json</c> says about the phone. Every member is optional.</summary>
public sealed record DeviceConfig
{
    /// <summary>A two-letter country code; by default the system's region.</summary>
    public string? Country { get; init; }

    /// <summary>A language code such as "de"; by default the system's language.</summary>
    public string? Language { get; init; }

    public NetworkKind Network { get; init; }

    public AdSwitches Ads { get; init => field = value ?? new(); } = new();

    public BillingSwitches Billing { get; init => field = value ?? new(); } = new();

    public IReadOnlyList<string> InstalledApps { get; init; } = [];

    /// <summary>Pixels per density-independent pixel.</summary>
    public float Density
    {
        get;
        init => field = value is >= 0.5f and <= 8 ? value : throw new ArgumentException("The density must be from 0.5 to 8.");
    } = Screen.DefaultDensity;

    public Insets Insets
    {
        get;
        init => field = value.FitOnScreen ? value : throw new ArgumentException("The insets must fit on the screen.");
    }

    /// <summary>The time service's host name, or its address with a scheme. Without one, the time comes from the clock.</summary>
    public string? TimeHost { get; init; }
}
