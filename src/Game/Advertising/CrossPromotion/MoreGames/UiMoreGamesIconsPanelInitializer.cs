/*
 * Waits from its start, frame by frame, until cross-promotion is ready, then has the factory make
 * one icon per promoted app and gives each its entry, shadow and click operation. Completion is
 * announced last, so a listener finds the icons ready to use.
 */
using Novaquill.Game.Advertising.CrossPromotion.Panels;
using Novaquill.Game.Platform.Apps;

namespace Novaquill.Game.Advertising.CrossPromotion.MoreGames;

/// <summary>Builds the strip's icons, once cross-promotion is ready.</summary>
internal sealed class UiMoreGamesIconsPanelInitializer(
    UiMoreGamesIconsPanelFactory factory, ClickOperationType defaultOperationType, bool iconsWithShadow) : Component
{
    public event Action? OnInitialize;

    public bool IsInitialized { get; private set; }

    // An empty list counts: the strip is then built with no icons.
    private static bool AreResourcesReady => CrossPromo.Instance is { Ready: true };

    protected override void OnStart() => Run(Initialize());

    private IEnumerable<Wait> Initialize()
    {
        while (!AreResourcesReady) yield return Wait.NextFrame;

        var entries = CrossPromo.Required.Entries;
        factory.Initialize(entries.Count);
        // Zip pairs by position and stops at the shorter side, so a factory without a template
        // leaves nothing to loop over, and the panel still counts as initialized.
        foreach (var (button, entry) in factory.Buttons.Zip(entries))
        {
            button.Initialize(entry);
            button.SetShadow(iconsWithShadow);
            // Decided once, while building: an app installed later keeps the default operation.
            button.SetOpenMethod(DeviceApps.IsInstalled(entry.Id) ? ClickOperationType.RunApp : defaultOperationType);
        }

        IsInitialized = true;
        OnInitialize?.Invoke();
    }
}

/// <summary>Puts the strip's icons into its row.</summary>
internal sealed class UiMoreGamesIconsPanelFactory(SceneObject content, Func<UiMoreGamesAppIconButton>? template)
    : IconsPanelFactory<UiMoreGamesAppIconButton>(template)
{
    protected override SceneObject ContainerFor(int count) => content;
}
