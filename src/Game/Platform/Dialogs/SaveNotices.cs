using Novaquill.Device;
using Novaquill.Device.Dialogs;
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

    /// <summary>Names the folder and the reason. The only answer is to quit, which leaves the folder as it is.</summary>
    public static void ShowUnreadable(SaveUnreadableException error)
    {
        var reason = error.Failure switch
        {
            ReadFailure.PermissionDenied => "SaveUnreadableDenied",
            ReadFailure.InUse => "SaveUnreadableInUse",
            _ => "SaveUnreadableDisk",
        };
        var text = "SaveUnreadable".L(("{folder}", error.Folder), ("{reason}", reason.L()));
        var quit = new DialogButton("SaveUnreadableQuit".L(), () => App.QuitRequested = true);
        Phone.Dialogs.Show(new Dialog("SaveUnreadableTitle".L(), text, quit) { Cancel = quit });
    }
}
