using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Events;

internal static partial class Analytics
{
    /// <summary>Waits for the pipeline, a second at a time. Two figures are sent as text and the rest as numbers.</summary>
    public static async Task SendFirstTimeCloudSync(params IReadOnlyList<(string Name, int Value)> figures)
    {
        if (figures.Count == 0) return;

        do await Clock.Delay(TimeSpan.FromSeconds(1));
        while (!ManagerExists);

        var texts = figures.Take(2).Select(figure => Parameter.Text(figure.Name, figure.Value));
        var numbers = figures.Skip(2).Select(figure => new Parameter(figure.Name, figure.Value));
        Send(EventGroups.CloudData, "zeph_cloud_sync_first_open", [.. texts, .. numbers]);
    }
}
