/*
 * Builds a page of build, device and backend facts when it starts. The device report is put
 * together once, as a plain string, while the version, the token and the module state are handed
 * over as functions, so that they can be read after the page is built. Text rows pass through
 * AppendValue, which makes the value bold and coloured, and ToGrayText, which greys the rest.
 */
using System.Runtime.InteropServices;
using System.Text;
using Novaquill.Device;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Bridges;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Backend;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DebugMenu.Pages;

/// <summary>The build, the device and its token. It is the one page that a player can reach.</summary>
internal sealed class InfoPage : DebugMenuPage
{
    public override string GetPageTitle() => "Info";

    public override bool IsAvailableInProduction() => true;

    protected override void OnStart()
    {
        AddToggle("Profiler", false, isOn => MenuSystem.FpsDebugger.Enabled = isOn);
        AddLongText("", () => Line("TX Version:", LibraryVersion.Get()));
        AddState("Modules State:", ModulesState);
        AddLongText("", DeviceReport());
        AddLongText("", () => Line("Backend Token ID", GetBackendTokenId()));
        // The token is read at the click. A null one is mailed as an empty body.
        AddButton("Email Token", () => QaMail.Send("Token", GetBackendTokenId() ?? ""));
        AddButton("Log Token", () => Logger.ForceLog($"Backend Token Id: {GetBackendTokenId()}"));
    }

    /// <summary>
    /// Without a backend module this gives the word None. With one it gives that module's token,
    /// which may be null and then shows as a yellow NULL in its row.
    /// </summary>
    private static string? GetBackendTokenId() => BackendModule.Instance is { } backend ? backend.BackendTokenId : "None";

    private static string Line(string name, string? value) => new StringBuilder().AppendValue(name, value).ToGrayText();

    /// <summary>
    /// The arms are tried from the top, so an exception outranks any progress, and modules that are
    /// both Initialized and AsyncInitialized give Success rather than Progress. A null initializer
    /// matches none of the property patterns and falls through to Warning.
    /// </summary>
    private static Color ModulesState() => TavrixInitializer.Instance switch
    {
        { Exception: not null } => LogColors.Error,
        { ModulesCollected: true, AsyncInitialized: true } => LogColors.Success,
        { ModulesCollected: true, Initialized: true } => LogColors.Progress,
        _ => LogColors.Warning,
    };

    private static string DeviceReport()
    {
        var app = AppDeclinationManager.Required;
        var report = new StringBuilder()
            .AppendValue("Company Name ", app.CompanyName)
            .AppendValue("Product Name ", app.Android.AppName)
            .AppendValue("Identifier ", app.Android.BundleId)
            .AppendValue("Version ", AppVersion.Text)
            .AppendValue("Build Number", BuildNumber.GetBuildNumber())
            .AppendValue("BuildGUID", typeof(InfoPage).Module.ModuleVersionId.ToString("N"))
            .AppendValue("Build Options", string.Join(", ", BuildOptions.GetBuildOptions()))
            .AppendValue("System Language ", LocalizationController.DeviceLanguage)
            .AppendValue("Device Name ", Phone.Info.Name)
            .AppendValue("Device Model ", Phone.Info.Model)
            .AppendValue("Native.DeviceModel ", Native.DeviceModel)
            .AppendValue("Operating System ", Phone.Info.OperatingSystem)
            .AppendValue("Runtime ", RuntimeInformation.FrameworkDescription);
        // This row comes from the Android bridge, so it is added on that platform only.
        if (Native.IsRunOnAndroid) report.AppendValue("Os version ", NativeAndroid.GetDeviceOsVersion());
        return report.ToGrayText();
    }
}
