/*
 * Keeps a running total of purchases in one stored record. Initialize must come before
 * RegisterEvents, since a purchase counted before loading would start from zero and overwrite the
 * stored total. From then on each OnProductPurchased event goes to Count, which adds the price and
 * saves at once, and the properties and DumpData read the same record.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Reporting.Revenue;

/// <summary>Adds every completed purchase to the stored revenue.</summary>
internal sealed class MarketEventHandler : IMarketStatistics
{
    private const string DataKey = "market_statistics_data";

    public DataHandler<Data> DataHandler { get; } = new(DataKey);

    public long CumulativeIapRevenue => DataHandler.Data.CumulativeIapRevenue;

    public string? IsoCurrencySymbol => DataHandler.Data.IsoCurrencySymbol;

    public MarketEventHandler Initialize()
    {
        DataHandler.LoadData();
        return this;
    }

    public MarketEventHandler RegisterEvents(EventManager eventManager)
    {
        eventManager.OnProductPurchased += Count;
        return this;
    }

    public string DumpData() => DataCache.Serialize(DataHandler.Data, prettyJson: true);

    private void Count(Purchase purchase)
    {
        // NaN and infinity parse as floats, so they are refused separately.
        if (!float.TryParse(purchase.PurchaseValue, Purchase.UsCultureInfo, out var price) || !float.IsFinite(price))
        {
            Logger.LogWarning($"[Statistics] The price \"{purchase.PurchaseValue}\" cannot be read, so it is not counted.");
            return;
        }

        // A price of 4.99 adds 499. Exact halves go to the even side: 0.125 gives 12.5 and adds
        // 12.
        DataHandler.Data.CumulativeIapRevenue += (long)Math.Round(price * 100f, MidpointRounding.ToEven);
        DataHandler.Data.IsoCurrencySymbol = purchase.LocalCurrency;
        DataHandler.SaveData();
    }

    internal sealed class Data
    {
        public long CumulativeIapRevenue { get; set; }

        public string? IsoCurrencySymbol { get; set; }
    }
}
