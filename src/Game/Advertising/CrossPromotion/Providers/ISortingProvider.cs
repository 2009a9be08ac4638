using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Advertising.CrossPromotion.Providers;

/// <summary>Chooses which apps are promoted, and in which order.</summary>
internal interface ISortingProvider
{
    IEnumerable<GameEntry> Sort(IEnumerable<GameEntry?>? entries);
}

/// <summary>Keeps every app where it is, this one included.</summary>
internal sealed class AsIsSortingProvider : ISortingProvider
{
    public IEnumerable<GameEntry> Sort(IEnumerable<GameEntry?>? entries) => entries?.OfType<GameEntry>() ?? [];
}

/// <summary>Puts the apps that the player does not have yet first, and leaves this one out.</summary>
internal class InstalledAppsSortingProvider : ISortingProvider
{
    public virtual IEnumerable<GameEntry> Sort(IEnumerable<GameEntry?>? entries) =>
    [
        .. Usable(entries, "Null game entry was found when sorting.", "Null game entry id was found when sorting.")
            .Where(entry => entry.Id != AppDeclinationManager.Required.Android.BundleId)
            .OrderBy(entry => DeviceApps.IsInstalled(entry.Id)),
    ];

    protected static List<GameEntry> Usable(IEnumerable<GameEntry?>? entries, string noEntryWarning, string noIdWarning)
    {
        List<GameEntry> usable = [];
        foreach (var entry in entries ?? [])
        {
            if (entry is { IsEmpty: false }) usable.Add(entry);
            else Log.Warning(entry is null ? noEntryWarning : noIdWarning);
        }

        return usable;
    }
}
