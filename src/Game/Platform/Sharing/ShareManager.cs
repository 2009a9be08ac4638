/*
 * Shares a recommendation text, driven by a remote record. Initialize creates the platform and
 * listens for the record, which fills Config and _appPriorityList; until it has come, Share only
 * runs its callback. ShareFrom then walks the list, hands the text to the first installed app and,
 * if that app reports no share, carries on from the next one, ending at the chooser.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Platform.Sharing;

/// <summary>Recommends the game: straight to a preferred messaging app if one is installed, else through the chooser.</summary>
internal sealed class ShareManager : Singleton<ShareManager>
{
    public const string RemoteConfigKey = "SharingConfig";

    private const string SharePopupDefaultTitle = "Share Via";
    private const string DefaultCountryConfigLangPattern = "Default";
    private const string DefaultMessage = "Please check this app: ";

    private IRemoteConfigSystem? _remoteConfig;
    private string[] _appPriorityList = [];

    /// <summary>None until a record has arrived, and nothing is shared until then.</summary>
    public SharingConfig? Config { get; private set; }

    public ISharePlatform? SharePlatform { get; private set; }

    public void Initialize(IRemoteConfigSystem remoteConfigSystem)
    {
        SharePlatform = SharePlatformFactory.Create();
        // Initialize may run again, as the debug page's Init button lets it; without this step the
        // old subscription would stay, and one event would apply the record twice.
        _remoteConfig?.OnConfigReady -= UpdateRemoteOnConfig;
        _remoteConfig = remoteConfigSystem;
        _remoteConfig.OnConfigReady += UpdateRemoteOnConfig;
        // The record may have arrived before the subscription, in which case no event would tell
        // of it.
        UpdateRemoteOnConfig();
    }

    /// <param name="onShare">Runs once, as sharing starts, even if nothing can be shared.</param>
    public void Share(Sprite? image = null, Action? onShare = null, string? customSharingMessage = null)
    {
        onShare?.Invoke();
        if (Config is not null) ShareFrom(0, image, customSharingMessage);
    }

    /// <summary>
    /// Names must match in lower case as written. An unknown one, or one whose app is missing,
    /// gives null and is passed over.
    /// </summary>
    private static SharingApp? InstalledApp(string name) => name switch
    {
        "facebook" when DeviceApps.IsFacebookMessengerInstalled() => SharingApp.Facebook,
        "whatsapp" when DeviceApps.IsWhatsappInstalled() => SharingApp.Whatsapp,
        _ => null,
    };

    private static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private void ShareFrom(int position, Sprite? image, string? customMessage)
    {
        // Built anew for each attempt, so a retry may pick another of the random messages.
        var message = CreateSharingMessage(customMessage);
        for (var index = position; index < _appPriorityList.Length; index++)
        {
            if (InstalledApp(_appPriorityList[index]) is not { } app) continue;

            var next = index + 1;
            SharePlatform?.Share(app, message, image, isShared =>
            {
                // With "whatsapp", "facebook" and both installed, a false answer from WhatsApp
                // resumes at 1 with Messenger, and a false one there resumes at 2, past the end,
                // which opens the chooser.
                if (!isShared) ShareFrom(next, image, customMessage);
            });
            return;
        }

        SharePlatform?.ShowChooser(GetPopupTitle(), message, GetSubject(), image, GetPriorityList());
    }

    private string CreateSharingMessage(string? custom)
    {
        var text = NonEmpty(custom) ?? NonEmpty(PickMessage()) ?? DefaultMessage;
        // The link follows a custom text as well.
        return NonEmpty(Config?.AppLink) is { } link ? $"{text}\n\n{link}" : text;
    }

    private string? PickMessage() =>
        Config?.SharingMessages is { Count: > 0 } messages ? messages[Chance.Range(0, messages.Count)] : null;

    private string GetPopupTitle() => NonEmpty(Config?.SharingPopupTitle) ?? SharePopupDefaultTitle;

    private string GetSubject() => NonEmpty(Config?.SharingSubject) ?? AppDeclinationManager.Required.Android.AppName;

    private string[] GetPriorityList() => GetCountryConfig()?.SharingAppPriority ?? [];

    private SharingCountryConfig? GetCountryConfig()
    {
        var language = LocalizationController.DeviceLanguage.ToString();
        var entries = Config?.CountryConfigs ?? [];
        // Contains is case-sensitive: the pattern "Port" fits "Portuguese", "port" does not. The
        // list's order decides between several fits.
        return entries.Find(entry => entry?.SystemLangPattern is { } pattern && language.Contains(pattern))
            ?? entries.Find(entry => entry is { SystemLangPattern: null or "" or DefaultCountryConfigLangPattern });
    }

    private void UpdateRemoteOnConfig()
    {
        // An empty value leaves the last record in force.
        if (NonEmpty(_remoteConfig?.GetValueString(RemoteConfigKey)) is { } json) ApplyRemoteConfig(json);
    }

    private void ApplyRemoteConfig(string json)
    {
        Config = DataCache.Deserialize<SharingConfig>(json);
        // A null list becomes empty, so ShareFrom goes straight to the chooser.
        _appPriorityList = (Native.CountryCode == "US" ? Config?.SharingAppPriorityUS : Config?.SharingAppPriority) ?? [];
    }
}
