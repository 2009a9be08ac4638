using System.Text.RegularExpressions;

namespace Novaquill.Content.Words;

/// <summary>Slurs and obscenities: our own list, and whatever two public lists flag that nobody here has cleared.</summary>
internal static partial class Blocklist
{
    public static HashSet<string> Load(WordSources sources)
    {
        var ratings = File.ReadAllText(sources.PackageFile("cuss/index.js"));
        HashSet<string> blocked =
        [
            .. RatedWord().Matches(ratings).Select(match => match.Groups[1].Value),
            .. sources.PackageJson<string[]>("naughty-words/en.json"),
        ];
        blocked.ExceptWith(sources.Words("harmless.txt"));
        blocked.ExceptWith(sources.Words("coarse.txt"));
        blocked.UnionWith(sources.Words("blocked.txt"));
        return blocked;
    }

    [GeneratedRegex(@"^  ([a-z]+): \d", RegexOptions.Multiline)]
    private static partial Regex RatedWord();
}
