using Novaquill.Game.Windows.Settings.Entries;
using Novaquill.Game.Windows.Settings.Rows;

namespace Novaquill.Game.Windows.Settings.Library;

/// <summary>Shows one of our other games at random, and opens the list of them.</summary>
internal sealed class SettingsMoreGamesEntry() : SettingsSpriteListEntry("MoreGames")
{
    private int _currIndex;

    // TODO(reminders): the icons of the promoted apps, in their order; this and its view are the location "Settings".
    public override IReadOnlyList<Sprite> Sprites => [];

    public override int LoadValue() => _currIndex = Chance.Range(0, Sprites.Count);

    protected override void SaveValueAbstract(int value)
    {
        StoredSettings.SetInt(PrefKey, _currIndex);
        Guard.Run(Common.LaunchMoreGames);
    }
}

/// <summary>The more-games row with the featured app's icon. It stores nothing.</summary>
internal sealed class SettingsMoreGamesEntryView(Label title, Button button, Image featuredIcon)
    : SettingsSpriteListEntryView(title, button, featuredIcon)
{
    // TODO(reminders): override OnBeforeShow to let the featured-icon handler show the next app in featuredIcon, untinted.
    protected override int GetCurrentValue() => -1;

    protected override void RefreshValue() { }

    protected override void OnSpriteClicked() => Guard.Run(Common.LaunchMoreGames);
}
