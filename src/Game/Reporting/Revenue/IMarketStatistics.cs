namespace Novaquill.Game.Reporting.Revenue;

/// <summary>What the player has spent.</summary>
internal interface IMarketStatistics
{
    /// <summary>In hundredths of a currency unit, whatever the currencies were.</summary>
    long CumulativeIapRevenue { get; }

    /// <summary>The currency of the last purchase; none before the first.</summary>
    string? IsoCurrencySymbol { get; }

    string DumpData();
}
