using Novaquill.Game.Core.Modules;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Store.Catalogue;

/// <summary>The whole catalogue, with a button for everything that can be bought.</summary>
internal sealed class StoreDebugMenu : DebugMenuPage
{
    private static readonly string Buy = "Buy".GreenDark();

    public override string GetPageTitle() => "Store";

    protected override void OnEnable() => Run(UpdateStoreInfoRoutine());

    private static string GetStatus() => StoreModule.Instance is { } store
        ? $"Assortments {Size(store.GetAssortments())} PriceLists {Size(store.GetPriceLists())} Coins {$"{store.Coins}".Yellow()}"
        : "Instance is NULL".Yellow();

    private static string Size<T>(IEnumerable<T>? list) => list is null ? "NULL".Yellow() : Number(list.Count());

    private static string Number(int value) => $"{value}".Cyan();

    private IEnumerable<Wait> UpdateStoreInfoRoutine()
    {
        ClearPage();
        AddText("Status", GetStatus);
        yield return Wait.Until(() => StoreModule.Instance is { Status: ModuleStatus.Ready });

        var store = StoreModule.Required;
        foreach (var assortment in store.GetAssortments() ?? []) AddAssortment(store, assortment);
        foreach (var priceList in store.GetPriceLists() ?? []) AddPriceList(store, priceList);
    }

    private void AddAssortment(StoreModule store, Assortment assortment)
    {
        AddText(assortment.AssortmentId ?? "", $"Products {Size(assortment.Products)}");
        foreach (var product in assortment.Products)
        {
            AddButton($"{Buy} {product.ProductId}", () => store.Purchase(product.ProductId));
            foreach (var item in product.Items ?? [])
                AddText($" - {item.ItemId}",
                    item.Seconds != 0 ? $"Seconds {Number(item.Seconds)}" : $"Count {Number(item.Count)}");
        }

        assortment.Subscriptions.ForEach(AddSubscription);
        foreach (var group in assortment.LinkedGroups())
        {
            AddText("Linked Subscriptions", $"{group.Count}");
            group.ForEach(AddSubscription);
        }

        void AddSubscription(string id) => AddButton($"{Buy} subscription {id}", () => store.Purchase(id));
    }

    private void AddPriceList(StoreModule store, PriceList priceList)
    {
        var entries = priceList.Items ?? [];
        AddText(priceList.PriceListId ?? "", $"Items {Size(entries)}");
        foreach (var entry in entries)
        {
            var (count, price) = ($"{entry.Count}".CyanDark(), $"Price {entry.Price}".YellowDark());
            AddButton($"{Buy} {count} {entry.ItemId} {price}", () => store.Purchase(entry));
        }
    }
}
