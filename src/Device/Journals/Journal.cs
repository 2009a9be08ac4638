using Newtonsoft.Json;

namespace Novaquill.Device.Journals;

/// <summary>A record of the calls to one service, one line of JSON each. Without a path it keeps nothing.</summary>
public sealed class Journal(string? path)
{
    private readonly CappedFile? _file = path is null ? null : new CappedFile(path);

    /// <summary>Writes the UTC "time", then the members in order, each in its own type. Any thread may call it.</summary>
    public void Write(params ReadOnlySpan<(string Name, object? Value)> members)
    {
        if (_file is null) return;

        var line = new OrderedDictionary<string, object?> { ["time"] = Clock.UtcNow };
        foreach (var (name, value) in members) line[name] = value;
        _file.Append(JsonConvert.SerializeObject(line));
    }
}
