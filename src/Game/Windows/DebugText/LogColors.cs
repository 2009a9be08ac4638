namespace Novaquill.Game.Windows.DebugText;

/// <summary>The signal colours of the consoles and overlays.</summary>
internal static class LogColors
{
    public static readonly Color Success = Color.Rgb(0x00FF00);
    public static readonly Color Progress = Color.Rgb(0x00FFFF);
    public static readonly Color Warning = Color.Rgb(0xFFEB04);
    public static readonly Color Error = Color.Rgb(0xFF0000);
}
