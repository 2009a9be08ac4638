using System.Globalization;

namespace Novaquill.Game.Core.Localization;

/// <summary>Dates in the current language. The keys are the English names of the days and months.</summary>
internal static class LocalizationDate
{
    public static string LocalizedDay(this DateTime date) => LocalizationController.Get(date.DayOfWeek);

    public static string LocalizedMonth(this DateTime date) =>
        LocalizationController.Get(date.ToString("MMMM", CultureInfo.InvariantCulture));

    public static string LocalizedLongDate(this DateTime date) =>
        string.Create(CultureInfo.InvariantCulture, $"{date.LocalizedDay()}, {date:dd} {date.LocalizedMonth()}, {date:yyyy}");
}
