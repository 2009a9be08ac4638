using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Store.Catalogue;

/// <summary>What is for sale, and the way to buy it.</summary>
internal interface IStore
{
    /// <summary>Buys for money. It does nothing without a market.</summary>
    void Purchase(string productId);

    /// <summary>Buys for the inventory's coins, at the entry's own price. False if they are too few.</summary>
    bool Purchase(PriceEntry? entry);

    /// <summary>None while there is no market.</summary>
    IEnumerable<Assortment>? GetAssortments();

    IEnumerable<PriceList>? GetPriceLists();

    bool HasMadeAtLeastOnePurchase();
}

/// <summary>Where the game finds the catalogue.</summary>
internal sealed class Store : ServiceLocator<IStore>;
