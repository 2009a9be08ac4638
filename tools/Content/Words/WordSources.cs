using System.Text.Json;

namespace Novaquill.Content.Words;

/// <summary>Reads our own lists under <c>content/words</c> and the npm packages beside them.</summary>
internal sealed class WordSources(string contentFolder)
{
    public string LevelsFile(string name) => Path.Combine(contentFolder, "levels", name);

    public string PackageFile(string path) => Path.Combine(contentFolder, "node_modules", path);

    public T PackageJson<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(PackageFile(path)), JsonSerializerOptions.Web)
        ?? throw new InvalidDataException($"{path} is empty.");

    /// <summary>The lines of one of our lists, without blanks and <c>#</c> comments.</summary>
    public IEnumerable<string> Lines(string list) =>
        File.ReadLines(Path.Combine(contentFolder, "words", list)).Where(line => line.Length > 0 && line[0] != '#');

    public HashSet<string> Words(string list) => [.. Lines(list).SelectMany(line => line.Split(' '))];
}
