/*
 * Copies values from the earlier app's preferences into a library given as ICustomEventLibIosMig.
 * Migrate hands each key that exists to the base class by type, and the OnMigrate overrides
 * receive the values: integers raise counters through IncreaseEvent, while the two dates are set
 * straight on the library's record. A stored flag, read at construction, makes later runs return
 * early unless forced. Counts are added to what the library already holds, not put in its place,
 * so an extra run changes them.
 */
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.IosMigration;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Reporting.CustomEvents.Legacy;

/// <summary>Carries the earlier iOS app's counters, dates and reported milestones into the library, once.</summary>
internal sealed class CustomEventsiOSConversion(ICustomEventLibIosMig library) : BaseiOSMigration
{
    private const string MigrationPath = "customEvents_ios_conversion";
    private const string InstallationDateKey = "ZephApStIDk";
    private const string LastDayOpenedKey = "ZephApStLDOk";
    private const string DispatchedCustomEvents = "ZephCEsDE";

    /// <summary>
    /// Amount turns an old value into what is added. Ten days played add 9 to the 1 of a new
    /// record, giving 10; 90 minutes add 5400 seconds.
    /// </summary>
    private static readonly OldCounter[] Counters =
    [
        new("ZephApStNOK", "NUM_OPENS_KEY", CustomEventTrigger.StartSession, opens => opens),
        // A new record has counted its first day already.
        new("ZephApStNdpK", "NUM_DAYS_PLAYED_KEY", CustomEventTrigger.DailySession, days => days - 1),
        new("ZephApStmpk", "MINUTES_PLAYED_KEY", CustomEventTrigger.SecondsPlayed, minutes => minutes * 60),
        new("ZephApStNGSK", "NUM_GAMES_STARTED_KEY", CustomEventTrigger.StartGame, games => games),
        new("ZephApStNGFK", "NUM_GAMES_ENDED_KEY", CustomEventTrigger.EndGame, games => games),
    ];

    private bool _hasMigrated = DataCache.LoadData<Record>(MigrationPath) is { HasMigrated: true };

    /// <summary>None unless a caller has asked for the conversion: the start-up does not.</summary>
    public static CustomEventsiOSConversion? Instance { get; set; }

    /// <summary>The library that receives the old counts.</summary>
    public ICustomEventLibIosMig CustomEventsInstance { get; } = library;

    public override bool HasData =>
        Counters.Any(counter => HasKey(counter.Key))
        || HasKey(InstallationDateKey) || HasKey(LastDayOpenedKey) || HasKey(DispatchedCustomEvents);

    private List<string> Dispatched => PreferencesSystem?.GetDispatchedCustomEvents() ?? [];

    /// <summary>
    /// The first library stays: a later call with another one changes nothing.
    /// </summary>
    public static void Initialize(ICustomEventLibIosMig library) => Instance ??= new CustomEventsiOSConversion(library);

    /// <param name="force">Whether to run even if it has run before, which adds the old counts again.</param>
    public override void Migrate(bool force)
    {
        if (!force && (!HasData || _hasMigrated)) return;

        var delivered = CustomEventsInstance.GetData().TriggeredConditions;
        // Names already delivered are left out, so a forced run does not list them twice.
        if (HasKey(DispatchedCustomEvents)) delivered.AddRange([.. Dispatched.Except(delivered)]);
        // The keys stay in the old preferences, so a forced run or GetStateString can still read
        // them.
        foreach (var key in Counters.Select(counter => counter.Key).Where(HasKey)) MigrateIntKey(key, deleteKey: false);
        if (HasKey(InstallationDateKey)) MigrateDoubleKey(InstallationDateKey, deleteKey: false);
        if (HasKey(LastDayOpenedKey)) MigrateStringKey(LastDayOpenedKey, deleteKey: false);

        Remember(hasMigrated: true);
        // The dates and delivered names were changed on the record directly, so they need this
        // save even where IncreaseEvent saves on its own.
        CustomEventsInstance.Save();
    }

    /// <summary>Lets the migration run again.</summary>
    public void ClearData() => Remember(hasMigrated: false);

    /// <summary>What the old preferences hold, for the debug page.</summary>
    public string GetStateString()
    {
        var installed = GetDoubleKey(InstallationDateKey) is { } seconds
            ? $"{seconds} {IosMigrationUtility.ParseFrom1970((long)seconds)}"
            : null;
        // An empty day is shown as null, just as OnMigrateStringKey ignores it.
        var lastDay = GetStringKey(LastDayOpenedKey) is { Length: > 0 } day
            ? $"{IosMigrationUtility.ParseFromYyyyMmDd(day)}"
            : null;

        string[] lines =
        [
            $"Has Data: {HasData}",
            $"Has Migrated: {_hasMigrated}",
            "int",
            .. Counters.Select(old => StateLine($"{old.Label} -> {old.Trigger}", old.Key, GetIntKey(old.Key))),
            "double",
            StateLine("INSTALATION_DATE_KEY", InstallationDateKey, installed, before: " "),
            "string",
            StateLine("LAST_DAY_OPENED_KEY", LastDayOpenedKey, lastDay),
            $"Old System Triggered Events: {string.Concat(Dispatched.Select(name => $"{name}, "))}",
        ];
        return string.Join('\n', lines);
    }

    protected override void OnMigrateIntKey(string key, int? value)
    {
        // Single throws on an unknown or repeated key, so each key in Counters has to be unique.
        // Migrate passes only keys from there.
        var counter = Counters.Single(counter => counter.Key == key);
        // Checks are off, so no rule is judged while only some of the old values are in.
        if (value is { } count) CustomEventsInstance.IncreaseEvent(counter.Trigger, counter.Amount(count), checkEvents: false);
    }

    protected override void OnMigrateDoubleKey(string key, double? value)
    {
        if (value is { } seconds)
            CustomEventsInstance.GetData().InstalationDate = IosMigrationUtility.ParseFrom1970((long)seconds);
    }

    protected override void OnMigrateStringKey(string key, string? value)
    {
        // An empty value keeps the record's own date. CustomEventLib.RegisterStartSession compares
        // the date set here with the present to decide whether a session opens a new day.
        if (!string.IsNullOrEmpty(value))
            CustomEventsInstance.GetData().DailySessionTimeStamp = IosMigrationUtility.ParseFromYyyyMmDd(value);
    }

    private string StateLine(string label, string key, object? value, string before = " Value: ") =>
        $"Has data {label}: {HasKey(key)}{(value is null ? " null".Green() : $"{before}{$"{value}".Yellow()}")}";

    private void Remember(bool hasMigrated)
    {
        _hasMigrated = hasMigrated;
        DataCache.SaveData(MigrationPath, new Record(hasMigrated));
    }

    private sealed record OldCounter(string Key, string Label, CustomEventTrigger Trigger, Func<int, int> Amount);

    private sealed record Record(bool HasMigrated);
}
