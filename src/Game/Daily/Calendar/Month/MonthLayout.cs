/*
 * Builds the card of a month once, with 42 day cells whose dates are filled in later through
 * CalendarDay.Setup. Build places the title, arrows and weekday letters, then adds the cells in
 * reading order. The weekday letters and the cells share ColumnX, which keeps them aligned.
 */
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Daily.Calendar.Month;

/// <summary>The month's card and what the screen drives on it.</summary>
/// <param name="Days">Six weeks in reading order, each from Monday.</param>
internal sealed record MonthCard(Shape Card, Label Title, Button Previous, Button Next, IReadOnlyList<CalendarDay> Days);

/// <summary>Lays out a month: its name between two arrows, the weekdays and the grid of days.</summary>
internal static class MonthLayout
{
    private const int DaysInWeek = 7;
    private const int Weeks = 6;
    private const float CellEdge = 130;
    private const float GridTop = 204;

    public static MonthCard Build()
    {
        var title = Texts.Heading().Pinned(Anchor.Top, 0, -84);
        var previous = Buttons.Glyph("PreviousMonth", Icons.Previous, Palette.Primary, 116).Pinned(Anchor.Top, -390, -84);
        var next = Buttons.Glyph("NextMonth", Icons.Next, Palette.Primary, 116).Pinned(Anchor.Top, 390, -84);
        var card = Cards.Plain().Sized(DaysInWeek * CellEdge + 60, GridTop + Weeks * CellEdge + 26)
            .Holding(title, previous, next);

        // The localized text must list the weekdays from Monday, parted by single spaces, since
        // each piece takes the next column.
        foreach (var (column, letter) in "CalendarWeekdays".L().Split(' ').Index())
            card.Add(Texts.Caption(letter).Tinted(Palette.SoftInk).Pinned(Anchor.Top, ColumnX(column), 30 - GridTop));

        return new MonthCard(
            card, title, previous, next, [.. Enumerable.Range(0, Weeks * DaysInWeek).Select(i => card.Add(Day(i)))]);
    }

    /// <summary>
    /// Measures from the card's centre. The integer division gives 3, so column 0 lies at -390,
    /// column 3 at 0 and column 6 at 390.
    /// </summary>
    private static float ColumnX(int column) => (column - DaysInWeek / 2) * CellEdge;

    private static CalendarDay Day(int index)
    {
        var selected = new Shape(Palette.Primary, Shape.Round).Sized(122);
        var number = Texts.Strong(size: 46);
        var done = new Shape(Palette.Gold.Lighter(0.7f), Shape.Round).Sized(106).Holding(Art.Picture("cat-head", 88));
        var button = new Button().Stretched().Holding(selected, number, done);
        // The half row centres the cell in its row: index 8 is column 1 of row 1, at x -260 and y
        // -204 - 1.5 * 130 = -399.
        return new CalendarDay(button, number, selected, done).Sized(CellEdge).Holding(button)
            .Pinned(Anchor.Top, ColumnX(index % DaysInWeek), -GridTop - (index / DaysInWeek + 0.5f) * CellEdge);
    }
}
