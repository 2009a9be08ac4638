using Novaquill.Device.Dialogs;
using Novaquill.Device.Journals;

namespace Novaquill.Device.Apps;

/// <summary>The other apps on the phone. They are only names: an id is never executed.</summary>
public sealed class InstalledApps(IReadOnlyList<string> ids, DialogStack dialogs, Journal journal)
{
    public bool IsInstalled(string? id) => id is not null && ids.Contains(id);

    /// <summary>False for an app that is not installed.</summary>
    public bool Launch(string id)
    {
        journal.Write(("launch", id));
        if (!IsInstalled(id)) return false;

        dialogs.Show("Open app", $"On a phone, {id} would open now.");
        return true;
    }

    public void OpenOwnStorePage() => OpenStorePage("this game");

    public void OpenStorePage(string id)
    {
        journal.Write(("storePage", id));
        dialogs.Show("App store", $"There is no app store on this computer. On a phone, the page of {id} would open now.");
    }
}
