namespace Novaquill.Game.Store.Items.Hooks;

/// <summary>Grants one item of a list that the player does not hold yet; nothing if they hold them all.</summary>
internal abstract class InventoryHookNotExist : IInventoryHookHandler
{
    private List<ItemConfig> _items = [];

    public void SetHookConfig(HookConfig config) =>
        _items = FieldJson.Deserialize<Data>(config.Data ?? "")?.Items?.FindAll(ItemConfig.IsSound) ?? [];

    public void Apply(IInventory inventory)
    {
        var candidates = _items.FindAll(item => !inventory.HasTemporaryOrPersistentItem(item.ItemId));
        if (candidates.Count > 0) inventory.AddItemConfig(Choose(candidates));
    }

    protected abstract ItemConfig Choose(List<ItemConfig> candidates);

    private sealed record Data(List<ItemConfig>? Items);
}

/// <summary>Grants the first item that is not held.</summary>
[InventoryHookHandler("hook_first_not_exist")]
internal sealed class InventoryHookFirstNotExist : InventoryHookNotExist
{
    protected override ItemConfig Choose(List<ItemConfig> candidates) => candidates[0];
}

/// <summary>Grants any one of the items that are not held.</summary>
[InventoryHookHandler("hook_random_not_exist")]
internal sealed class InventoryHookRandomNotExist : InventoryHookNotExist
{
    protected override ItemConfig Choose(List<ItemConfig> candidates) => candidates[Chance.Range(0, candidates.Count)];
}
