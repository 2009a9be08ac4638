using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Novaquill.Engine.Serialization;

namespace Novaquill.Play.Tests.Client;

/// <summary>A temporary profile folder, which a test prepares, plays on and then inspects.</summary>
internal sealed partial class Profile : IDisposable
{
    public const string DefaultNow = "2024-03-15T12:00:00";

    /// <param name="hasAcceptedTerms">False for a profile that is truly empty, and so stops at the terms.</param>
    public Profile(bool hasAcceptedTerms = true)
    {
        if (hasAcceptedTerms) With("consent3_terms", 1);
    }

    private IReadOnlyList<string> _runner = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("novaquill-").FullName;

    /// <summary>Starts the game in a process of its own, at that local time.</summary>
    public RunningGame Launch(string now = DefaultNow, int seed = 1) =>
        new(new DriverProcess(
            _runner,
            ["play", "--profile", Folder, "--now", now, "--seed", seed.ToString(CultureInfo.InvariantCulture)]));

    /// <summary>From now on the game runs as a user whom permissions stop, and the folder is theirs. Skips the test if it cannot.</summary>
    public Profile AsUnprivileged()
    {
        _runner = Unprivileged.Runner;
        Unprivileged.Give(Folder);
        return this;
    }

    /// <summary>Every file in the folder, by its path there, with the time it was last written and its bytes.</summary>
    public IReadOnlyList<string> Files() =>
    [
        .. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path))
            .Order(StringComparer.Ordinal)
            .Select(name => $"{name} {File.GetLastWriteTimeUtc(PathOf(name)):O} {Convert.ToHexString(File.ReadAllBytes(PathOf(name)))}"),
    ];

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Stores a setting: an <c>int</c>, a <c>float</c> or a <c>string</c>.</summary>
    public Profile With(string key, object value)
    {
        QuerySave("INSERT OR REPLACE INTO settings VALUES ($key, $value)", key, value);
        return this;
    }

    /// <summary>Writes <c>device.json</c>, from JSON text or an anonymous object.</summary>
    public Profile WithDevice(object json) => WithFile("device.json", json);

    /// <summary>Makes this a tester's device, which has every debug page, by writing <c>device.json</c>.</summary>
    public Profile AsTester() => WithDevice("""{"installedApps":["com.novaquill.qa"]}""");

    /// <summary>Writes <c>remote-config.json</c>, from JSON text or an anonymous object.</summary>
    public Profile WithRemoteConfig(object json) => WithFile("remote-config.json", json);

    public Profile WithFile(string name, object content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name)) ?? Folder);
        File.WriteAllText(PathOf(name), content as string ?? GraphJson.Serialize(content));
        return this;
    }

    /// <summary>A setting as it is on disk now: a <c>long</c>, a <c>double</c>, a <c>string</c>, or null if absent.</summary>
    public object? Setting(string key) => QuerySave("SELECT value FROM settings WHERE key = $key", key);

    public IReadOnlyList<string> Keys =>
        (QuerySave("SELECT group_concat(key, char(10)) FROM settings", "") as string)?.Split('\n') ?? [];

    public int? Int(string key) => (int?)(long?)Setting(key);

    public string? Text(string key) => (string?)Setting(key);

    /// <summary>A setting that holds JSON text.</summary>
    public JToken Json(string key) => GraphJson.Parse(Text(key) ?? "null");

    /// <summary>The lines of <c>journal/NAME.jsonl</c>; none if it has not been written.</summary>
    public IReadOnlyList<JObject> Journal(string name) =>
    [
        .. Read($"journal/{name}.jsonl")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (JObject)GraphJson.Parse(line)),
    ];

    /// <summary>A file's text, even while the game has it open; empty if there is none.</summary>
    public string Read(string name)
    {
        if (!File.Exists(PathOf(name))) return "";

        using var reader = new StreamReader(new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private object? QuerySave(string sql, string key, object? value = null)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = PathOf("save.db"), Pooling = false };
        using var connection = new SqliteConnection(options.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA synchronous = OFF; CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);" + sql;
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        return command.ExecuteScalar();
    }
}
