namespace Novaquill.Game.Store.Items;

/// <summary>Something that the player owns for a limited time.</summary>
internal sealed class TempItem
{
    public string ItemId = "";

    /// <summary>In the form of the inventory that holds the entry; ask that inventory for the date.</summary>
    public long ExpirationDate;

    public TempItem Clone() => (TempItem)MemberwiseClone();
}
