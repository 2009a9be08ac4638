using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Core.Startup;

/// <summary>One row of the library's start-up, and what became of it.</summary>
internal sealed class ModuleInfo(string name, Action initialize)
{
    private ModuleStatus _status;

    public string Name => name;

    public Action Initialize => initialize;

    /// <summary>Makes the module before any step runs, so that earlier steps can be handed it.</summary>
    public Func<object>? CreateInstance { get; init; }

    public object? Instance { get; set; }

    /// <summary>Where the live status is read.</summary>
    public Func<IModuleStatus?>? StatusProvider { get; set; }

    /// <summary>A note for the debug pages to show beside the status.</summary>
    public Func<string>? ModuleMessageProvider { get; init; }

    /// <summary>After this module's step, the start-up goes on only once this holds.</summary>
    public Func<bool>? HoldUntil { get; init; }

    public Exception? InitializingException { get; set; }

    public ModuleStatus GetStatus() => StatusProvider?.Invoke()?.Status ?? _status;

    /// <summary>Records the status, and passes it on to a module that does not keep its own.</summary>
    public void SetInitializingStatus(ModuleStatus status)
    {
        _status = status;
        if (StatusProvider?.Invoke() is IModuleStatusSetter { UseInternalStatus: false } module)
            module.SetStatusFromOutside(status);
    }
}
