using Novaquill.Device.Journals;

namespace Novaquill.Device.Hardware;

[Flags]
public enum SystemBars { Status = 1, Navigation = 2 }

/// <summary>The bars that the system draws over the game's window.</summary>
public sealed class StatusBar(Journal journal)
{
    public int WindowFlags
    {
        get;
        set
        {
            field = value;
            journal.Write(("windowFlags", value));
        }
    }

    public int SystemUiVisibility
    {
        get;
        set
        {
            field = value;
            journal.Write(("systemUiVisibility", value));
        }
    }

    public void Show(SystemBars bars) => journal.Write(("show", bars.ToString()));

    public void Hide(SystemBars bars) => journal.Write(("hide", bars.ToString()));

    /// <summary>Makes the status bar transparent, and lets the game draw beneath it.</summary>
    public void DrawBehind() => journal.Write(("drawBehind", true));

    public void SetDarkText(bool isDark) => journal.Write(("darkText", isDark));
}
