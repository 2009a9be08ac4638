using System.Text.Encodings.Web;
using System.Text.Json;

namespace Novaquill.Content;

/// <summary>Files of one JSON object a line, which let the game parse only the line that it needs.</summary>
internal static class JsonLines
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static IEnumerable<T> Read<T>(string path) =>
        File.ReadLines(path).Select(line => JsonSerializer.Deserialize<T>(line, Options)).OfType<T>();

    public static void Write<T>(string path, IEnumerable<T> items)
    {
        // An interrupted run must not leave half a file that the next build takes for up to date.
        var draft = path + ".tmp";
        File.WriteAllText(draft, string.Concat(items.Select(item => JsonSerializer.Serialize(item, Options) + "\n")));
        File.Move(draft, path, overwrite: true);
    }
}
