/*
 * Keeps the pages that lie over the settings rows, and passes the top bar between them.
 * AddSubPanel lists a page as the topmost and shows it; when the page begins to hide, its
 * OnBeforeHide calls RemoveSubPanel, which hands the bar to the page below or back to the window.
 */
namespace Novaquill.Game.Windows.Settings;

internal sealed partial class SettingsModal : ISubPanelParent
{
    private readonly List<SettingsSubPanel> _activeSubPanels = [];

    public required SettingsTopBar SettingsTopBar { get; init; }
    public required SceneObject SubPanelsParentRect { get; init; }

    /// <summary>Keeps the pointer off the rows while a sub-panel is open.</summary>
    public required SceneObject EntriesBlocker { get; init; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<SettingsSubPanel> ActiveSubPanels => _activeSubPanels;

    public void AddSubPanel(Func<SceneObject> template, ref SettingsSubPanel? instance)
    {
        if (instance.IsAbsent())
        {
            // A template of the wrong kind throws before the caller's variable is set, so the next
            // call starts afresh.
            instance = SubPanelsParentRect.Add(template().Get<SettingsSubPanel>()
                ?? throw new InvalidCastException("The template makes no sub-panel."));
            instance.SetupSubPanel(this);
            instance.IgnoreTimeScale = IgnoreTimeScale;
        }

        // A page that is already listed moves to the end instead of being listed twice.
        _activeSubPanels.Remove(instance);
        _activeSubPanels.Add(instance);
        EntriesBlocker.Active = true;
        instance.Show();
    }

    public void RemoveSubPanel(SettingsSubPanel subPanel)
    {
        _activeSubPanels.Remove(subPanel);
        EntriesBlocker.Active = _activeSubPanels.Count > 0;
        if (_activeSubPanels is [.., var topmost]) topmost.OnAboutToShow();
        else TakeControlOfTopBar();
    }

    // A sub-panel that failed to open never hides, and so would never leave the list by itself.
    private void HideAllSubPanels()
    {
        // Walks over a copy, because hiding a page removes it from the list.
        foreach (var subPanel in _activeSubPanels.ToArray())
        {
            Guard.Run(subPanel.Hide);
            if (_activeSubPanels.Contains(subPanel)) RemoveSubPanel(subPanel);
        }
    }
}
