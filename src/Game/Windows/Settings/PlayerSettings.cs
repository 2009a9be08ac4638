using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Windows.Settings;

/// <summary>The switches that the settings window and the pause panel show, and that sound and haptics obey.</summary>
internal static class PlayerSettings
{
    public static SettingsBooleanEntry Sound { get; } = new("Sound") { DefaultValue = true, Icon = Icons.Speaker };

    public static SettingsBooleanEntry Vibration { get; } = new("Vibration") { DefaultValue = true, Icon = Icons.Vibrate };
}
