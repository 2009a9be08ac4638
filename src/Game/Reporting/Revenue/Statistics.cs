using Novaquill.Game.Core.Events;

namespace Novaquill.Game.Reporting.Revenue;

/// <summary>The figures that are kept about the player across runs.</summary>
internal interface IStatistics
{
    IMarketStatistics MarketStatistics { get; }
}

/// <inheritdoc cref="IStatistics"/>
internal sealed class Statistics : IStatistics
{
    private static Statistics? _instance;

    private Statistics() { }

    public static Statistics Instance => CreateInstance();

    public IMarketStatistics MarketStatistics { get; } =
        new MarketEventHandler().Initialize().RegisterEvents(EventManager.Instance);

    /// <summary>Purchases are counted from the first call on, so the library makes it before the market starts.</summary>
    public static Statistics CreateInstance() => _instance ??= new Statistics();
}
