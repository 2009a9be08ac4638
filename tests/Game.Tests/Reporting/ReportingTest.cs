using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Pipeline;
using Novaquill.Game.Reporting.Social;

namespace Novaquill.Game.Tests.Reporting;

/// <summary>The base of tests that run the analytics pipeline and read what reached the journals.</summary>
public abstract class ReportingTest : GameTest
{
    private readonly Dictionary<string, int> _linesRead = [];

    protected ReportingTest()
    {
        // Events that earlier tests left waiting go to a pipeline without providers.
        Analytics.Initialize(Remote, social: null, new AnalyticsConfig(InitializeBackendProvider: false));
        Analytics.Dispose();
        Analytics.CurrentAppScreen = AppScreen.Game;
        NewLines("crash");
    }

    private protected RemoteConfigSystemFake Remote { get; } = new();

    protected void StartPipeline()
    {
        Analytics.Initialize(Remote, SocialSdkManager.CreateInstance());
        RunSeconds(0.2);
    }

    /// <summary>
    /// The events and user properties since the last call, as <c>name a='text' b=1 c=1.0</c> and <c>property:value</c>.
    /// </summary>
    protected List<string> NewEvents(string journal = "analytics") => [.. NewLines(journal).Select(Describe).OfType<string>()];

    protected List<JToken> NewLines(string journal)
    {
        var lines = ReadJournal(journal);
        var fresh = lines[_linesRead.GetValueOrDefault(journal)..];
        _linesRead[journal] = lines.Count;
        return fresh;
    }

    private static string? Describe(JToken line)
    {
        if (line["userProperty"] is { } property) return $"{property}:{line["value"]}";
        if (line["event"] is not { } name || line["params"] is not JObject parameters) return null;

        var values = parameters.Properties().Select(pair => $" {pair.Name}={pair.Value.ToString(Formatting.None)}");
        return $"{name}{string.Concat(values)}".Replace('"', '\'');
    }
}
