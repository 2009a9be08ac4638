using static Novaquill.Game.Gameplay.PowerUps.Items;

namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>The older inventory, with every count in one record. The game now keeps each count in its kind.</summary>
internal sealed class PowerUpInventory
{
    private const string SaveKey = "Items";

    private Items _items = new();

    public event Action? OnInventoryUpdated;

    public int GetItem(Item item) => item switch
    {
        Item.MeteorShower => _items.MeteorShower,
        Item.SelectedCellHint => _items.SelectedCell,
        _ => _items.RandomCell,
    };

    public void AddItem(Item item, int amount)
    {
        if (item == Item.RandomCellHint) _items.RandomCell += amount;
        else if (item == Item.SelectedCellHint) _items.SelectedCell += amount;
        else if (item == Item.MeteorShower) _items.MeteorShower += amount;

        OnInventoryUpdated?.Invoke();
    }

    /// <summary>Takes the amount if there is that much, and returns whether it did.</summary>
    public bool Consume(Item item, int amount)
    {
        var hasEnough = item <= Item.MeteorShower && GetItem(item) >= amount;
        AddItem(item, hasEnough ? -amount : 0);
        return hasEnough;
    }

    public void Save() => StoredSettings.SetString(SaveKey, FieldJson.Serialize(_items));

    public void Load() => _items = FieldJson.Deserialize<Items>(StoredSettings.GetString(SaveKey)) ?? new Items();
}
