/*
 * Builds a debug page with two buttons that act on the file cache and a text that lists its items
 * with their remaining time. Each callback looks the cache up for itself, so the page can be set
 * up before a cache exists.
 */
using System.Text;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Core.Caching;

/// <summary>The cached files, and how long each has left.</summary>
internal sealed class FileCacheDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "File Cache";

    protected override void OnStart()
    {
        AddButton("Clear", () => FileCache.Instance?.Clear());
        AddButton("Delete Expired Items", () => FileCache.Instance?.DeleteExpiredItems());
        AddLongText("", GetStatus);
    }

    private static string GetStatus()
    {
        if (FileCache.Instance is not { } cache) return "FileCache is NULL".Yellow();
        if (!cache.Ready) return "FileCache is NOT Ready".Yellow();

        var report = new StringBuilder().AppendValue("Items ", cache.Items.Count).Append('\n');
        foreach (var item in cache.Items)
        {
            // Rounds up, so 0.2 seconds left reads 1, while -0.5 becomes 0 and reads EXPIRED.
            var seconds = Math.Ceiling(cache.GetExpiresIn(item).TotalSeconds);
            var left = seconds > 0 ? $"{seconds}".White() : "EXPIRED".Red();
            report.AppendValue("File", item.File).AppendDate("Last Modified Date", item.LastModifiedDate)
                .Append($"Expires in {left.Bold()} seconds\n\n");
        }

        return report.ToGrayText();
    }
}
