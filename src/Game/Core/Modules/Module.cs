/*
 * Gives each module type its own single instance and a status that tracks its start.
 * CreateInstance makes and registers the module, which begins as WaitingInitialization; after that
 * the status is set by the module itself or through SetStatusFromOutside.
 */
namespace Novaquill.Game.Core.Modules;

/// <summary>A service of the library: it exists once, outlives scenes and reports a status.</summary>
internal abstract class Module<T> : Component, IModuleStatus, IModuleStatusSetter where T : Module<T>, new()
{
    /// <summary>None until <see cref="CreateInstance"/> has run.</summary>
    public static T? Instance
    {
        // A stored module that IsAbsent reports as gone reads as null, so CreateInstance then
        // makes a new one.
        get => field.IsAbsent() ? null : field;
        private set;
    }

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static T Required => Instance ?? throw new ModuleNotInitializedException(typeof(T));

    public ModuleStatus Status { get; protected set; }

    public bool CanStartInitializeProcess => Status == ModuleStatus.WaitingInitialization;

    public bool Ready => Status is ModuleStatus.Ready or ModuleStatus.Warning;

    /// <summary>
    /// Error and Disabled count as finished too, so check Ready to learn whether the module works.
    /// </summary>
    public virtual bool InitializationFinished => Status is not (ModuleStatus.WaitingInitialization or ModuleStatus.Initializing);

    public virtual bool UseInternalStatus => false;

    public static T CreateInstance()
    {
        if (Instance is { } existing) return existing;

        var module = new T().Named($"Tavrix - {typeof(T).Name}");
        // Set before OnInstanceCreated, so that hook can already use Instance.
        Instance = module;
        module.Object.KeepAcrossScenes();
        module.OnInstanceCreated();
        return module;
    }

    public void SetStatusFromOutside(ModuleStatus status)
    {
        // A module that keeps its own status refuses outside changes by throwing.
        if (UseInternalStatus)
        {
            throw new InvalidOperationException(
                $"Cannot do SetStatusFromOutside. Module {typeof(T).Name} uses UseInternal Status");
        }

        Status = status;
    }

    protected virtual void OnInstanceCreated() { }
}
