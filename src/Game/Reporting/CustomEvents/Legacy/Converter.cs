/*
 * Reads the old component's two files and stored settings and builds a Data from them. GetVersion
 * decides whether there is anything to convert: a version stored by CustomEventLib wins, and
 * otherwise the old installation-date setting stands for version 0. ConvertToTheLatestVersion only
 * returns the new record, so the caller has to save it before ClearObsoleteData removes the
 * sources. ConvertConditions gives the old rules themselves, apart from that record.
 */
using System.Globalization;
using Novaquill.Device;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.CustomEvents.Rules;

namespace Novaquill.Game.Reporting.CustomEvents.Legacy;

/// <summary>Turns the files and settings of the component that came before the library into today's record.</summary>
internal static class Converter
{
    private const int ObsoleteFormatVersion = 0;

    // Without bounds, it always holds.
    private static readonly Rule NoLimit = new(Metric.LaunchDays);

    public static string PathSerializationConditions => Path.Combine(Phone.Profile.Data, "conditions.et");

    public static string PathSerializationEvents => Path.Combine(Phone.Profile.Data, "events.et");

    public static bool HasObsoleteData() => StoredSettings.Has(nameof(ZephCustomPrefsPaths.PrefsTimeDayInstallationCustomEvents));

    public static int? GetVersion() => CustomEventLib.GetStoredVersion() ?? (HasObsoleteData() ? ObsoleteFormatVersion : null);

    /// <summary>
    /// With neither a version nor old settings, GetVersion is null and the comparison false, so a
    /// new installation converts nothing.
    /// </summary>
    public static bool HasToBeConverted() => GetVersion() <= ObsoleteFormatVersion;

    public static Data? ConvertToTheLatestVersion() =>
        GetVersion() == ObsoleteFormatVersion ? ConvertFromObsoleteDataToLatest() : null;

    public static Data? ConvertFromObsoleteDataToLatest()
    {
        try
        {
            return new Data
            {
                TriggeredConditions = ConvertConditionsToTriggered(),
                Events = ConvertEvents(),
                InstalationDate = ConvertDateTime(ZephCustomPrefsPaths.PrefsTimeDayInstallationCustomEvents),
                DailySessionTimeStamp = ConvertDateTime(ZephCustomPrefsPaths.PrefsDailySessionTimeStamp),
            };
        }
        catch (Exception exception)
        {
            // An unreadable date or a counter listed twice ends here, and the whole conversion
            // gives null. Missing files and settings do not, as they have defaults.
            Logger.LogException(exception);
            return null;
        }
    }

    /// <summary>The old rules, and whether each has fired. Rules of one name count as one.</summary>
    public static Dictionary<ComposedRule, bool> ConvertConditions()
    {
        Dictionary<ComposedRule, bool> rules = [];
        foreach (var (old, hasFired) in LoadConditions())
        {
            if (old is null) continue;

            var rule = ConvertComposedRule(old);
            // ComposedRule compares by name without case, so a second entry lands on the first:
            // the fired states are merged by OR, while the first rule's conditions stay, as it
            // remains the key.
            rules[rule] = hasFired || rules.GetValueOrDefault(rule);
        }

        return rules;
    }

    public static void ClearObsoleteData()
    {
        // The files go first. If deleting one fails, the installation-date setting survives and
        // HasObsoleteData still reports old data.
        Array.ForEach(Array.FindAll([PathSerializationConditions, PathSerializationEvents], File.Exists), File.Delete);
        Array.ForEach(Enum.GetNames<ZephCustomPrefsPaths>(), StoredSettings.Delete);
    }

    /// <summary>
    /// Missing parts get values that ComposedRule.Check can use. Without conditions the rule never
    /// holds, since Exists on an empty list is false, and without a limit NoLimit leaves the
    /// decision to the conditions.
    /// </summary>
    private static ComposedRule ConvertComposedRule(ZephComposedRule old) => new(
        CustomEventLib.ValidateConditionName(old.Name ?? ""),
        old.Conditions?.ConvertAll<ListOfRule>(alternative => [.. alternative.Values ?? []]) ?? [],
        old.Limit ?? NoLimit);

    private static List<string> ConvertConditionsToTriggered() =>
    [
        .. LoadConditions()
            .Where(entry => entry.Value)
            .Select(entry => CustomEventLib.ValidateConditionName(entry.Key?.Name ?? ""))
            .Where(name => name.Length > 0)
            .Distinct(),
    ];

    // The numbers differ, but each old counter has the name of its successor.
    private static Dictionary<CustomEventTrigger, long> ConvertEvents() =>
        Load<ZephCustomEventTriggerType, long>(PathSerializationEvents)
            .Where(entry => Enum.IsDefined(entry.Key))
            .ToDictionary(entry => Enum.Parse<CustomEventTrigger>(entry.Key.ToString()), entry => entry.Value);

    // They were written in local time, in the device's culture.
    private static DateTime ConvertDateTime(ZephCustomPrefsPaths setting)
    {
        var key = setting.ToString();
        if (!StoredSettings.Has(key)) return Clock.UtcNow;

        // A text with an offset comes back as UTC. One without has no kind, and the zone's offset
        // is taken off: 10:00 at +2 becomes 08:00.
        var time = DateTime.Parse(StoredSettings.GetString(key), CultureInfo.CurrentCulture, DateTimeStyles.AdjustToUniversal);
        return time.Kind == DateTimeKind.Utc ? time : new DateTimeOffset(time, Clock.Zone.GetUtcOffset(time)).UtcDateTime;
    }

    private static IEnumerable<(ZephComposedRule? Key, bool Value)> LoadConditions() =>
        Load<ZephComposedRule?, bool>(PathSerializationConditions);

    /// <summary>A file that is missing or cannot be read counts as empty.</summary>
    private static IEnumerable<(TKey Key, TValue Value)> Load<TKey, TValue>(string path)
    {
        try
        {
            return FieldJson.Deserialize<SerializableDictionary<TKey, TValue>>(File.ReadAllText(path))?.Entries ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException || Envelope.IsDamage(exception))
        {
            return [];
        }
    }
}
