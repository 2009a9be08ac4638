using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Novaquill.Device.Journals;

namespace Novaquill.Device.Reporting;

/// <summary>The form in which the reporting services write an event.</summary>
internal static class EventJournal
{
    public static void WriteEvent<T>(
        this Journal journal, string name, IEnumerable<KeyValuePair<string, T>>? parameters, params (string, object?)[] more) =>
        journal.Write([("event", name), ("params", AsObject(parameters ?? [])), .. more]);

    // Written member by member, because a map would swallow a parameter that is given twice.
    private static JRaw AsObject<T>(IEnumerable<KeyValuePair<string, T>> parameters)
    {
        var members = parameters.Select(pair => $"{JsonConvert.ToString(pair.Key)}:{JsonConvert.SerializeObject(pair.Value)}");
        return new JRaw($"{{{string.Join(',', members)}}}");
    }
}
