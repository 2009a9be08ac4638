using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Platform.Configuration;

/// <summary>Holds the app's configuration for each platform. The game always runs on the Android one.</summary>
internal sealed class AppDeclinationManager : SceneSingleton<AppDeclinationManager>
{
    private const string ConfigFile = "config/app.json";

    public string CompanyName { get; init; } = "Default";

    /// <summary>The app whose presence makes a device a debug device.</summary>
    public string TestAppId { get; init; } = "";

    /// <summary>The mailbox to which debug pages send their logs.</summary>
    public string QaEmail { get; init; } = "";

    /// <summary>The number of taps on the version that opens the debug menu on a player's device.</summary>
    public int ProductionBuildAttemptsCount { get; init; } = 10;

    public AppDeclinationIOS IOS { get; init; } = new();

    public AppDeclinationAndroid Android { get; init; } = new();

    /// <summary>The shipped configuration, set to outlive its scene.</summary>
    public static AppDeclinationManager Load()
    {
        var shipped = ContentFolder.Read(ConfigFile, path => GraphJson.Deserialize<Shipped>(File.ReadAllText(path)));
        return new AppDeclinationManager
        {
            DontDestroyOnSceneLoad = true,
            CompanyName = shipped.CompanyName,
            TestAppId = shipped.TestAppId,
            QaEmail = shipped.QaEmail,
            IOS = shipped.IOS ?? new(),
            Android = shipped.Android,
        };
    }

    public AppDeclination GetDeclinationForCurrentPlatform() => Android;

    public bool IsIAPEnabled() => Android.IAPEnabled;

    private sealed record Shipped(
        string CompanyName, string TestAppId, string QaEmail, AppDeclinationIOS? IOS, AppDeclinationAndroid Android);
}
