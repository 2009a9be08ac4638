using Novaquill.Game.Core.Modules;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Core.Startup;

internal sealed partial class TavrixInitializer
{
    private readonly OrderedDictionary<string, ModuleInfo> _modules = [];
    private readonly OrderedDictionary<string, ModuleInfo> _asynchronousModules = [];

    public IReadOnlyDictionary<string, ModuleInfo> Modules => _modules;

    public IReadOnlyDictionary<string, ModuleInfo> AsynchronousModules => _asynchronousModules;

    /// <summary>A new map of the synchronous modules followed by the asynchronous ones.</summary>
    public OrderedDictionary<string, ModuleInfo> AllModules => new(_modules.Concat(_asynchronousModules));

    /// <param name="asynchronous">Whether it may start after the others, if the app's configuration allows that.</param>
    public void AddModule(
        string name, Action initialize, Func<IModuleStatus?>? status = null, Func<string>? message = null,
        bool asynchronous = false) =>
        Add(new ModuleInfo(name, initialize) { StatusProvider = status, ModuleMessageProvider = message }, asynchronous);

    /// <summary>Adds a module that is made before any step runs, and whose status is read from it.</summary>
    /// <param name="holdUntil">Keeps the later modules waiting until it holds.</param>
    public void AddModule<T>(
        string name, Func<T> create, Action initialize, Func<string>? message = null, bool asynchronous = false,
        Func<bool>? holdUntil = null) where T : class =>
        Add(new ModuleInfo(name, initialize) { CreateInstance = create, ModuleMessageProvider = message, HoldUntil = holdUntil },
            asynchronous);

    public void AddModuleAtTheBeginning<T>(string name, Func<T> create, Action initialize, bool asynchronous = false)
        where T : class
    {
        if (AllModules.ContainsKey(name)) return;

        var list = asynchronous ? _asynchronousModules : _modules;
        list.Insert(0, name, new ModuleInfo(name, initialize) { CreateInstance = create });
    }

    private void Add(ModuleInfo module, bool asynchronous)
    {
        var isDeferred = asynchronous && AppDeclinationManager.Required.Android.EnableAsynchronousInitialization;
        (isDeferred ? _asynchronousModules : _modules)[module.Name] = module;
    }
}
