namespace Novaquill.Game.Reporting.CustomEvents.Rules;

/// <summary>The figures that a rule can compare. The remote record gives them by name or by number.</summary>
internal enum Metric
{
    LaunchDays,
    MinutesPlayed,
    Launches,
    EndGameScreen,
    InterstitialRatio,
    AllAdsRatio,
    DaysAfterInstall,
    AdRevenue,
}

/// <summary>Holds from its minimum up to, but not at, its maximum. A maximum of 0 or less is none.</summary>
internal sealed record Rule(Metric Metric, float MinValue = -1, float MaxValue = -1)
{
    private const double FromMicros = 1e-06;

    public bool Check(ICustomEventLib counters)
    {
        var value = Read(counters);
        return MaxValue > 0 ? value < MaxValue && (MinValue <= 0 || value >= MinValue) : value >= MinValue;
    }

    private float Read(ICustomEventLib counters) => Metric switch
    {
        Metric.LaunchDays => counters.TotalDailySessions,
        Metric.MinutesPlayed => counters.TotalMinutesPlayed,
        Metric.Launches => counters.NumSessionsPlayedSinceInstallation,
        Metric.EndGameScreen => counters.TotalEndGame,
        Metric.InterstitialRatio => counters.InterstitialRatio,
        Metric.AllAdsRatio => counters.AllAdsRatio,
        Metric.DaysAfterInstall => counters.NumDaysSinceInstallation,
        Metric.AdRevenue => (float)(counters.CumulativeLtv * FromMicros),
        _ => -1,
    };
}

/// <summary>Holds when all of its rules do, and so when it has none.</summary>
internal sealed class ListOfRule : List<Rule>
{
    public bool Check(ICustomEventLib counters) => TrueForAll(rule => rule.Check(counters));
}
