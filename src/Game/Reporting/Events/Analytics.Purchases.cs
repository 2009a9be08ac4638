/*
 * Reports purchases in two ways. The start, completion and first purchase of a product share the
 * place and product parameters from PurchaseAt, with the days added for the first one.
 * InAppPurchase and ItemUsed describe a GameItem by its analytics name, first as parameters and
 * then in a twin.
 */
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Events;

internal static partial class Analytics
{
    public static void SendIapStartEvent(string group, string subgroup, string levelIndex, string origin, string productId) =>
        Send(EventGroups.Game, "zeph_iap_start", PurchaseAt(group, subgroup, levelIndex, origin, productId));

    public static void SendIapPurchasedEvent(string group, string subgroup, string levelIndex, string origin, string productId) =>
        Send(EventGroups.Game, "zeph_iap_purchased", PurchaseAt(group, subgroup, levelIndex, origin, productId));

    /// <param name="days">Since the installation.</param>
    public static void SendFirstPurchaseEvent(
        string group, string subgroup, string levelIndex, string origin, string productId, int days) =>
        Send(
            EventGroups.Game,
            "zeph_first_purchase",
            [.. PurchaseAt(group, subgroup, levelIndex, origin, productId), new("days", days)]);

    /// <summary>
    /// The twin adds both names to the same prefix, in the order item, event. It goes out only
    /// while Config.SendDuplicatedSingleEvents is on.
    /// </summary>
    public static void InAppPurchase(GameItem item, InAppPurchaseEvent iapEvent)
    {
        Send(EventGroups.Iap, "zeph_iap", Name("item", item), Name("event", iapEvent));
        SendTwin(EventGroups.Iap, "zeph_iap", item, iapEvent);
    }

    public static void ItemUsed(GameItem item)
    {
        Send(EventGroups.Iap, "zeph_item_use", Name("item", item));
        SendTwin(EventGroups.Iap, "zeph_item_use", item);
    }

    /// <summary>
    /// Shared by the three product events, so a key changed here changes in all of them.
    /// </summary>
    private static Parameter[] PurchaseAt(string group, string subgroup, string levelIndex, string origin, string productId) =>
    [
        new("group", group),
        new("subgroup", subgroup),
        new("level_index", levelIndex),
        new("origin", origin),
        new("product_id", productId),
    ];
}
