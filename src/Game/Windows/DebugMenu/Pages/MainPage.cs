/*
 * Shows the state of the library's start-up and lets a tester start it from a button. StatusReport
 * reads the initializer, puts StatusLine's summary on top and adds a line for each module once the
 * modules are collected. Both parts use the Statuses table: its order is the order of the
 * summary's counts, and its colours mark the module lines.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Consent;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DebugMenu.Pages;

/// <summary>How the library's start-up went, module by module.</summary>
internal sealed class MainPage : DebugMenuPage
{
    /// <summary>
    /// The summary joins its counts with nothing between them, so the leading spaces in the labels
    /// part them: two errors and five ready modules give "Error 2 Ready 5". ModuleLine looks a
    /// status up with First, which throws if the status has no row here.
    /// </summary>
    private static readonly (ModuleStatus Status, string Label, Color Color)[] Statuses =
    [
        (ModuleStatus.Error, "Error", DebugColor.Red),
        (ModuleStatus.Initializing, " Initializing", DebugColor.Cyan),
        (ModuleStatus.Disabled, " Disabled", DebugColor.White),
        (ModuleStatus.Warning, " Warning", DebugColor.Yellow),
        (ModuleStatus.Ready, " Ready", DebugColor.Green),
        (ModuleStatus.WaitingInitialization, " Waiting", DebugColor.Yellow),
    ];

    public override string GetPageTitle() => "Main";

    public static string StatusLine(TavrixInitializer? initializer)
    {
        // Each check returns early, so the modules are counted only when they are collected and no
        // exception is held.
        if (initializer is null) return "Instance is NULL".Yellow();
        if (initializer.Exception is { } exception) return exception.ToString().Red();
        if (!initializer.ModulesCollected) return "Modules haven't been Collected yet".Yellow();

        // Only statuses that occur get a count. With no modules at all, the test below holds for
        // the empty set and also reports that nothing has been initialized.
        var counts = initializer.AllModules.Values.CountBy(module => module.GetStatus()).ToDictionary();
        if (counts.Keys.All(status => status is ModuleStatus.WaitingInitialization or ModuleStatus.Disabled))
            return "Modules haven't been Initialized yet".Yellow();

        return string.Concat(Statuses.Where(row => counts.ContainsKey(row.Status))
            .Select(row => $"{row.Label} {counts[row.Status]}".ColoredText(row.Color)));
    }

    protected override void OnStart()
    {
        AddText("TX Version:", LibraryVersion.Get());
        AddButton("Clear Stored Settings", StoredSettings.DeleteAll);
        AddButton("Initialize Tavrix", InitializeLibrary);
        AddLongText("Tavrix", StatusReport);
    }

    private static void InitializeLibrary()
    {
        // The handlers are added before Initialize, so that a consent event raised during start-up
        // is not missed.
        ConsentManager.TargetedAds.OnConsentWithdrawn += PassConsentOn;
        ConsentManager.TargetedAds.OnConsentGiven += PassConsentOn;
        TavrixInitializer.Required.Initialize();
    }

    private static void PassConsentOn()
    {
        // Both events lead here, so the answer is read from the manager. Attribution takes the
        // opposite flag: consent given means not anonymized.
        var isGiven = ConsentManager.TargetedAds.IsConsentGiven;
        Phone.Crashes.CollectionEnabled = isGiven;
        Phone.Attribution.AnonymizeUser(!isGiven);
        Phone.Analytics.CollectionEnabled = isGiven;
        Phone.Social.SetAutoLogAppEvents(isGiven);
    }

    private static string StatusReport()
    {
        var initializer = TavrixInitializer.Instance;
        // Until the modules are collected the list is empty, and the report is the status line
        // alone.
        var modules = initializer is { ModulesCollected: true } ? initializer.AllModules.Values.Select(ModuleLine) : [];
        return $"Status: {StatusLine(initializer)}\n\n{string.Join('\n', modules)}".Gray();
    }

    private static string ModuleLine(ModuleInfo module)
    {
        // A module that failed shows its exception in place of its status and message.
        if (module.InitializingException is { } exception) return $"{module.Name} - {exception.ToString().Red()}";

        var (status, _, color) = Statuses.First(row => row.Status == module.GetStatus());
        var message = module.ModuleMessageProvider is { } provider ? $" {provider()}" : "";
        return $"{module.Name} - {status.ToString().ColoredText(color)}{message.White()}";
    }
}
