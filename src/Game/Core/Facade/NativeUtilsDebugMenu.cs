/*
 * Builds a debug page that shows what Native reports and offers its actions as buttons. OnStart
 * adds the entries, choosing the platform-specific ones by the platform running at that moment.
 * The report is put together once, there, so a later change of screen size does not show in it.
 */
using System.Text;
using Novaquill.Game.Platform.Bridges;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Core.Facade;

/// <summary>What the platform reports of the device, with the store link and the contact mail to try.</summary>
internal sealed class NativeUtilsDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Native Utils";

    protected override void OnStart()
    {
        if (Native.IsRunOnAndroid) AddButton("Open Store", NativeAndroid.OpenStore);
        AddButton("Contact Us", ContactUs);
        AddLongText("Info", Report());
        // The platform is tested first, so the icon manager is not asked on other platforms.
        if (Native.IsRunOnIos && !AlternateIosAppIconManager.SupportsAlternateIcons)
            AddText("Alternative icons: ", "Not Supported".Gray());
    }

    private static void ContactUs()
    {
        // OpenContactUs turns exceptions into false, so a refused draft and a failed attempt both
        // end here.
        if (!Native.OpenContactUs()) QaMail.ReportNoComposer();
    }

    /// <summary>
    /// The converted lines check the conversions against the measured values. The width should come
    /// back unchanged but for rounding. The height does so only if both axes share one density:
    /// 1080 x 2400 pixels at 360 x 800 DP gives 2400 again.
    /// </summary>
    private static string Report() => new StringBuilder()
        .AppendValue("Country Code", Native.CountryCode)
        .Append('\n')
        .AppendValue("Screen Width in Pixels", Screen.Width)
        .AppendValue("Screen Height in Pixels", Screen.Height)
        .AppendValue("Converted Screen Width in Pixels", Native.ConvertDPToPixels(Native.ScreenWidthInDP))
        .AppendValue("Converted Screen Height in Pixels", Native.ConvertDPToPixels(Native.ScreenHeightInDP))
        .Append('\n')
        .AppendValue("Screen Width in DP", Native.ScreenWidthInDP)
        .AppendValue("Screen Height in DP", Native.ScreenHeightInDP)
        .AppendValue("Converted Screen Width in DP", Native.ConvertPixelsToDP(Screen.Width))
        .AppendValue("Converted Screen Height in DP", Native.ConvertPixelsToDP(Screen.Height))
        .Append('\n')
        .AppendValue("Is Phone", Native.IsPhone)
        .AppendValue("Is Tablet", Native.IsTablet)
        .ToGrayText();
}
