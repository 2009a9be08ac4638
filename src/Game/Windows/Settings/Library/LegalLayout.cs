/*
 * Builds the page of the legal sub-panel: an emblem, three button rows and a note. The rows have
 * no action yet; Build passes them, together with the toggle, to LegalSettingsSubPanel, which
 * binds them.
 */
using Novaquill.Game.Core.Localization.Components;
using Novaquill.Game.Windows.Settings.Rows;

namespace Novaquill.Game.Windows.Settings.Library;

/// <summary>The rows of the legal sub-panel.</summary>
internal static class LegalLayout
{
    public static LegalSettingsSubPanel Build()
    {
        var toggle = SettingsRowLayouts.Indicator();
        var privacy = Row(Icons.Shield, "LegalPrivacy", SettingsRowLayouts.Arrow());
        var terms = Row(Icons.Document, "LegalTerms", SettingsRowLayouts.Arrow());
        // The toggle lets the pointer through, so a tap on it reaches this row's button. The panel
        // gets the same toggle, to show the consent on it.
        var consent = Row(Icons.Megaphone, "LegalTargetedAds", toggle);
        var note = Texts.Body().With(new LocalizedText("LegalTargetedAdsNote")).Sized(700, 150);
        note.FontSize = Sizes.Caption;
        var emblem = new Shape(Palette.Well, Shape.Round).Sized(290)
            .Holding(Art.Picture(Icons.Shield, 170).Tinted(Palette.Primary));

        var page = SettingsLayout.Page(new SceneObject("Emblem").Sized(700, 350).Holding(emblem), privacy, terms, consent, note);
        return new LegalSettingsSubPanel(page, privacy, terms, consent, toggle);
    }

    private static Button Row(Sprite icon, string key, ISceneNode trailing) =>
        SettingsRowLayouts.ButtonRow(icon, SettingsRowLayouts.Title().With(new LocalizedText(key)), trailing);
}
