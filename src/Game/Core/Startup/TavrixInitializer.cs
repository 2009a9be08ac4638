using Novaquill.Device;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Installation;

namespace Novaquill.Game.Core.Startup;

/// <summary>Starts the library's modules in turn. One that fails is marked and reported, and the rest go on.</summary>
/// <param name="register">Adds the modules, in their order.</param>
internal sealed partial class TavrixInitializer(Action<TavrixInitializer> register) : SceneSingleton<TavrixInitializer>
{
    private bool _isStarting;

    /// <summary>Raised once the synchronous modules have been started.</summary>
    public event Action? OnInitialized;

    /// <summary>Raised once the asynchronous modules, which come after them, have been started too.</summary>
    public event Action? OnAsyncInitialized;

    public bool InitializeOnAwake { get; init; } = true;

    public bool ModulesCollected { get; private set; }

    public bool Initialized { get; private set; }

    public bool AsyncInitialized { get; private set; }

    /// <summary>What stopped the modules from being collected.</summary>
    public Exception? Exception { get; private set; }

    public TavrixConfig? Config { get; private set; }

    public void CollectModules()
    {
        if (ModulesCollected) return;

        _modules.Clear();
        _asynchronousModules.Clear();
        try
        {
            register(this);
            ModulesCollected = true;
        }
        catch (Exception exception)
        {
            Exception = exception;
            Logger.LogException(exception);
            throw;
        }
    }

    /// <summary>Collects the modules if need be and begins to start them. A call while that is under way is ignored.</summary>
    public void Initialize()
    {
        if (_isStarting) return;

        CollectModules();
        _isStarting = !Initialized;
        foreach (var module in AllModules.Values) CreateInstance(module);
        if (_isStarting) Run(InitializeRoutine());
    }

    protected override void OnAwake()
    {
        Config = TavrixConfig.Instance;
        if (Config is null) Logger.LogError("No config file for Tavrix was found in Resources");
        if (InitializeOnAwake) Initialize();
    }

    private IEnumerable<Wait> InitializeRoutine()
    {
        Phone.Crashes.Log($"TX {LibraryVersion.Get()}");
        Guard.Run(() => Phone.Crashes.Log(InstallationInfo.InfoString));

        foreach (var module in _modules.Values) yield return Wait.For(InitializeModule(module));
        Initialized = true;
        Guard.RunEach(OnInitialized);

        foreach (var module in _asynchronousModules.Values) yield return Wait.For(InitializeModule(module));
        AsyncInitialized = true;
        _isStarting = false;
        Guard.RunEach(OnAsyncInitialized);
    }

    private static IEnumerable<Wait> InitializeModule(ModuleInfo module)
    {
        if (module.GetStatus() is ModuleStatus.Ready or ModuleStatus.Disabled) yield break;

        // The provider comes second, so that the module's own step still finds it waiting to be initialised.
        module.SetInitializingStatus(ModuleStatus.Initializing);
        if (module.Instance is IModuleStatus instance) module.StatusProvider ??= () => instance;

        if (!TryRun(module, module.Initialize)) yield break;
        if (module.HoldUntil is { } isDone) yield return Wait.Until(isDone);
        module.SetInitializingStatus(ModuleStatus.Ready);
    }

    private static void CreateInstance(ModuleInfo module)
    {
        if (module is { Instance: null, CreateInstance: { } create }) TryRun(module, () => module.Instance = create());
    }

    private static bool TryRun(ModuleInfo module, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (DisableModuleException)
        {
            module.SetInitializingStatus(ModuleStatus.Disabled);
        }
        catch (Exception exception)
        {
            SetModuleException(module, exception);
        }

        return false;
    }

    private static void SetModuleException(ModuleInfo module, Exception exception)
    {
        module.SetInitializingStatus(ModuleStatus.Error);
        module.InitializingException = exception;
        Logger.LogException(exception);
        Phone.Crashes.Record(new InitializeModuleException($"{module.Name} initialization", exception));
    }
}
