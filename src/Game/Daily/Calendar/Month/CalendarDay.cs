/*
 * Holds the date, state and selection of one grid cell and paints them onto its button. Setup,
 * SetSelectedState and SetCompleted each store their values and then repaint through
 * SetupElements. A tap does not select the cell by itself: it passes the cell to
 * CalendarViewController.
 */
using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Daily.Calendar.Month;

/// <summary>One cell of the month's grid.</summary>
internal sealed class CalendarDay(Button button, Label date, Graphic selectedBG, Graphic doneBG) : Component
{
    private const float FutureAlpha = 0.5f;

    private static readonly Color ColorNormal = Palette.Ink;
    private static readonly Color ColorSelected = Color.White;

    private CalendarDateState _state;
    private bool _inCurrentMonth;
    private bool _selected;

    public DateTime Date { get; private set; }

    public bool CanBeSelected => _inCurrentMonth && !IsFutureDate;

    /// <summary>
    /// A Locked past day passes too, so this does not mean that the day has been unlocked.
    /// </summary>
    public bool CanBePlayed => CanBeSelected && _state != CalendarDateState.Completed;

    private bool IsFutureDate => _state == CalendarDateState.Future;

    /// <summary>
    /// Leaves the selection as it was, so a cell reused for another date stays selected until
    /// SetSelectedState clears it.
    /// </summary>
    public void Setup(DateTime day, bool inCurrentMonth, CalendarDateState state)
    {
        (Date, _inCurrentMonth, _state) = (day, inCurrentMonth, state);
        SetupElements();
    }

    public void SetSelectedState(bool selected)
    {
        _selected = selected;
        SetupElements();
    }

    public void SetCompleted() => Setup(Date, _inCurrentMonth, CalendarDateState.Completed);

    protected override void OnCreate() => button.Bind(StartChallenge);

    private void StartChallenge()
    {
        AudioManager.Required.PlayButtonSound();
        CalendarViewController.Required.SetDaySelected(this);
    }

    private void SetupElements()
    {
        button.SetActive(_inCurrentMonth);
        // A hidden cell keeps its old text and colours, which are repainted once a Setup puts it
        // inside the month.
        if (!_inCurrentMonth) return;

        button.Named($"Day{Date.Day}").Interactable = !IsFutureDate;
        date.Text = $"{Date.Day}";
        date.Color = IsFutureDate ? ColorNormal.WithAlpha(FutureAlpha) : _selected ? ColorSelected : ColorNormal;
        selectedBG.SetActive(_selected);
        doneBG.SetActive(_state == CalendarDateState.Completed);
    }
}
