namespace Novaquill.Game.Store.Catalogue;

/// <summary>Items sold for the inventory's own coins.</summary>
internal sealed record PriceList(string? PriceListId, List<PriceEntry>? Items);

/// <summary>A count of an item, and its price in "item_coin".</summary>
internal sealed record PriceEntry(string? ItemId, int Count, int Price);
