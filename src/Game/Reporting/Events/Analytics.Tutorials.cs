/*
 * Reports the opening, finishing and skipping of a tutorial under one event id, with the action as
 * a parameter, and then as a twin. Opening adds its source and skipping its screen.
 */
namespace Novaquill.Game.Reporting.Events;

internal static partial class Analytics
{
    private const string TutorialEvent = "zeph_tutorial";

    /// <summary>
    /// The members have no name attribute, so they are reported in lower case, as "open", "finish"
    /// and "skip". Renaming one changes the reported data.
    /// </summary>
    public enum TutorialAction { Open, Finish, Skip }

    public static void TutorialOpen(TutorialSource source)
    {
        Send(EventGroups.Tutorial, TutorialEvent, Name("action", TutorialAction.Open), Name("source", source));
        SendTwin(EventGroups.Tutorial, TutorialEvent, TutorialAction.Open, source);
    }

    public static void TutorialFinish()
    {
        Send(EventGroups.Tutorial, TutorialEvent, Name("action", TutorialAction.Finish));
        SendTwin(EventGroups.Tutorial, TutorialEvent, TutorialAction.Finish);
    }

    public static void TutorialSkip(TutorialScreen screen)
    {
        Send(EventGroups.Tutorial, TutorialEvent, Name("action", TutorialAction.Skip), Name("screen", screen));
        SendTwin(EventGroups.Tutorial, TutorialEvent, TutorialAction.Skip, screen);
    }
}
