using Novaquill.Game.Daily.Calendar.Model;

namespace Novaquill.Game.Daily.Calendar.Month;

/// <summary>What lies under the month for the selected day: its date, and its price, its play button or its cats.</summary>
internal sealed record DayPanels(
    CalendarButtonController Badge, LabeledButton Unlock, Button Play, SceneObject Complete, Label CatsCount)
{
    public void Show(DateTime date, CalendarDateState state)
    {
        Badge.SetDate(date, state);
        Unlock.SetActive(state == CalendarDateState.Locked);
        Play.SetActive(state == CalendarDateState.Unlocked);
        Complete.SetActive(state == CalendarDateState.Completed);
    }
}
