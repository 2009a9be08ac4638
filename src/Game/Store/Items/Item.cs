namespace Novaquill.Game.Store.Items;

/// <summary>How many of one thing the player owns.</summary>
internal sealed class Item
{
    public string ItemId = "";
    public int Count;

    public Item Clone() => (Item)MemberwiseClone();
}
