/*
 * Waits for the promoted apps, then has the factory create the icons, prepares the layout and
 * binds each icon to its entry. The wait checks once a frame and goes on for as long as the module
 * is not ready or has no entries.
 */
using Novaquill.Game.Platform.Apps;

namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>Builds the mini store's icons, once there are apps to promote.</summary>
internal sealed class UiMiniStoreIconsPanelInitializer(
    MiniStoreParts parts, UiMiniStoreIconsPanelFactory factory, UiMiniStoreIconsPanelLayout layout) : Component
{
    /// <summary>How many icons fit in portrait.</summary>
    public const int MaxApps = 6;

    public event Action? OnInitialize;
    public event Action<UiMiniStoreAppIconButton>? OnIconClicked;

    public bool IsInitialized { get; private set; }

    private static bool AreResourcesReady => CrossPromo.HasEntries;

    protected override void OnStart() => Run(Initialize());

    private IEnumerable<Wait> Initialize()
    {
        while (!AreResourcesReady) yield return Wait.NextFrame;

        var entries = CrossPromo.Required.Entries;
        // With 8 entries, portrait takes 6 and landscape all 8.
        var count = parts.IsLandscape ? entries.Count : Math.Min(MaxApps, entries.Count);
        factory.Initialize(count);
        layout.Initialize(count);
        // Pairs by position and stops at the shorter list, so entries beyond the created icons are
        // left out.
        foreach (var (button, entry) in factory.Buttons.Zip(entries))
        {
            // Installation is checked once here, not at each click.
            button.SetOpenMethod(DeviceApps.IsInstalled(entry.Id)
                ? UiMiniStoreAppIconButton.ClickOperationType.RunApp
                : UiMiniStoreAppIconButton.ClickOperationType.ExternalStore);
            button.Initialize(entry, clicked => OnIconClicked?.Invoke(clicked));
        }

        // Set before the event, so that listeners already see it as true.
        IsInitialized = true;
        OnInitialize?.Invoke();
    }
}
