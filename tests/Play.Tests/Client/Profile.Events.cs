using Newtonsoft.Json.Linq;

namespace Novaquill.Play.Tests.Client;

internal sealed partial class Profile
{
    /// <summary>The names of the events reported so far, in order.</summary>
    public IReadOnlyList<string> EventNames(string journal = "analytics") =>
        [.. Journal(journal).Select(line => line.Value<string>("event")).OfType<string>()];

    /// <summary>The parameters of each event of that name.</summary>
    public IReadOnlyList<JObject> Events(string name, string journal = "analytics") =>
        [.. Journal(journal).Where(line => line.Value<string>("event") == name).Select(line => line["params"] as JObject ?? [])];
}
