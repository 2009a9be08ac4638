using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Consent.Panel;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Scenes;

/// <summary>The first scene: it creates what lasts for the whole run, starts the library and loads the game scene.</summary>
internal static class StartScene
{
    public static readonly Scene Scene = new(nameof(StartScene), Build);

    private static void Build(SceneObject root) => root.Holding(
        AppDeclinationManager.Load(),
        new CrashReportController { DontDestroyOnSceneLoad = true },
        new DebugMenuSystem { DontDestroyOnSceneLoad = true },
        // Nothing may start before the terms are accepted, and the start-up may still be waiting when this scene goes.
        new TavrixInitializer(ModuleTable.Register) { InitializeOnAwake = false, DontDestroyOnSceneLoad = true },
        new TermsPanel(root.Add(ConsentLayout.Build())));
}
