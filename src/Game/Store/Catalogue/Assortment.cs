using Novaquill.Game.Store.Items;

namespace Novaquill.Game.Store.Catalogue;

/// <summary>A group of products sold for money. A list that the record leaves out counts as empty.</summary>
internal sealed record Assortment(
    string? AssortmentId, List<Product>? Products, List<string>? Subscriptions, List<List<string>?>? LinkedSubscriptions)
{
    public List<Product> Products { get; } = Products ?? [];

    public List<string> Subscriptions { get; } = Subscriptions ?? [];

    /// <summary>Groups of subscriptions that replace one another.</summary>
    public IEnumerable<List<string>> LinkedGroups() => (LinkedSubscriptions ?? []).Select(group => group ?? []);
}

/// <summary>A product of the market, and what one purchase of it grants to the inventory.</summary>
internal sealed class Product
{
    public string ProductId { get; init; } = "";

    public bool IsConsumable { get; init; } = true;

    public List<ItemConfig>? Items { get; init; }
}
