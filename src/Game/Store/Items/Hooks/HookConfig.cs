namespace Novaquill.Game.Store.Items.Hooks;

/// <summary>Binds an item id to a kind of hook, with that kind's data as JSON text.</summary>
internal sealed record HookConfig(string? ItemId, string? Hook, string? Data);
