/*
 * Answers whether purchases, ad removal and restoring can be offered right now, by combining the
 * states of the catalogue, market, cloud and ads. Nothing is cached here, so an answer can change
 * as those modules start.
 */
using Novaquill.Game.Advertising;
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Store.Catalogue;

/// <summary>What the catalogue and the market can offer at present.</summary>
internal static class StoreUtility
{
    public static bool IsRemoveAdsProductInRemoteConfig =>
        Products.Any(product => product.ProductId == AppDeclinationManager.Required.Android.RemoveAdsProductId);

    public static bool IsMarketCreatedAndReady => MarketManager.ReadyMarket is not null;

    public static bool IsDataCloudCreatedAndReady =>
        DataCloud.NativeCloudEnabled && DataCloud.Instance is { Status: ModuleStatus.Ready };

    public static bool IsConsumableProductAvailable => Products.Any(product => product.IsConsumable);

    /// <summary>
    /// A missing ads instance does not block the offer; only one that reports ads disabled by an
    /// item does.
    /// </summary>
    public static bool IsRemoveAdsAvailable =>
        IsRemoveAdsProductInRemoteConfig && IsMarketCreatedAndReady && Ads.UnsafeInstance is not { AreAdsDisabledByItem: true };

    public static bool IsRestoreProductAvailable =>
        (IsConsumableProductAvailable && IsDataCloudCreatedAndReady) || (Native.IsIos && IsRemoveAdsAvailable);

    /// <summary>
    /// Empty while there is no store module or no market, which makes the product checks false.
    /// </summary>
    private static IEnumerable<Product> Products =>
        StoreModule.Instance?.GetAssortments()?.SelectMany(assortment => assortment.Products) ?? [];
}
