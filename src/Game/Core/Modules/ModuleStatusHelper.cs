using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Core.Modules;

/// <summary>Shows and checks a module's status.</summary>
internal static class ModuleStatusHelper
{
    public static string ToStringColored(this ModuleStatus status) => status switch
    {
        ModuleStatus.WaitingInitialization or ModuleStatus.Warning => DebugColorHelper.Yellow(status.ToString()),
        ModuleStatus.Initializing => DebugColorHelper.Cyan(status.ToString()),
        ModuleStatus.Ready => DebugColorHelper.Green(status.ToString()),
        ModuleStatus.Error => DebugColorHelper.Red(status.ToString()),
        _ => status.ToString(),
    };

    /// <summary>Stricter than a module's own idea of ready: a warning fails too.</summary>
    public static void AssertReadyStatus(this IModuleStatus module)
    {
        if (module.Status != ModuleStatus.Ready) throw new ModuleNotInitializedException(module);
    }
}
