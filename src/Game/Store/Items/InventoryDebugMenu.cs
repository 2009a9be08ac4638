/*
 * Shows item counts and remaining times on a debug page, with buttons to initialize, clear and
 * refresh the inventory. OnEnable waits for an inventory and then subscribes RebuildItemRows to
 * InventoryChanged; OnDisable ends that. Each rebuild removes the rows kept in _itemRows and adds
 * one per entry. The row texts are functions, so a count or a remaining time is worked out when
 * the text is asked for.
 */
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Timekeeping;
using Novaquill.Game.Platform.TimeServices;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugMenu.Controls;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Store.Items;

/// <summary>Lists what the player owns.</summary>
internal sealed class InventoryDebugMenu : DebugMenuPage
{
    private readonly List<DebugControl> _itemRows = [];

    public override string GetPageTitle() => "Inventory";

    protected override void OnStart()
    {
        AddText("Status", () => Inventory.Instance is { } inventory
            ? $"Items: {inventory.GetItems().Count}, TempItems: {inventory.GetTemporaryItems().Count}"
            : "Instance is NULL".Yellow());
        AddButton("Initialize", InitializeInventory);
        AddButton("Clear Inventory", () => Inventory.Instance?.ClearInventory());
        AddButton("Update List", RebuildItemRows);
        RebuildItemRows();
    }

    protected override void OnEnable() => RunAfter(Wait.Until(() => Inventory.Instance is not null), () =>
    {
        // Removing first keeps a single subscription if the page is enabled again; removing a
        // handler that is not there does nothing.
        StopListening();
        Inventory.Required.InventoryChanged += RebuildItemRows;
        RebuildItemRows();
    });

    protected override void OnDisable() => StopListening();

    private static void InitializeInventory()
    {
        // The cloud and the remote config are set up first, because the inventory's Initialize
        // loads from one and reads the other.
        DataCloud.CreateInstance().Initialize();
        RemoteConfigSystem.CreateInstance().Initialize();
        Inventory.CreateInstance()
            .Initialize(DataCloud.Required, new TrustedTimeProvider(OnlineTime.Required), RemoteConfigSystem.Required);
    }

    private static string Stock(Inventory inventory, Item item) =>
        $"{(item.Count == 0 ? "0".Yellow() : $"{item.Count}".Green())}/{inventory.GetItemsCapacity(item.ItemId)}";

    private void StopListening() => Inventory.Instance?.InventoryChanged -= RebuildItemRows;

    private void RebuildItemRows()
    {
        _itemRows.ForEach(RemoveItem);
        _itemRows.Clear();
        // Without an inventory the old rows are still gone, and the list stays empty.
        if (Inventory.Instance is not { } inventory) return;

        foreach (var item in inventory.GetItems()) _itemRows.Add(AddText(item.ItemId, () => Stock(inventory, item)));
        foreach (var item in inventory.GetTemporaryItems())
            _itemRows.Add(AddText(item.ItemId, () => $"{inventory.GetTemporaryItemExpiresIn(item):c}"));
    }
}
