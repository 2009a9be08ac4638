/*
 * Looks up the live AppRatingModule at each call, so the page also works before the module exists:
 * the text then says so and the button does nothing.
 */
using System.Text;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Platform.Rating;

/// <summary>Shows the rating prompt's record, and the prompt itself on demand.</summary>
internal sealed class AppRatingDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "App Rating";

    protected override void OnStart()
    {
        AddLongText("Data", () => AppRatingModule.Instance is { } module ? Describe(module.Data) : "Module is NULL".Yellow());
        AddButton("Show Popup", () => AppRatingModule.Instance?.ShowRatingPopup());
    }

    /// <summary>
    /// Reflection lists the public properties, so a new one in StoredData appears by itself; the
    /// dates are handed over as raw binary numbers.
    /// </summary>
    private static string Describe(AppRatingModule.StoredData data) => data.GetType().GetProperties()
        .Aggregate(new StringBuilder(), (text, member) => text.AppendValue(member.Name, member.GetValue(data)))
        .ToGrayText();
}
