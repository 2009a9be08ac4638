namespace Novaquill.Game.Core.Modules;

/// <summary>How far a module of the library has come with its start.</summary>
internal enum ModuleStatus
{
    WaitingInitialization,
    Initializing,
    Ready,
    Error,

    /// <summary>Working, with a reservation. It counts as ready.</summary>
    Warning,

    /// <summary>It declined to start.</summary>
    Disabled,
}

/// <summary>Anything whose status the start-up and the debug pages can read.</summary>
internal interface IModuleStatus
{
    ModuleStatus Status { get; }
}

/// <summary>Lets the start-up set a module's status, unless the module keeps its own.</summary>
internal interface IModuleStatusSetter
{
    bool UseInternalStatus { get; }

    void SetStatusFromOutside(ModuleStatus status);
}
