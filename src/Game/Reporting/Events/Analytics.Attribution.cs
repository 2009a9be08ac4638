/*
 * Turns the attribution service's conversion data, which arrives as JSON, into one analytics event
 * and one announcement on the event hub, and hands ad revenue to that service.
 * SendAttributionCampaignEvent parses the text, AnnounceSource picks the source and announces it,
 * and the parameters go on through SendOrCacheEvent, so they are kept until Initialize if there is
 * no pipeline yet. Ad revenue goes straight to Phone.Attribution and does not depend on the
 * pipeline.
 */
using System.Collections.ObjectModel;
using Newtonsoft.Json;
using Novaquill.Device;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Reporting.Attribution;
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Events;

internal static partial class Analytics
{
    private const string Organic = "Organic";
    private const string AdMediation = "admob";

    private static ReadOnlyDictionary<string, string> EmptyDictionary => ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Reports the campaign that brought the player, on the first launch alone.</summary>
    public static void SendAttributionCampaignEvent(string conversionData)
    {
        // A failure in parsing, announcing or sending ends as a crash record that carries only the
        // message, so the caller gets no exception from these steps.
        try
        {
            // A null result becomes an exception, so the catch below records it just as it does
            // malformed text.
            var data = FieldJson.Deserialize<AttributionConversionData>(conversionData)
                ?? throw new JsonException("It is empty.");
            if (!data.IsFirstLaunch) return;

            Logger.Log("First launch");
            // AnnounceSource runs in full here, so the hub hears of the source before the event is
            // sent. Parameters with null or empty text are then left out: with only a media source
            // and a campaign filled in, two of the five remain.
            var source = AnnounceSource(data).Where(parameter => !string.IsNullOrEmpty(parameter.StringValue));
            SendOrCacheEvent(EventGroups.Attribution, "zeph_attribution", [.. source]);
        }
        catch (Exception exception)
        {
            Phone.Crashes.Record(new InvalidDataException($"Attribution conversion data error {exception.Message}"));
        }
    }

    public static void LogAttributionAdRevenue(
        string adNetwork, double revenue, string currency, IReadOnlyDictionary<string, string>? additionalParameters = null) =>
        Phone.Attribution.LogAdRevenue(adNetwork, AdMediation, revenue, currency, additionalParameters ?? EmptyDictionary);

    /// <summary>Tells the event hub where the player came from, and gives the same as parameters.</summary>
    private static Parameter[] AnnounceSource(AttributionConversionData data)
    {
        switch (data)
        {
            case { Status: "Non-organic", MediaSource.Length: > 0 }:
                EventManager.Instance.EmitAttributionEventSent(data.MediaSource, data.Campaign ?? "");
                return
                [
                    new("media_source", data.MediaSource),
                    new("campaign", data.Campaign),
                    new("adset", data.AdsetId),
                    new("site_id", data.SiteId),
                    new("keywords", data.Keywords),
                ];
            case { Status: Organic }:
                EventManager.Instance.EmitAttributionEventSent(Organic, "default");
                return [new("media_source", Organic), new("keywords", data.Keywords)];
            // Also reached by a "Non-organic" status without a media source. The hub hears
            // nothing, and the event goes out with no parameters.
            default:
                return [];
        }
    }
}
