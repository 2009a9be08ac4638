/*
 * Gives the ads page's sections their shared text lines and the check, made each time Obstacle is
 * read, of whether the ads module and its mediation exist.
 */
using System.Text;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>A section of the ads page.</summary>
internal abstract class AAdsDebugPageData
{
    public abstract string Name { get; }

    /// <summary>Why there is nothing to tell; none if there is.</summary>
    protected virtual string? Obstacle => Ads.UnsafeInstance switch
    {
        null => "STATUS: Ads module not instantiated".Gray(),
        { Mediation: null } => "STATUS: Mediation not initialized".Gray(),
        _ => null,
    };

    public abstract void PopulatePage(DebugMenuPage page);

    /// <summary>
    /// Reads Ads.Required, so call it only where Obstacle has come back null, which shows that the
    /// module and its mediation are there.
    /// </summary>
    protected static StringBuilder MediationLines() => new StringBuilder()
        .AppendValue("Mediation", Ads.Required.MediationName)
        .AppendValue("Admob", Ads.Required.AdmobSDKVersion);

    protected static StringBuilder AppendAdapters(StringBuilder lines) =>
        lines.Append("Adapters Status\n").Append(TXAdmobMediation.Instance.AdaptersStatus);
}
