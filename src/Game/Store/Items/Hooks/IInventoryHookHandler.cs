namespace Novaquill.Game.Store.Items.Hooks;

/// <summary>Runs in place of the grant of an item, so that one id can stand for a choice among others.</summary>
internal interface IInventoryHookHandler
{
    void SetHookConfig(HookConfig config);

    void Apply(IInventory inventory);
}
