/*
 * Keeps a switch in the integer store: only 1 reads as on, and DefaultValue is translated the same
 * way.
 */
namespace Novaquill.Game.Windows.Settings.Entries;

/// <summary>An on-or-off switch, stored as 1 or 0.</summary>
internal sealed class SettingsBooleanEntry(string name) : SettingsValueEntryAbstract<bool>(name)
{
    public override bool LoadValue() => StoredSettings.GetInt(PrefKey, DefaultValue ? 1 : 0) == 1;

    protected override void SaveValueAbstract(bool value) => StoredSettings.SetInt(PrefKey, value ? 1 : 0);
}
