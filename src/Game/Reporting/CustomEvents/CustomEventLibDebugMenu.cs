/*
 * Builds a debug page over the live library and the old iOS conversion. OnStart registers texts,
 * whose getters read the record, the rules and the frameworks' state, and buttons that act on the
 * same objects. Both singletons are looked up afresh at each use, so the page can exist without
 * them: the buttons then do nothing and the texts show a placeholder or stay empty. What a tester
 * changes here is the real stored record.
 */
using System.Text;
using Novaquill.Game.Reporting.CustomEvents.Legacy;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>The milestones and the counters that they depend on, which a tester can raise.</summary>
internal sealed class CustomEventLibDebugMenu : DebugMenuPage
{
    /// <summary>
    /// Ten minutes, so that one press moves TotalMinutesPlayed by 10; a single second would rarely
    /// show there.
    /// </summary>
    private const int SecondsPerPress = 600;

    private static readonly string Pending = "Pending".Yellow();
    private static readonly string Triggered = "Triggered".Green();

    private static CustomEventLib? Library => CustomEventLib.Instance;
    private static CustomEventsiOSConversion? Conversion => CustomEventsiOSConversion.Instance;

    public override string GetPageTitle() => "Custom Event Lib";

    protected override void OnStart()
    {
        AddText("Status", GetStatus);
        AddText("Frameworks", GetFrameworksStatus);
        AddButton("Clear Data", ClearData);
        AddButton("Send Test Event", () => Library?.Frameworks?.SendEvent("test_event"));
        foreach (var trigger in Enum.GetValues<CustomEventTrigger>()) AddButtonValue(trigger);
        AddButton("Force Check Triggers", () => Library?.CheckTriggers());
        AddLongText("Data", GetDataValues);
        AddLongText("Events", GetEvents);
        AddLongText("Migration", () => Conversion?.GetStateString() ?? "CustomEventsiOSConversion not available");
        AddButton("Force Migration", () => Conversion?.Migrate(force: true));
        // Resets only the flag of the conversion; counts that it has added stay in the record.
        AddButton("Clear Flag", () => Conversion?.ClearData());
    }

    private static string GetStatus()
    {
        if (Library is not { } library) return "Instance is NULL".Yellow();

        var data = library.GetData();
        return string.Join('\n',
            Count("Events", library.GetConfig().Conditions.Count),
            Count("Triggered", data.TriggeredConditions.Count),
            Count("Pending", data.WaitingToBeSentEvents.Count)).Gray();

        static string Count(string name, int count) => $"{name} {$"{count}".White()}";
    }

    /// <summary>
    /// An absent library gives an empty text, while a library without frameworks counts as not
    /// ready.
    /// </summary>
    private static string GetFrameworksStatus() =>
        Library is null ? "" : Library.Frameworks is { AreFrameworksReady: true } ? "Ready".Green() : "Not Ready".Yellow();

    private static void ClearData()
    {
        // The new record is not empty: it has one daily session and both dates at the present.
        // Saving it overwrites the stored one, whereas CustomEventLib.ClearData deletes the stored
        // one and leaves the instance's record alone.
        Library?.SetData(new Data());
        Library?.Save();
    }

    private static string GetDataValues()
    {
        if (Library is not { } library) return "";

        var data = library.GetData();
        return new StringBuilder()
            .AppendJoin("", data.Events.Select(counter => Line($"{counter.Key}", counter.Value)))
            .AppendValue("Interstitial Ratio", library.InterstitialRatio)
            .AppendValue("All Ads Ratio", library.AllAdsRatio)
            .Append(Line("Installation Date", data.InstalationDate))
            .Append(Line("Daily Session Time Stamp", data.DailySessionTimeStamp))
            .ToString();

        static string Line(string name, object value) => $"{name.Gray()} {$"{value}".Bold()}\n";
    }

    private static string GetEvents()
    {
        if (Library is not { } library) return "";

        var (pending, delivered) = (library.GetData().WaitingToBeSentEvents, library.GetData().TriggeredConditions);
        var rules = library.GetConfig().Conditions.Select(rule => Line(rule.Name, StateOf(rule.Name)));
        // A configured rule that is waiting or delivered appears twice, once by its stored name
        // and once among the rules. The stored names are listed on their own, so one whose rule
        // has left the config still shows.
        return string.Join('\n', [
            .. pending.Select(name => Line(name, Pending)), .. delivered.Select(name => Line(name, Triggered)), .. rules]);

        string StateOf(string name) => pending.Contains(name) ? Pending : delivered.Contains(name) ? Triggered : "Not Triggered".Gray();

        static string Line(string name, string state) => $"{name.Bold()} {state}";
    }

    private void AddButtonValue(CustomEventTrigger trigger)
    {
        // For SecondsPlayed the button reads "Add 600 SecondsPlayed", for StartGame just "Add
        // StartGame".
        var amount = trigger == CustomEventTrigger.SecondsPlayed ? SecondsPerPress : 1;
        var name = amount == 1 ? $"Add {trigger}" : $"Add {amount} {trigger}";
        AddButton(name, () => Library?.IncreaseEventDebug(trigger, amount, checkEvents: true), shouldBeGrouped: true);
    }
}
