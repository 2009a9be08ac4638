using System.Globalization;
using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Daily.Calendar;

/// <summary>A leaf of a tear-off calendar: today's on home, and the selected day's, with its state, under the month.</summary>
/// <param name="dayChanged">Given for home's badge only, which follows the clock.</param>
internal sealed class CalendarButtonController(
    Label month, Label day, Image icon, AppTime appTime, VoidEventChannelSO? dayChanged)
    : Component
{
    public void UpdateDateText() => ShowDate(appTime.CurrentDateTime);

    public void SetDate(DateTime date, CalendarDateState state)
    {
        ShowDate(date);
        icon.Sprite = state switch
        {
            CalendarDateState.Completed => Icons.Check,
            CalendarDateState.Unlocked => Icons.Play,
            CalendarDateState.Locked => Icons.Lock,
            _ => null,
        };
        icon.SetActive(icon.Sprite is not null);
    }

    protected override void OnEnable()
    {
        UpdateDateText();
        dayChanged?.OnEventRaised += UpdateDateText;
    }

    protected override void OnDisable() => dayChanged?.OnEventRaised -= UpdateDateText;

    private void ShowDate(DateTime date) =>
        (month.Text, day.Text) = (CultureInfo.CurrentCulture.DateTimeFormat.GetAbbreviatedMonthName(date.Month), $"{date.Day}");
}
