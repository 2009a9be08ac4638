using Novaquill.Game.Core.Localization;
using Novaquill.Game.Windows.Modals;
using Novaquill.Game.Windows.Prompts;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Windows.Settings.Rows;

/// <summary>What a row needs of the window that it is in.</summary>
internal sealed record RowOwner(
    IQuestionProvider Questions, ISubPanelParent SubPanels, Action<SettingsEntryAbstract> OnValueSaved);

/// <summary>One row of the settings window, bound to its entry.</summary>
/// <param name="control">What the player operates, and the entry may switch off.</param>
internal abstract class SettingsEntryView(Label title, Control? control) : ComponentReferenceBase<LayoutElement>
{
    private (SettingsEntryAbstract Entry, RowOwner Owner)? _binding;

    public SettingsEntryAbstract Entry => Binding.Entry;

    protected RowOwner Owner => Binding.Owner;

    private (SettingsEntryAbstract Entry, RowOwner Owner) Binding =>
        _binding ?? throw new InvalidOperationException("The row has no entry yet.");

    public void Initialize(SettingsEntryAbstract entry, RowOwner owner)
    {
        _binding = (entry, owner);
        title.Aligned(entry.Alignment).Tinted(entry.Color);
        ReferenceComponent.PreferredHeight *= entry.HeightMultiplier;
        ReferenceComponent.MinHeight *= entry.HeightMultiplier;
        Setup();
        UpdateUi();
    }

    /// <summary>Called each time the window starts to show.</summary>
    public virtual void OnBeforeShow() => UpdateUi();

    /// <summary>Whether the player can operate the row's control. A header has none.</summary>
    public void SetEnabled(bool isEnabled) => control?.Interactable = isEnabled;

    public void SetVisible(bool isVisible) => Object.Active = isVisible;

    protected virtual void Setup() { }

    protected virtual void RefreshValue() { }

    protected override void OnEnable() => LocalizationController.OnLocalizationUpdateEvent += SetupTitle;

    protected override void OnDisable() => LocalizationController.OnLocalizationUpdateEvent -= SetupTitle;

    private void UpdateUi()
    {
        RefreshValue();
        SetupTitle();
        SetEnabled(Entry.Enabled);
        SetVisible(Entry.Visible);
    }

    private void SetupTitle() => title.Text = Entry.Title;
}

/// <summary>A row that is only its title.</summary>
internal sealed class SettingsHeaderEntryView(Label title) : SettingsEntryView(title, control: null);

/// <summary>A row that opens its entry's sub-panel.</summary>
internal sealed class SettingsSubPanelEntryView(Label title, Button button) : SettingsEntryView(title, button)
{
    private SettingsSubPanel? _subPanel;

    protected override void Setup()
    {
        var template = ((SettingsSubPanelEntry)Entry).SubPanelTemplate;
        button.SetListener(() => Owner.SubPanels.AddSubPanel(template, ref _subPanel));
    }
}
