/*
 * Components enter when they begin running and leave when they stop, both before their enable or
 * disable hook. Each frame the stage calls RunStarts ahead of the updates and again ahead of the
 * late updates, since hooks in between may enable more components. The update lists skip whatever
 * has not started yet.
 */
using System.Reflection;

namespace Novaquill.Engine.Scenes;

/// <summary>Calls the start and update hooks of running components, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    private static readonly List<Component> Starting = [];
    private static readonly HookList Updates = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    private static readonly HookList LateUpdates =
        new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    public static void Add(Component component)
    {
        // Remove leaves this entry in place: Start ignores a component that is not running or has
        // already started, so stale or duplicate entries do no harm.
        if (!component.HasStarted) Starting.Add(component);
        Updates.Add(component);
        LateUpdates.Add(component);
    }

    public static void Remove(Component component)
    {
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }

    public static void RunStarts()
    {
        // Start hooks may enable further components, which land in the cleared list and start in
        // another round. OrderBy is stable, so equal StartOrder values keep their enabling order.
        while (Starting.Count > 0)
        {
            var due = Starting.OrderBy(static component => component.StartOrder).ToArray();
            Starting.Clear();
            foreach (var component in due) component.Start();
        }
    }

    public static void RunUpdates() => Updates.Run();

    public static void RunLateUpdates() => LateUpdates.Run();

    /// <summary>The running components that override one hook; the thousands that do not cost nothing per frame.</summary>
    private sealed class HookList(string hookName, Action<Component> hook)
    {
        private readonly Dictionary<Type, bool> _overrides = [];
        private readonly List<Component?> _components = [];

        public void Add(Component component)
        {
            if (Overrides(component.GetType())) _components.Add(component);
        }

        public void Remove(Component component)
        {
            // Leaves a gap, because the list may be running.
            if (Overrides(component.GetType()) && _components.IndexOf(component) is >= 0 and var index) _components[index] = null;
        }

        public void Run()
        {
            // The count is taken beforehand, so a component added by a hook waits for the next
            // run.
            for (int i = 0, count = _components.Count; i < count; i++)
                if (_components[i] is { HasStarted: true } component) Guard.Run(hook, component);

            _components.RemoveAll(static component => component is null);
        }

        private bool Overrides(Type type)
        {
            if (_overrides.TryGetValue(type, out var overrides)) return overrides;

            // Reflection finds the most derived version, so a declaring type of Component means no
            // override.
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return _overrides[type] = method?.DeclaringType != typeof(Component);
        }
    }
}
