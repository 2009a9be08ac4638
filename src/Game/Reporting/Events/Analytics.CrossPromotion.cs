/*
 * Reports how promoted apps are seen and clicked, to the attribution service and to the analytics
 * pipeline. The resource methods first find a store id with StoreIdOf and tell neither side
 * anything without one, while the store methods use the app id as given. Where both are told, the
 * call to Phone.Attribution comes first and the event follows through Send, which drops it when
 * there is no manager. Campaign builds the names that the attribution service receives, and
 * Resource and SendStoreApp build the event's parameters.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Events;

// The promotion of other apps. The attribution service hears of it even before the pipeline exists.
internal static partial class Analytics
{
    private const string OpenedFrom = "opened_from";

    private static string CrossPromotionCampaignStore => Campaign("store");

    public static void CrossPromotionResourceImpression(string? appId, string? trackId, CrossPromoMediaTypes media) =>
        CrossPromotionResourceImpression(appId, trackId, CampaignOf(media));

    /// <summary>
    /// Takes the media name as the campaign, unchanged unless it is null or empty. The overload
    /// with the enum passes a name that already starts with the bundle id.
    /// </summary>
    public static void CrossPromotionResourceImpression(string? appId, string? trackId, string? mediaName)
    {
        if (StoreIdOf(appId, trackId) is not { Length: > 0 } id) return;

        var campaign = OrUnknown(mediaName);
        Phone.Attribution.RecordImpression(id, campaign, EmptyDictionary);
        Send(EventGroups.CrossPromotion, "zeph_cp_impression", Resource(appId, trackId, campaign));
    }

    public static void CrossPromotionResourceClick(string? appId, string? trackId, CrossPromoMediaTypes media, bool openStore) =>
        CrossPromotionResourceClick(appId, trackId, CampaignOf(media), openStore);

    public static void CrossPromotionResourceClick(string? appId, string? trackId, string? mediaName, bool openStore)
    {
        // With no usable id the click is ignored altogether: no store is opened and no event is
        // sent.
        if (StoreIdOf(appId, trackId) is not { Length: > 0 } id) return;

        var campaign = OrUnknown(mediaName);
        // When openStore is false the attribution service is not told of the click, and only the
        // event is sent.
        if (openStore) Phone.Attribution.AttributeAndOpenStore(id, campaign, EmptyDictionary);
        Send(EventGroups.CrossPromotion, "zeph_cp_click", Resource(appId, trackId, campaign));
    }

    public static void CrossPromotionStoreImpression(string appId, string openedFrom)
    {
        // The origin goes out in two shapes, as a dictionary for the attribution service and as a
        // parameter of the event, both under the key OpenedFrom.
        Phone.Attribution.RecordImpression(appId, CrossPromotionCampaignStore, Origin(openedFrom));
        SendStoreApp("zeph_cp_store_app_impression", appId, openedFrom);
        Logger.Log($"Event zeph_cp_store_app_impression: ID: {appId} Opened from {openedFrom}");
    }

    public static void CrossPromotionStoreClick(string appId, string openedFrom)
    {
        Phone.Attribution.AttributeAndOpenStore(appId, CrossPromotionCampaignStore, Origin(openedFrom));
        SendStoreApp("zeph_cp_store_app_click", appId, openedFrom);
    }

    public static void CrossPromotionStoreShow(string openedFrom) =>
        Send(EventGroups.CrossPromotion, "zeph_cp_store_show", [new(OpenedFrom, openedFrom)]);

    public static void CrossPromotionStoreShowNoAction(string openedFrom) =>
        Send(EventGroups.CrossPromotion, "zeph_cp_store_show_no_action", [new(OpenedFrom, openedFrom)]);

    public static void CrossPromotionMoreGamesButtonClicked(string appId, string? openedFrom)
    {
        // Replaced before use, so that the event and the log line show the same "Unknown" for a
        // null or empty origin.
        openedFrom = OrUnknown(openedFrom);
        SendStoreApp("zeph_cp_more_games_button_click", appId, openedFrom);
        Logger.Log($"Eventzeph_cp_more_games_button_click: ID: {appId} Opened from {openedFrom}");
    }

    /// <summary>
    /// The Unknown member gives the bundle id followed by "-unknown". A value not listed gives an
    /// empty name, which OrUnknown later turns into plain "Unknown", so the two cases stay apart in
    /// reports.
    /// </summary>
    private static string CampaignOf(CrossPromoMediaTypes media) => media switch
    {
        CrossPromoMediaTypes.Unknown => Campaign("unknown"),
        CrossPromoMediaTypes.VideoPopup => Campaign("video"),
        CrossPromoMediaTypes.Banner => Campaign("banner"),
        CrossPromoMediaTypes.Icon => Campaign("icon"),
        CrossPromoMediaTypes.Text => Campaign("text"),
        CrossPromoMediaTypes.SettingsButtonIcon => Campaign("settings-button-icon"),
        CrossPromoMediaTypes.MoreGamesPanelIcons => Campaign("more-games-panel-icons"),
        _ => "",
    };

    /// <summary>
    /// Uses the Android bundle id on iOS as well. While AppDeclinationManager has no instance the
    /// id is blank, and a banner's campaign is just "-banner".
    /// </summary>
    private static string Campaign(string medium) => $"{AppDeclinationManager.Instance?.Android.BundleId}-{medium}";

    private static string OrUnknown(string? name) => string.IsNullOrEmpty(name) ? "Unknown" : name;

    /// <summary>
    /// On iOS the store id is the track id, but only if there is an app id too; with an empty app
    /// id that empty value is returned and the callers stop. Elsewhere the app id is returned and
    /// the track id is ignored.
    /// </summary>
    private static string? StoreIdOf(string? appId, string? trackId) =>
        Native.IsIos && !string.IsNullOrEmpty(appId) ? trackId : appId;

    private static Dictionary<string, string> Origin(string openedFrom) => new() { [OpenedFrom] = openedFrom };

    /// <summary>
    /// The campaign is sent twice, under "media" and "compaign". On iOS the track id is put in
    /// front, which makes four parameters instead of three.
    /// </summary>
    private static Parameter[] Resource(string? appId, string? trackId, string campaign)
    {
        // Reports rely on the spelling "compaign".
        Parameter[] resource = [new("appID", appId), new("media", campaign), new("compaign", campaign)];
        return Native.IsIos ? [new("trackID", trackId), .. resource] : resource;
    }

    private static void SendStoreApp(string eventId, string appId, string openedFrom) =>
        Send(EventGroups.CrossPromotion, eventId, [new("appID", appId), new(OpenedFrom, openedFrom)]);
}
