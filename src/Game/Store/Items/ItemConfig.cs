namespace Novaquill.Game.Store.Items;

/// <summary>A grant: a count of an item, or the item for a time if <see cref="Seconds"/> is above zero.</summary>
internal sealed class ItemConfig
{
    public string ItemId = "";
    public int Count = 1;
    public int Seconds;

    /// <summary>Whether a timed grant extends an entry that is already held instead of adding a second one.</summary>
    public bool ExpandTime = true;

    /// <summary>Whether a grant that was read from JSON can be given.</summary>
    public static bool IsSound(ItemConfig? grant) => grant is { ItemId.Length: > 0 } and ({ Count: >= 0 } or { Seconds: > 0 });

    public ItemConfig Clone() => (ItemConfig)MemberwiseClone();
}
