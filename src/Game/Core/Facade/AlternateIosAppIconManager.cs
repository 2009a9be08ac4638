namespace Novaquill.Game.Core.Facade;

/// <summary>Alternative home-screen icons, which only iOS has: in this build there are none.</summary>
internal static class AlternateIosAppIconManager
{
    public static bool SupportsAlternateIcons => false;

    public static string AppIconName => "";

    public static string AlternateIconName => "";
}
