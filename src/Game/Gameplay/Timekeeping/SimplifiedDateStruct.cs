/*
 * Holds a calendar day as three plain numbers, which may be no real date. Comparing, stepping and
 * finding the weekday go through DateTime, which rejects impossible values, so a date that may be
 * missing should be tested with IsNull first.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Novaquill.Game.Gameplay.Timekeeping;

/// <summary>A day of the calendar. Ordering and stepping throw for a date that does not exist.</summary>
[method: JsonConstructor]
internal record struct SimplifiedDateStruct(int Year, int Month, int Day)
{
    public SimplifiedDateStruct(DateTime date) : this(date.Year, date.Month, date.Day) { }

    public SimplifiedDateStruct(AppTime clock) : this(clock.CurrentYear, clock.CurrentMonth, clock.CurrentDay) { }

    /// <summary>
    /// Year 0 is the struct's default value, and -1 comes from CreateErrorDate.
    /// </summary>
    public readonly bool IsNull => Year is -1 or 0;

    /// <summary>
    /// Month and day are padded to two digits: 5 March 2024 gives "20240305".
    /// </summary>
    public readonly string AnalyticsString => string.Create(CultureInfo.InvariantCulture, $"{Year}{Month:00}{Day:00}");

    /// <summary>The date that stands for none.</summary>
    public static SimplifiedDateStruct CreateErrorDate() => new(-1, -1, -1);

    public static bool operator <(SimplifiedDateStruct a, SimplifiedDateStruct b) => a.ToDateTime() < b.ToDateTime();

    public static bool operator >(SimplifiedDateStruct a, SimplifiedDateStruct b) => b < a;

    public readonly DateTime ToDateTime() => new(Year, Month, Day);

    public readonly DayOfWeek GetDayOfWeek() => ToDateTime().DayOfWeek;

    /// <summary>Whether the other date is the later one.</summary>
    public readonly bool CheckAtLeastADayPassedSince(SimplifiedDateStruct other) => this < other;

    public readonly bool IsBeforeDate(SimplifiedDateStruct other) => this < other;

    /// <summary>
    /// The step replaces the value in place, so calling it on a copy leaves the source as it was.
    /// </summary>
    public void MoveDateOneDayBefore() => this = new SimplifiedDateStruct(ToDateTime().AddDays(-1));

    public void MoveDateOneDayAfter() => this = new SimplifiedDateStruct(ToDateTime().AddDays(1));

    /// <summary>
    /// Going back as many days as the day's number lands on the last day of the month before: 15
    /// March less 15 days is 28 February, or 29 in a leap year.
    /// </summary>
    public void MoveDateOneMonthBeforeToTheEndOfTheMonth() => this = new SimplifiedDateStruct(ToDateTime().AddDays(-Day));

    public override readonly int GetHashCode() => unchecked(((Year * 397) ^ Month) * 397 ^ Day);

    public override readonly string ToString() => $"Year:{Year} Month:{Month} Day:{Day}";
}
