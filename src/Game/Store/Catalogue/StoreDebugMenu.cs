/*
 * Lists the catalogue on a debug page, with buttons that call the real purchase methods of
 * StoreModule. OnCreate adds a status line that stays; each enable starts a routine that waits for
 * the module to be ready and then rebuilds the rest. Controls of the rebuilt part go through
 * Remember, which is how the next rebuild finds them to remove.
 */
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugMenu.Controls;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Store.Catalogue;

/// <summary>The whole catalogue, with a button for everything that can be bought.</summary>
internal sealed class StoreDebugMenu : DebugMenuPage
{
    private static readonly string Buy = "Buy".GreenDark();

    private readonly List<DebugControl> _contentList = [];

    public override string GetPageTitle() => "Store";

    // Before the first enable's routine, which may find the catalogue ready at once.
    protected override void OnCreate() => CreateBaseUi();

    protected override void OnEnable() => Run(UpdateStoreInfoRoutine());

    /// <summary>
    /// GetAssortments gives null without a market, which shows as NULL, whereas an empty catalogue
    /// shows 0.
    /// </summary>
    private static string GetStatus() => StoreModule.Instance is { } store
        ? $"Assortments {Size(store.GetAssortments())} PriceLists {Size(store.GetPriceLists())} Coins {$"{store.Coins}".Yellow()}"
        : "Instance is NULL".Yellow();

    private static string Size<T>(IEnumerable<T>? list) => list is null ? "NULL".Yellow() : Number(list.Count());

    private static string Number(int value) => $"{value}".Cyan();

    private void CreateBaseUi() => AddText("Status", GetStatus);

    private IEnumerable<Wait> UpdateStoreInfoRoutine()
    {
        // Until then the module may be missing or its configuration unread, and UpdateStoreInfo
        // takes StoreModule.Required.
        yield return Wait.Until(() => StoreModule.Instance is { Status: ModuleStatus.Ready });
        UpdateStoreInfo();
    }

    private void UpdateStoreInfo()
    {
        // Old controls leave the page before the list forgets them; cleared first, they would stay
        // and every enable would add duplicates.
        _contentList.ForEach(RemoveItem);
        _contentList.Clear();

        var store = StoreModule.Required;
        foreach (var assortment in store.GetAssortments() ?? []) AddAssortment(store, assortment);
        foreach (var priceList in store.GetPriceLists() ?? []) AddPriceList(store, priceList);
    }

    private void Remember(DebugControl control) => _contentList.Add(control);

    private void AddAssortment(StoreModule store, Assortment assortment)
    {
        Remember(AddText(assortment.AssortmentId ?? "", $"Products {Size(assortment.Products)}"));
        foreach (var product in assortment.Products)
        {
            Remember(AddButton($"{Buy} {product.ProductId}", () => store.Purchase(product.ProductId)));
            // Nonzero seconds mark a time-limited item, so its duration is shown in place of its
            // count.
            foreach (var item in product.Items ?? [])
                Remember(AddText($" - {item.ItemId}",
                    item.Seconds != 0 ? $"Seconds {Number(item.Seconds)}" : $"Count {Number(item.Count)}"));
        }

        assortment.Subscriptions.ForEach(AddSubscription);
        foreach (var group in assortment.LinkedGroups())
        {
            Remember(AddText("Linked Subscriptions", $"{group.Count}"));
            group.ForEach(AddSubscription);
        }

        void AddSubscription(string id) => Remember(AddButton($"{Buy} subscription {id}", () => store.Purchase(id)));
    }

    private void AddPriceList(StoreModule store, PriceList priceList)
    {
        var entries = priceList.Items ?? [];
        Remember(AddText(priceList.PriceListId ?? "", $"Items {Size(entries)}"));
        foreach (var entry in entries)
        {
            var (count, price) = ($"{entry.Count}".CyanDark(), $"Price {entry.Price}".YellowDark());
            // This overload takes the entry and spends inventory coins, unlike the id overload
            // used above, which goes to the market.
            Remember(AddButton($"{Buy} {count} {entry.ItemId} {price}", () => store.Purchase(entry)));
        }
    }
}
