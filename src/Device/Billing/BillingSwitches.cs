namespace Novaquill.Device.Billing;

/// <summary>The faults that <c>device.json</c> can give the billing service.</summary>
public sealed record BillingSwitches
{
    /// <summary>The service does not start.</summary>
    public bool Unavailable { get; init; }

    /// <summary>The seconds that each answer takes.</summary>
    public float Delay
    {
        get;
        init => field = value is >= 0 and <= 86_400 ? value : throw new ArgumentException("A delay must be from 0 to a day.");
    }

    /// <summary>Every payment is declined, and every restore fails.</summary>
    public bool Failure { get; init; }

    /// <summary>No purchase can start, as when the store withdraws its products during a run.</summary>
    public bool Refusal { get; init; }
}
