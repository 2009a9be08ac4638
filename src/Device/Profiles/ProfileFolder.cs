using System.Text;
using Newtonsoft.Json;

namespace Novaquill.Device.Profiles;

/// <summary>The folder that holds everything of one player's.</summary>
public sealed class ProfileFolder(string root)
{
    private static readonly JsonSerializerSettings Reading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The folder for files that can be made again. Whoever writes there creates it.</summary>
    public string Cache => PathOf("cache");

    /// <summary>The folder for files that must last. Whoever writes there creates it.</summary>
    public string Data => PathOf("data");

    public string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Root, .. names]);

    /// <summary>The value in an optional file. None if it is absent, or if it is unreadable, which is logged.</summary>
    public T? ReadJson<T>(string file) where T : class
    {
        try
        {
            return File.Exists(PathOf(file)) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(PathOf(file)), Reading) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be read, so the defaults are used: {exception.GetBaseException().Message}");
            return null;
        }
    }

    /// <summary>Replaces a file in one step: it is wholly old or wholly new. A failure is logged and gives false.</summary>
    public bool WriteJson(string file, object value)
    {
        var draft = PathOf(file + ".new");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(draft) ?? Root);
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(value, Formatting.Indented)));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(file), overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be written: {exception.Message}");
            return false;
        }
    }
}
