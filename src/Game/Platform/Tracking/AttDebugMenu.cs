using System.Text;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Platform.Tracking;

/// <summary>Shows how the tracking question was decided, on the platform that asks it.</summary>
internal sealed class AttDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "ATT";

    protected override void OnStart()
    {
        if (Native.IsRunOnAndroid) AddLongText("ATT not supported on Android");
        if (!Native.IsRunOnIos) return;

        AddLongText("", () => Describe(AttManager.Required, AttManagerDependencyHandler.CachedData()));
        AddButton("Delete Cached Data", () => DataCache.RemoveData(AttManagerDependencyHandler.DataPrefKey));
    }

    private static string Describe(AttManager manager, AttManagerDependencyHandler.Data? cached) =>
        new StringBuilder($"{manager.ProviderName} ({manager.ProviderVersion})\n")
            .AppendValue("Status", manager.CurrentAttStatus)
            .AppendValue("Cached Data", cached?.ToString() ?? "Empty")
            .AppendValue("Does Need To Show Att", manager.EvaluateAttNeed(cached ?? new()))
            .AppendValue("Is New User", manager.IsNewUser)
            .ToGrayText();
}
