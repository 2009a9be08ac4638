using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Windows.Settings.Rows;

/// <summary>A row whose control shows its entry's value and writes it back.</summary>
internal abstract class SettingsValueEntryView<T>(Label title, Control control) : SettingsEntryView(title, control)
{
    protected SettingsValueEntryAbstract<T> ValueEntry => (SettingsValueEntryAbstract<T>)Entry;

    protected abstract T GetCurrentValue();

    protected void Save()
    {
        ValueEntry.SaveValue(GetCurrentValue());
        Owner.OnValueSaved(Entry);
    }

    /// <summary>Asks the player first, if the entry wants that; otherwise answers yes at once.</summary>
    protected void AskForUserConsent(Action<bool> onUserChoiceMade) =>
        ValueEntry.AskForUserConfirmation(Owner.Questions, onUserChoiceMade);
}

/// <summary>A switch. The whole row is its button, so that a change can be confirmed before the switch moves.</summary>
internal sealed class SettingsBooleanEntryView(Label title, Button button, Toggle toggle)
    : SettingsValueEntryView<bool>(title, button)
{
    protected override bool GetCurrentValue() => toggle.Value;

    protected override void Setup() => button.SetListener(() => AskForUserConsent(OnAnswer));

    protected override void RefreshValue() => toggle.Value = ValueEntry.LoadValue();

    private void OnAnswer(bool isConfirmed)
    {
        if (!isConfirmed) return;

        toggle.Value = !toggle.Value;
        Save();
    }
}

/// <summary>A row that acts as a button.</summary>
internal sealed class SettingsActionEntryView(Label title, Button button, ISceneNode? arrow = null)
    : SettingsValueEntryView<SettingsActionEntry>(title, button)
{
    protected override SettingsActionEntry GetCurrentValue() => ValueEntry.LoadValue();

    protected override void Setup()
    {
        arrow?.SetActive(GetCurrentValue().ShowArrow);
        button.SetListener(Save);
    }
}
