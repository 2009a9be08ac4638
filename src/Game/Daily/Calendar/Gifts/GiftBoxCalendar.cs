/*
 * Draws a gift box closed or open and tells whether its opening is still to be shown. Setup fixes
 * the state for a month, and cats gathered later only make WillBeRevealed true until Reveal opens
 * the box.
 */
using Novaquill.Game.Daily.Calendar.Model;

namespace Novaquill.Game.Daily.Calendar.Gifts;

/// <summary>The box over one of a month's stops, which opens when the month's cats reach it.</summary>
internal sealed class GiftBoxCalendar(int id, Image picture, Label targetText, SceneObject checkbox, CalendarSystem calendar)
{
    private bool _isOpen;
    private int _catNumberTarget;
    private (int Year, int Month) _month;

    /// <summary>The index of its stop.</summary>
    public int Id => id;

    /// <summary>
    /// A box set up closed at 18 of 20 cats turns true at 20, and false again once Reveal has
    /// opened it.
    /// </summary>
    public bool WillBeRevealed => !_isOpen && IsReached;

    private bool IsReached => calendar.GetCatsGatheredIn(_month.Year, _month.Month) >= _catNumberTarget;

    public void Setup(int number, int year, int month)
    {
        (_catNumberTarget, _month, targetText.Text) = (number, (year, month), $"{number}");
        ToggleOpen(IsReached && calendar.CheckChestRewardIndexHasBeenCollected(year, month, id));
    }

    public void ToggleOpen(bool isOpen)
    {
        _isOpen = checkbox.Active = isOpen;
        picture.Sprite = Art.Drawing(isOpen ? "gift-open" : "gift-closed");
    }

    public void Reveal()
    {
        if (!WillBeRevealed) return;

        ToggleOpen(true);
        picture.PunchScale(0.4f, 0.5f);
    }
}
