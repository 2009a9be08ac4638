namespace Novaquill.Game.Windows.Settings.Entries;

/// <summary>A row that acts as a button: saving it stores nothing, and only tells its listeners.</summary>
internal class SettingsActionEntry(string name) : SettingsValueEntryAbstract<SettingsActionEntry>(name)
{
    public bool ShowArrow { get; init; } = true;

    public override SettingsActionEntry LoadValue() => this;

    protected override void SaveValueAbstract(SettingsActionEntry value) { }
}

/// <summary>A row that opens a panel of its own.</summary>
internal sealed class SettingsSubPanelEntry(string name, Func<SceneObject> subPanelTemplate) : SettingsActionEntry(name)
{
    public Func<SceneObject> SubPanelTemplate => subPanelTemplate;
}
