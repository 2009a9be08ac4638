/*
 * Builds a page whose dropdown changes the game's language and whose text block follows the
 * current dictionary. OnStart fills the block once, then subscribes FillStrings to the
 * controller's update event, so a change made anywhere refreshes the list.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugMenu.Controls;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Core.Localization;

/// <summary>Switches the language, and lists every text in it.</summary>
internal sealed class LocalizationControllerDebugMenu : DebugMenuPage
{
    private TextControl? _strings;

    public override string GetPageTitle() => "Localization";

    protected override void OnStart()
    {
        var others = LocalizationController.Settings?.AdditionalLanguageDictionaries ?? [];
        // The dropdown reports an index into this list, so options and list must keep the same
        // order.
        List<SystemLanguage> languages = [SystemLanguage.English, .. others.Select(dictionary => dictionary.Language)];

        AddLongText("", () => $"Controller language: {LocalizationController.CurrentLanguage}");
        AddLongText("", $"Detected app language: {LocalizationController.DeviceLanguage}");
        AddDropdown(languages.Select(language => $"{language}"), index => LocalizationController.ChangeLanguage(languages[index]))
            .SelectOptionWithoutNotifying(languages.IndexOf(LocalizationController.CurrentLanguage));
        _strings = AddLongText("Strings");

        FillStrings();
        LocalizationController.OnLocalizationUpdateEvent += FillStrings;
    }

    /// <summary>
    /// The event is static and would otherwise keep the destroyed page referenced and called.
    /// </summary>
    protected override void OnDestroy() => LocalizationController.OnLocalizationUpdateEvent -= FillStrings;

    private void FillStrings()
    {
        var texts = LocalizationController.CurrentLanguageDictionary?.Data ?? [];
        // Shows the part after the first '*': "menu*Play" is listed as "Play", and a key without
        // '*' in full.
        var lines = texts.Select(text => $"{text.Key.Split('*').ElementAtOrDefault(1) ?? text.Key} : {text.Value.White()}");
        _strings?.SetValue(string.Join('\n', lines).Gray());
    }
}
