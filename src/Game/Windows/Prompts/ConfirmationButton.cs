using Novaquill.Game.Core.Localization.Components;
using Novaquill.Game.Windows.Modals;

namespace Novaquill.Game.Windows.Prompts;

[Flags]
internal enum ConfirmationOption
{
    None = 8192,
    Cancel = 4096,
    Accept = 1,
    OK = 2,
    Yes = 4,
    Continue = 8,
    Decline = 16,
    No = 32,
    Close = 64,
}

/// <summary>One answer of a prompt.</summary>
internal sealed class ConfirmationButton(LocalizedText text) : ComponentReferenceBase<Button>
{
    /// <summary>The name of the option that it answers.</summary>
    public string Id { get; private set; } = "";

    public void Init<T>(T option, Action<T> onClicked) where T : Enum
    {
        Id = option.ToString();
        Object.Name = $"btn {Id}";
        ReferenceComponent.Clicked += () => onClicked(option);
    }

    /// <param name="overrideText">A key, or the text itself. Without one, the button shows its option's own text.</param>
    public void UpdateText(string? overrideText)
    {
        if (string.IsNullOrEmpty(overrideText)) text.SetLocalizationKey($"zeph_button_{Id.ToLowerInvariant()}", Id);
        else text.SetLocalizationKey(overrideText, overrideText);
    }
}
