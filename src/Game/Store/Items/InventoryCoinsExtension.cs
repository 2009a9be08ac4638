namespace Novaquill.Game.Store.Items;

/// <summary>The catalogue's own currency. It has nothing to do with the coins in the player's wallet.</summary>
internal static class InventoryCoinsExtension
{
    public const string CoinsItemId = "item_coin";

    public static int GetCoins(this IInventory inventory) => inventory.GetItemsCount(CoinsItemId);

    public static void AddCoins(this IInventory inventory, int amount) => inventory.AddItem(CoinsItemId, amount);

    public static bool IsEnoughCoins(this IInventory inventory, int amount) => inventory.GetCoins() >= amount;

    public static bool SpendCoins(this IInventory inventory, int amount) =>
        inventory.IsEnoughCoins(amount) && inventory.RemoveItem(CoinsItemId, amount);
}
