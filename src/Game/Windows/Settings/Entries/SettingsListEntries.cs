namespace Novaquill.Game.Windows.Settings.Entries;

/// <summary>A choice from a list, stored as its index. An index outside the list is logged, and counts as the first.</summary>
internal abstract class SettingsListEntry<T>(string name, int count) : SettingsValueEntryAbstract<T>(name)
{
    protected int LoadIndex(int defaultIndex) => Checked(
        StoredSettings.GetInt(PrefKey, defaultIndex),
        index => count > 0
            ? $"Trying to get value of setting {Name} on index {index}"
            : $"Trying to get value of setting {Name}. No options supplied in scriptable");

    protected void SaveIndex(int index, T value) => StoredSettings.SetInt(
        PrefKey,
        Checked(index, _ => $"Trying to save setting {Name}, {value} not found in supplied options, setting to first entry"));

    private int Checked(int index, Func<int, string> complaint)
    {
        if (index >= 0 && index < count) return index;

        Log.Exception(new ArgumentException(complaint(index)));
        return 0;
    }
}

/// <summary>A choice of picture. Its value is the picture's index.</summary>
internal class SettingsSpriteListEntry(string name, params Sprite[] sprites) : SettingsListEntry<int>(name, sprites.Length)
{
    public virtual IReadOnlyList<Sprite> Sprites => sprites;

    public override int LoadValue() => LoadIndex(DefaultValue);

    protected override void SaveValueAbstract(int value) => SaveIndex(value, value);
}

/// <summary>A choice of text.</summary>
internal sealed class SettingsStringListEntry(string name, params string[] options)
    : SettingsListEntry<string>(name, options.Length)
{
    public IReadOnlyList<string> Options => options;

    public override string LoadValue() => options.ElementAtOrDefault(LoadIndex(Array.IndexOf(options, DefaultValue))) ?? "";

    protected override void SaveValueAbstract(string value) => SaveIndex(Array.IndexOf(options, value), value);
}
