namespace Novaquill.Game.Core.Localization.Components;

/// <summary>Fills its object's label from a key, or else from a fallback. With neither, the label keeps its text.</summary>
internal sealed class LocalizedText(string localizationKey, string fallbackValue = "", params string[] parameters)
    : ALocalizedComponent
{
    private string _localizationKey = localizationKey;
    private string _fallbackValue = fallbackValue;

    public void SetLocalizationKey(string newKey, string? newFallbackValue = null)
    {
        _localizationKey = newKey;
        _fallbackValue = newFallbackValue ?? _fallbackValue;
        OnLocalizationUpdate();
    }

    public string GetLocalizedValue() => LocalizationController.Get(_localizationKey, _fallbackValue, parameters);

    protected override void OnLocalizationUpdate()
    {
        if (GetLocalizedValue() is { Length: > 0 } text && Object.Get<Label>() is { } label) label.Text = text;
    }
}
