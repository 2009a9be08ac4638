/*
 * Applies a remote record to the inventory and tells the rest of the class which ids are hooked
 * and how many of an item fit. Initialize hands ApplyRemoteConfig to the remote config as a
 * callback. It grants the initial items if the stored data has not had them, then rebuilds both
 * rule tables and saves. AddItem and AddTemporaryItem try TryRunHook before they add anything, and
 * AddCounted asks GetItemsCapacity.
 */
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Store.Items.Hooks;

namespace Novaquill.Game.Store.Items;

// What the remote record decides: initial items, hooks and capacities. Where it repeats an id, the last entry wins.
internal sealed partial class Inventory
{
    public const string RemoteConfigKey = "InventoryConfig";

    private readonly Dictionary<string, IInventoryHookHandler> _hooks = [];
    private readonly Dictionary<string, int> _capacities = [];
    private readonly HashSet<string> _runningHooks = [];

    /// <summary>
    /// A missing, zero or negative capacity means no limit, so 0 yields int.MaxValue.
    /// </summary>
    public int GetItemsCapacity(string itemId) =>
        _capacities.TryGetValue(itemId, out var capacity) && capacity > 0 ? capacity : int.MaxValue;

    public bool IsHook(string itemId) => GetHookHandler(itemId) is not null;

    public IInventoryHookHandler? GetHookHandler(string itemId)
    {
        RequireId(itemId);
        return _hooks.GetValueOrDefault(itemId);
    }

    private void ApplyRemoteConfig(IRemoteConfigSystem remoteConfig)
    {
        if (remoteConfig.GetValueOrLog<Config>(RemoteConfigKey) is not { } config) return;
        if (!config.IsSound())
        {
            Logger.LogWarning($"The remote \"{RemoteConfigKey}\" is incomplete and is ignored.");
            return;
        }

        // The initial items come first, so neither hooks nor capacities apply to them.
        if (!_data.InitialItemsAdded) GrantInitialItems(config.InitialItems);

        _hooks.Clear();
        foreach (var hook in config.Hooks) RegisterHook(hook);

        _capacities.Clear();
        foreach (var entry in config.Capacities) _capacities[entry.ItemId] = entry.Capacity;

        SaveAndNotify();
    }

    private void GrantInitialItems(List<ItemConfig> grants)
    {
        // Set before the loop because a timed grant can save midway, and that save must already
        // hold the flag.
        _data.InitialItemsAdded = true;
        foreach (var grant in grants)
        {
            if (grant.Seconds <= 0) AddCounted(grant.ItemId, grant.Count);
            else if (AddTimed(grant.ItemId, grant.Seconds, expandExisting: true)) SaveAndNotify();
        }
    }

    private void RegisterHook(HookConfig config)
    {
        if (config.ItemId is null || InventoryHookHandlers.Create(config.Hook) is not { } handler) return;

        try
        {
            handler.SetHookConfig(config);
            // Stored only after SetHookConfig succeeds, so a damaged entry leaves an earlier
            // handler for the same id in place.
            _hooks[config.ItemId] = handler;
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The hook of \"{config.ItemId}\" cannot be read and is ignored. {exception.Message}");
        }
    }

    /// <summary>False if the id has no hook, and so is to be granted itself.</summary>
    private bool TryRunHook(string itemId)
    {
        if (!_hooks.TryGetValue(itemId, out var handler)) return false;

        // A hooked id is never held, so hooks that lead back to each other would never end.
        if (!_runningHooks.Add(itemId)) return true;

        try
        {
            // Apply can add items to this inventory and so re-enter here. If A's handler adds B
            // and B's adds A, the inner call for A returns true and grants nothing.
            handler.Apply(this);
            return true;
        }
        finally
        {
            // Released even if the handler throws; otherwise later grants of this id would be
            // swallowed as a loop.
            _runningHooks.Remove(itemId);
        }
    }

    private sealed record ItemCapacityConfig(string ItemId, int Capacity);

    private sealed class Config
    {
        public List<ItemConfig> InitialItems { get; init; } = [];

        public List<HookConfig> Hooks { get; init; } = [];

        public List<ItemCapacityConfig> Capacities { get; init; } = [];

        /// <summary>
        /// Checked before anything changes, so one null entry rejects the whole record. A hook
        /// without an item id passes here and is skipped by RegisterHook.
        /// </summary>
        public bool IsSound() =>
            InitialItems?.All(ItemConfig.IsSound) == true
            && Hooks?.All(hook => hook is not null) == true
            && Capacities?.All(entry => entry?.ItemId is not null) == true;
    }
}
