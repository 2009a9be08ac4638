using Novaquill.Device;
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Platform.Dialogs;

/// <summary>Tells the player what happened to the save file.</summary>
internal static class SaveNotices
{
    public static void Show(SaveNotice notice)
    {
        var key = notice.Problem switch
        {
            SaveProblem.RestoredFromBackup => "SaveRestored",
            SaveProblem.StartedAfresh => "SaveLost",
            _ => "SaveFailed",
        };
        Phone.Dialogs.Show($"{key}Title".L(), key.L());
    }
}
