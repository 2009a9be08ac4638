/*
 * Gives testers a page that opens the mini store and prints the promoted apps. The text reads the
 * live cross-promotion module and the shipped configuration, and changes neither. Each read
 * tolerates a missing module, so the page can be shown before cross-promotion has been
 * initialised.
 */
using Novaquill.Game.Advertising.CrossPromotion.MiniStore;
using Novaquill.Game.Advertising.CrossPromotion.Providers;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.CrossPromotion;

/// <summary>Opens the mini store, and shows the promoted apps before and after sorting.</summary>
internal sealed class CrossPromoDebugMenu : DebugMenuPage, ICrossPromoLocationDefiner
{
    private const string Rule = "--------------------";

    public string LocationName => "CpDebugMenu";

    /// <summary>
    /// Empty while there is no module or its provider has not been set yet.
    /// </summary>
    private static IEnumerable<GameEntry> Unsorted => CrossPromo.Instance?.ResourceProvider?.Entries ?? [];

    public override string GetPageTitle() => "Cross Promo";

    protected override void OnStart()
    {
        AddButton("Open Mini Store", OpenMiniStore);
        AddButton("Dump RCSortingProvider structure", DumpSortingMediatorStructure);
        AddLongText("Data", GetData);
    }

    /// <summary>
    /// Passing this page as the location makes the store's reports carry "CpDebugMenu".
    /// </summary>
    private void OpenMiniStore() => UiMiniStoreIconsPanel.Instance?.Open(this, unscaled: true);

    private static void DumpSortingMediatorStructure()
    {
        // Builds a record in which each unsorted app id is set to true, and logs it as JSON. It is
        // a template to copy, and the module's own sorting stays as it is.
        var record = new RemoteConfigSortingProvider.ConfigData();
        foreach (var entry in Unsorted) record.Add(entry.Id, true);
        Log.Info(GraphJson.Serialize(record));
    }

    private static string GetData()
    {
        var module = CrossPromo.Instance;
        string[] lines =
        [
            "Database Entries: ".Bold(),
            .. TavrixConfig.Instance?.CrossPromo.OfThisPlatform.Entries.Select(entry => entry.ToString()) ?? [],
            "",
            "Game Entry Data".Bold(),
            Rule,
            $"Featured Icon index: {module?.Counter}",
            $"ResourceProvider: {module?.ResourceProvider?.GetType().Name}",
            $"SortingProvider: {module?.SortingProvider?.GetType().Name}",
            Rule,
            "Original Data".Bold(),
            .. Unsorted.Select(Numbered),
            Rule,
            "Sorted Data".Bold(),
            .. module?.Entries.Select((entry, index) => $"{Numbered(entry, index)}, {InstallState(entry)}") ?? [],
        ];
        return string.Join('\n', lines) + '\n';
    }

    /// <summary>
    /// The index counts from 0 and the printed number from 1, with two digits, so index 0 gives
    /// "01.".
    /// </summary>
    private static string Numbered(GameEntry entry, int index) => $"{index + 1:00}. {entry.AppName}, {entry.Id}";

    private static string InstallState(GameEntry entry) =>
        DeviceApps.IsInstalled(entry.Id) ? "installed".Yellow() : "new".Green();
}
