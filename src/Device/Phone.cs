using System.Collections.Concurrent;
using Novaquill.Device.Advertising;
using Novaquill.Device.Apps;
using Novaquill.Device.Backend;
using Novaquill.Device.Billing;
using Novaquill.Device.Crashes;
using Novaquill.Device.Dialogs;
using Novaquill.Device.Hardware;
using Novaquill.Device.Journals;
using Novaquill.Device.Links;
using Novaquill.Device.Notifications;
using Novaquill.Device.OnlineTime;
using Novaquill.Device.Profiles;
using Novaquill.Device.Rating;
using Novaquill.Device.Reporting;
using Novaquill.Device.Sharing;

namespace Novaquill.Device;

/// <summary>
/// The phone's services, answered on this computer. Each is made on first use and lasts until the phone is closed. Until it is
/// opened on a profile folder, the phone has the default configuration, journals nothing and opens no link.
/// </summary>
public static class Phone
{
    private static readonly ConcurrentDictionary<Type, object> Services = [];
    private static readonly ConcurrentDictionary<string, Journal> OpenJournals = [];
    private static ProfileFolder? _profile;
    private static LogFile? _log;
    private static Func<string, bool>? _opener;

    public static ProfileFolder Profile => _profile ?? throw new InvalidOperationException("The phone is not open on a profile.");

    public static DeviceConfig Config { get; private set; } = new();

    public static AdService Ads => Service(() => new AdService(Config, Journal("ads")));

    public static AnalyticsService Analytics => Service(() => new AnalyticsService(Journal("analytics")));

    public static InstalledApps Apps => Service(() => new InstalledApps(Config.InstalledApps, Dialogs, Journal("apps")));

    public static AttributionService Attribution =>
        Service(() => new AttributionService(_profile, Config, Apps, Journal("attribution")));

    public static BackendApp Backend => Service(() => new BackendApp(_profile, Journal("backend")));

    public static BillingService Billing => Service(() => new BillingService(_profile, Config, Dialogs, Journal("billing")));

    public static CrashReporting Crashes => Service(() => new CrashReporting(Journal("crash")));

    public static DialogStack Dialogs => Service(() => new DialogStack(Journal("dialogs")));

    public static DeviceInfo Info => Service(() => new DeviceInfo(Config));

    public static LinkOpener Links => Service(() => new LinkOpener(_opener, Dialogs, Journal("links")));

    public static NotificationCenter Notifications =>
        Service(() => new NotificationCenter(_profile, Dialogs, Journal("notifications")));

    public static SystemPreferences Preferences => Service(() => new SystemPreferences(Profile));

    public static RatingService Rating => Service(() => new RatingService(Dialogs, Journal("rating")));

    public static RemoteConfigService RemoteConfig =>
        Service(() => new RemoteConfigService(_profile, Config, Journal("remote-config")));

    public static ShareSheet Sharing => Service(() => new ShareSheet(_profile, Dialogs, Journal("sharing")));

    public static SocialService Social => Service(() => new SocialService(Journal("social")));

    public static StatusBar StatusBar => Service(() => new StatusBar(Journal("status-bar")));

    public static SystemLog SystemLog => Service(() => new SystemLog(Journal("system-log")));

    public static TimeServer TimeServer => Service(() => new TimeServer(Config));

    public static VibrationMotor Vibrator => Service(() => new VibrationMotor(Journal("vibrator")));

    /// <summary>Starts the log file and crash reporting in a profile folder, and applies its <c>device.json</c>.</summary>
    /// <param name="opener">Hands a link to the system and says whether it was taken; see <see cref="SystemOpener"/>.</param>
    public static void Open(string profileFolder, Func<string, bool>? opener = null)
    {
        Close();
        _profile = new ProfileFolder(profileFolder);
        _opener = opener;
        _log = new LogFile(_profile.PathOf("log.txt"));
        Log.Received += _log.Write;
        Guard.Caught += ReportCrash;
        Configure(_profile.ReadJson<DeviceConfig>("device.json") ?? new DeviceConfig());
    }

    /// <summary>Forgets the profile and every service, as at the start of the process.</summary>
    public static void Close()
    {
        if (_log is not null) Log.Received -= _log.Write;
        Guard.Caught -= ReportCrash;
        (_profile, _log, _opener) = (null, null, null);
        OpenJournals.Clear();
        Configure(new DeviceConfig());
    }

    /// <summary>Makes this another phone: the services start again under the new configuration.</summary>
    public static void Configure(DeviceConfig config)
    {
        Config = config;
        Services.Clear();
        Screen.Density = config.Density;
        Screen.SafeArea = config.Insets.SafeArea;
    }

    /// <summary>The profile's <c>journal/NAME.jsonl</c>.</summary>
    public static Journal Journal(string name) =>
        OpenJournals.GetOrAdd(name, static name => new Journal(_profile?.PathOf("journal", name + ".jsonl")));

    private static T Service<T>(Func<T> create) where T : class =>
        (T)Services.GetOrAdd(typeof(T), static (_, create) => create(), create);

    private static void ReportCrash(Exception exception) => Crashes.Record(exception);
}
