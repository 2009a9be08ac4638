/*
 * Walks the crash reporter through screens and a level, then compares the lines it left in the
 * crash journal, in order.
 */
using Novaquill.Game.Reporting.CrashReports;

namespace Novaquill.Game.Tests.Reporting;

public sealed class CrashReportTests : GameTest
{
    [Fact]
    public void Breadcrumbs_name_the_screen_and_the_level()
    {
        var reports = Add(new CrashReportController());

        // Four screen calls leave three lines: nothing came before Menu, so the first return adds
        // none, while the second leads from ROCKET back to Menu.
        reports.SetLastScreen("Menu");
        reports.SetPreviousScreen();
        reports.SetLastScreen("ROCKET");
        reports.SetPreviousScreen();
        reports.LevelToggle(opened: false);
        // The level source is set only after the first toggle, which therefore reports that it has
        // no info.
        reports.CurrentLevel = () => new LevelBreadcrumb(41, IsDaily: false, Subgroup: null, Group: null);
        reports.LevelToggle(opened: true);
        reports.RecordNewLevel();

        Assert.Equal(
            [
                "Menu", "ROCKET", "Menu",
                "Closed, no info", "Opened Level. Index : 41IsDaily : False",
                "41", "41", "Subgroup is null",
            ],
            ReadJournal("crash").Select(line => (string?)(line["log"] ?? line["value"])));
    }
}
