using Novaquill.Game.Advertising.HouseAds;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Logging.Capture;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Hosting;
using Novaquill.Game.Platform.Consent;
using Novaquill.Game.Platform.Dialogs;
using Novaquill.Game.Platform.Installation;
using Novaquill.Game.Platform.Notifications;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.LogConsole;

namespace Novaquill.Game.Scenes;

/// <summary>Starts the game: its two scenes, and what runs before and after the first of them has loaded.</summary>
internal static class Boot
{
    // What any run needs before it can tell the player anything.
    private static readonly Action[] ToTell =
    [
        ContentNotices.Install,

        () => LocalizationSettings.Load().Register(),

        DialogPresenter.Install,
    ];

    // Each hook runs inside its own guard, so one that fails does not stop those after it.
    private static readonly Action[] BeforeFirstScene =
    [
        .. ToTell,

        HouseAdPresenter.Install,

        NotificationPresenter.Install,

        () => InlineSprites.Register("coin", Art.Coin),

        ConsentManager.Initialize,

        InstallationInfo.Initialize,

        () => new TavrixConfig().RegisterInstance(),

        // The rule is made before the library can exist, so that a remote list of testers' tokens counts only once the
        // version row has read it again, for a returning player as for a new one.
        () => _ = DebugMenuRemoteConfig.Instance,
    ];

    private static readonly Action[] AfterFirstScene =
    [
        DebugConsoleManager.Initialize,

        () => LogCapture.Instance.Start(TavrixInitializer.Required),
    ];

    // Only the home screen's sky lies behind the notice: no terms and no progress that could pass for the player's.
    private static readonly Scene UnreadableSaveScene =
        new("UnreadableSave", root => root.Add(Canvases.Create(Depth.Home).Holding(Art.Sky("home"))));

    public static void Start() =>
        Stage.Boot([StartScene.Scene, GameScene.Scene], () => RunAll(BeforeFirstScene), () => RunAll(AfterFirstScene));

    /// <summary>Starts nothing of the game: only tells the player that their saved game cannot be read, until they quit.</summary>
    public static void StartUnreadable(SaveUnreadableException error) =>
        Stage.Boot([UnreadableSaveScene], () => RunAll([.. ToTell, () => SaveNotices.ShowUnreadable(error)]));

    private static void RunAll(Action[] hooks) => Array.ForEach(hooks, Guard.Run);
}
