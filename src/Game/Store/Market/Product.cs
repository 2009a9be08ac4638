using Novaquill.Game.Store.Prices;

namespace Novaquill.Game.Store.Market;

internal enum ProductType { Consumable = 0, NonConsumable = 10, Subscription = 20 }

/// <summary>Questions about a product's kind.</summary>
internal static class ProductTypeHelper
{
    public static bool IsConsumable(this ProductType type) => type == ProductType.Consumable;
}

/// <summary>Something sold for money. Its texts and price stay empty until the market is ready.</summary>
internal sealed class Product
{
    public Product(string productId, ProductType productType) =>
        (ProductId, ProductType, Formatter) = (productId, productType, new CurrencyFormatter(this));

    public string ProductId { get; }

    public ProductType ProductType { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>As the billing service writes it, symbol included.</summary>
    public string LocalizedPriceString { get; set; } = "";

    public decimal LocalizedPrice { get; set; }

    public string IsoCurrencyCode { get; set; } = "";

    public string CurrencySymbol { get; set; } = "";

    public CurrencyFormatter Formatter { get; }
}
