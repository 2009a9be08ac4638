using System.Reflection;

namespace Novaquill.Game.Store.Items.Hooks;

/// <summary>Gives a kind of hook the name by which the remote record asks for it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class InventoryHookHandlerAttribute(string hook) : Attribute
{
    public string Hook => hook;
}

/// <summary>Makes hooks by the name of their kind.</summary>
internal static class InventoryHookHandlers
{
    private static readonly Dictionary<string, Type> Kinds = FindHookHandlers();

    /// <summary>None for an unknown name.</summary>
    public static IInventoryHookHandler? Create(string? hook) =>
        Kinds.TryGetValue(hook ?? "", out var kind) ? (IInventoryHookHandler?)Activator.CreateInstance(kind) : null;

    private static Dictionary<string, Type> FindHookHandlers() =>
        typeof(IInventoryHookHandler).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IInventoryHookHandler)))
            .SelectMany(type => type.GetCustomAttributes<InventoryHookHandlerAttribute>(), (type, name) => (name.Hook, type))
            .ToDictionary();
}
