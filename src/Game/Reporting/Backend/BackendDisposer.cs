using Novaquill.Device;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Reporting.Backend;

/// <summary>Lets go of the backend when the game quits, which Android does not do by itself.</summary>
internal sealed class BackendDisposer : SceneSingleton<BackendDisposer>
{
    protected override void OnQuit()
    {
        if (Native.IsRunOnAndroid) Phone.Backend.Release();
    }
}
