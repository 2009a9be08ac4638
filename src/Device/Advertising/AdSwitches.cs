namespace Novaquill.Device.Advertising;

/// <summary>The faults that <c>device.json</c> can give the ads service.</summary>
public sealed record AdSwitches
{
    /// <summary>The service never reports that it has started.</summary>
    public bool SilentStart { get; init; }

    /// <summary>By unit id.</summary>
    public IReadOnlyDictionary<string, AdUnitSwitches?>? Units { get; init; }
}

/// <summary>How one ad unit behaves.</summary>
public sealed record AdUnitSwitches
{
    /// <summary>Every load fails.</summary>
    public bool NoFill { get; init; }

    /// <summary>No load is answered.</summary>
    public bool Silent { get; init; }

    /// <summary>The seconds that a load takes.</summary>
    public double Delay
    {
        get;
        init => field = value is >= 0 and <= 86_400 ? value : throw new ArgumentException("A delay must be from 0 to a day.");
    } = 0.3;

    /// <summary>A full-window ad agrees to be shown, and is never heard of again.</summary>
    public bool Hang { get; init; }

    /// <summary>What one showing earns, in millionths of a dollar. By default it depends on the format.</summary>
    public long? Price { get; init; }
}
