/*
 * Leads from the settings to the list of other games. The entry is a sprite list made of the
 * promoted apps' icons, and saving it opens that list. The view leaves the picture to featuredIcon
 * and opens the list itself on a tap, without going through the entry's SaveValue.
 */
using Novaquill.Game.Advertising.CrossPromotion;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Windows.Settings.Entries;
using Novaquill.Game.Windows.Settings.Rows;

namespace Novaquill.Game.Windows.Settings.Library;

/// <summary>Shows one of our other games at random, and opens the list of them.</summary>
internal sealed class SettingsMoreGamesEntry() : SettingsSpriteListEntry("MoreGames"), ICrossPromoLocationDefiner
{
    private int _currIndex;

    public string LocationName => "Settings";

    /// <summary>
    /// Collected anew at each read. Apps without an icon are left out, and the list is empty while
    /// there is no CrossPromo instance.
    /// </summary>
    public override IReadOnlyList<Sprite> Sprites =>
        [.. CrossPromo.Instance?.Entries.Select(app => app.Icon).OfType<Sprite>() ?? []];

    public override int LoadValue() => _currIndex = Chance.Range(0, Sprites.Count);

    protected override void SaveValueAbstract(int value)
    {
        StoredSettings.SetInt(PrefKey, _currIndex);
        Guard.Run(() => Common.LaunchMoreGames(this));
    }
}

/// <summary>The more-games row with the featured app's icon. It stores nothing.</summary>
internal sealed class SettingsMoreGamesEntryView(Label title, Button button, SettingsFeaturedIconHandler featuredIcon)
    : SettingsSpriteListEntryView(title, button, featuredIcon.Image), ICrossPromoLocationDefiner
{
    public string LocationName => "Settings";

    public override void OnBeforeShow()
    {
        featuredIcon.RefreshIcon();
        base.OnBeforeShow();
    }

    /// <summary>
    /// There is no choice to report, as a tap neither moves to another picture nor calls Save.
    /// </summary>
    protected override int GetCurrentValue() => -1;

    protected override void RefreshValue() { }

    protected override void OnSpriteClicked() => Guard.Run(() => Common.LaunchMoreGames(this));
}
