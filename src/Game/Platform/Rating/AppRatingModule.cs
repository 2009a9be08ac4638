/*
 * Counts calm moments and opens the rating popup when enough have passed. Initialize loads the
 * record, creates the platform's popup, hooks the popup's answers to Save and then subscribes to
 * OnCanDistractUser; from there an event runs count, check, popup and save in that order. Data is
 * the shared state: the answers and the event handler both replace it with an altered copy, and
 * Save writes memory and storage together.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Core.Versioning;

namespace Novaquill.Game.Platform.Rating;

internal interface IAppRating
{
    void Initialize(IEventManager eventManager);
}

/// <summary>Holds the rating service that the library's start-up has registered.</summary>
internal sealed class AppRating : ServiceLocator<IAppRating>;

/// <summary>Asks for a rating at a calm moment, once the player has had enough of them with this version.</summary>
internal sealed class AppRatingModule : Module<AppRatingModule>, IAppRating
{
    public const string DataPrefsKey = "AppRatingModuleData";

    private const int MinLaunches = 0;
    private const int MinEvents = 10;
    private const int MinDays = 0;
    private const int CooldownDays = 1;

    private IAppRatingPopup? _popup;
    private IEventManager? _eventManager;

    public StoredData Data { get; private set; } = new();

    /// <summary>
    /// The limits are exclusive: with MinEvents at 10, the 11th event of a version is the first
    /// that can ask, and a reminder pressed exactly 24 hours ago still blocks, while one of 25
    /// hours, 1.04 days, does not. A DateReminderPressed of 0 means that no reminder was pressed.
    /// </summary>
    private bool IsDue => Native.IsNetworkAvailable
        && Data is { LaunchCount: > MinLaunches, EventCount: > MinEvents }
        && DaysSince(Data.DateFirstLaunched) > MinDays
        && (Data.DateReminderPressed == 0 || DaysSince(Data.DateReminderPressed) > CooldownDays);

    public void Initialize(IEventManager eventManager)
    {
        Data = LoadData();
        _popup = AppRatingPopupFactory.CreateImplementation();
        if (_popup is IAppRatingCustomPopup answers)
        {
            // Each answer copies Data as it is when the player replies, not as it was when the
            // popup opened, so counts made in between are kept.
            answers.OnRated += () => Save(Data with { RateClicked = true });
            answers.OnNeverRemind += () => Save(Data with { DontShow = true });
            answers.OnRemindMeLater += () => Save(Data with { DateReminderPressed = Clock.Now.ToBinary() });
        }

        _eventManager = eventManager;
        _eventManager.OnCanDistractUser += RegisterEventAndTryToShowPopup;
    }

    /// <summary>Shows the prompt whether it is due or not.</summary>
    public void ShowRatingPopup() => _popup?.ShowRatingPopup();

    protected override void OnDestroy() => _eventManager?.OnCanDistractUser -= RegisterEventAndTryToShowPopup;

    /// <summary>
    /// ToBinary stores the date's kind beside its ticks, so the number has to be read back with
    /// FromBinary.
    /// </summary>
    private static double DaysSince(long binaryDate) => (Clock.Now - DateTime.FromBinary(binaryDate)).TotalDays;

    private static StoredData LoadData()
    {
        try
        {
            var data = DataCacheLite.LoadData<StoredData>(DataPrefsKey) ?? new StoredData();

            // A number that is no date throws here, and not at the end of every level.
            _ = (DateTime.FromBinary(data.DateFirstLaunched), DateTime.FromBinary(data.DateReminderPressed));
            return data;
        }
        catch (Exception exception) when (Envelope.IsDamage(exception) || exception is ArgumentException)
        {
            Log.Warning($"The stored \"{DataPrefsKey}\" is damaged and starts empty. {exception.Message}");
            return new StoredData();
        }
    }

    private void RegisterEventAndTryToShowPopup()
    {
        if (Data.DontShow) return;

        // A fresh record has no version, so its first event takes the second branch and starts
        // both counters at 1, as the first event after an update does.
        Data = Data.AppVersion == AppVersion.Text
            ? Data with { EventCount = Data.EventCount + 1 }
            : Data with { LaunchCount = 1, EventCount = 1, AppVersion = AppVersion.Text, RateClicked = false };
        if (Data.RateClicked) return;

        if (Data.DateFirstLaunched == 0) Data = Data with { DateFirstLaunched = Clock.Now.ToBinary() };
        if (IsDue) ShowRatingPopup();
        // Reads Data anew, after the popup: on iOS ShowRatingPopup answers "later" before it
        // returns, and saving a copy taken earlier would wipe out that reminder date.
        Save(Data);
    }

    private void Save(StoredData data) => DataCacheLite.SaveData(DataPrefsKey, Data = data);

    /// <summary>The counters and the rating belong to one version; the refusal and the dates outlast it.</summary>
    internal sealed record StoredData
    {
        public int LaunchCount { get; init; }
        public int EventCount { get; init; }
        public bool RateClicked { get; init; }
        public bool DontShow { get; init; }
        public long DateReminderPressed { get; init; }
        public long DateFirstLaunched { get; init; }
        public string? AppVersion { get; init; }
    }
}
