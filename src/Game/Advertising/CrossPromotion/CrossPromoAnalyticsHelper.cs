/*
 * Passes cross-promotion reports on to Analytics, and reads the media type or the location name
 * from the promoting element itself. Callers hand over the element instead of a label, so its
 * impressions and clicks carry the same media type.
 */
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.CrossPromotion;

/// <summary>Names the form in which an element promotes an app.</summary>
internal interface ICrossPromoMediaResolver
{
    CrossPromoMediaTypes CrossPromoMedia { get; }
}

/// <summary>Reports what the promoting elements show, and what is clicked.</summary>
internal static class CrossPromoAnalyticsHelper
{
    public static void DispatchResourceImpression(ICrossPromoMediaResolver resolver, string appId, string trackId) =>
        Analytics.CrossPromotionResourceImpression(appId, trackId, resolver.CrossPromoMedia);

    /// <summary>
    /// The caller decides openStore, which goes on unchanged, as do both ids.
    /// </summary>
    public static void DispatchResourceClick(ICrossPromoMediaResolver resolver, string appId, string trackId, bool openStore) =>
        Analytics.CrossPromotionResourceClick(appId, trackId, resolver.CrossPromoMedia, openStore);

    public static void DispatchStoreShow(ICrossPromoLocationDefiner location) =>
        Analytics.CrossPromotionStoreShow(location.LocationName);

    public static void DispatchStoreShowNoAction(ICrossPromoLocationDefiner location) =>
        Analytics.CrossPromotionStoreShowNoAction(location.LocationName);
}
