using Newtonsoft.Json;

namespace Novaquill.Game.Core.Persistence;

internal static partial class DataCache
{
    public static string? LoadAsPrettyJson(string id) => LoadString(id) is { } json ? ConvertToPrettyJson(json) : null;

    public static string ConvertToPrettyJson(string rawJson) => GraphJson.Parse(rawJson).ToString(Formatting.Indented);

    public static Snapshot GetSnapshot(bool prettyJson) =>
        new([.. (GetIdsList()?.Ids ?? []).Select(id => new Snapshot.Entry(id, ReadableText(id, prettyJson)))]);

    public static string GetSnapshotString(bool prettyJson) => Serialize(GetSnapshot(prettyJson), prettyJson);

    /// <summary>Goes as far as the text allows: a presence flag is no Base64, and a version is no JSON.</summary>
    private static string ReadableText(string id, bool prettyJson)
    {
        var text = Storage.GetString(id);
        if (text == id) return text;

        try
        {
            text = DecodeBase64(text);
            return prettyJson ? ConvertToPrettyJson(text) : text;
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            return text;
        }
    }

    /// <summary>Every listed record in readable form, for debug tools.</summary>
    internal sealed record Snapshot(List<Snapshot.Entry> Entries)
    {
        internal sealed record Entry(string Id, string Data);
    }
}
