/*
 * Stores the number itself, not the slider's position. The range and step serve the slider alone:
 * neither loading nor saving clamps to them.
 */
namespace Novaquill.Game.Windows.Settings.Entries;

/// <summary>A whole number, chosen on a slider.</summary>
internal sealed class SettingsIntegerEntry(string name) : SettingsValueEntryAbstract<int>(name)
{
    public int MinValue { get; init; }

    public int MaxValue { get; init; }

    public int Step { get; init; } = 1;

    public override int LoadValue() => StoredSettings.GetInt(PrefKey, DefaultValue);

    protected override void SaveValueAbstract(int value) => StoredSettings.SetInt(PrefKey, value);
}
