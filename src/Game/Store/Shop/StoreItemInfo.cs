using Novaquill.Game.Store.Items;

namespace Novaquill.Game.Store.Shop;

/// <summary>What one pack holds. A count that the catalogue does not name stays at zero.</summary>
internal sealed class StoreItemInfo(string productName)
{
    /// <summary>The catalogue's product id.</summary>
    public string ProductName => productName;

    public int Coins { get; private set; }

    public int Hints { get; private set; }

    public int PickLetter { get; private set; }

    public int MeteorShower { get; private set; }

    public string Price { get; set; } = "";

    public void SetCount(ItemConfig grant)
    {
        switch (grant.ItemId)
        {
            case "coins": Coins = grant.Count; break;
            case "hints": Hints = grant.Count; break;
            case "pickLetter": PickLetter = grant.Count; break;
            case "meteorShower": MeteorShower = grant.Count; break;
        }
    }
}
