/*
 * Looks up today's entry when the component is enabled, when the menu is entered and when the day
 * changes, and switches the alert to match. It listens to the two channels only while enabled.
 */
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Daily.Calendar;

/// <summary>Marks home's calendar button until today's puzzle has been started.</summary>
internal sealed class CalendarAlertController(SceneObject alert, GameAssets assets) : Component
{
    public void OnGoToMenu()
    {
        assets.Calendar.GetDataForDate(assets.AppTime.CurrentDate, out var today);
        // A missing entry, or one without saved progress, shows the alert too.
        alert.Active = today?.LevelProgressSaveData is not { HasPuzzleBeenStarted: true };
    }

    protected override void OnEnable()
    {
        OnGoToMenu();
        assets.Channels.GoToMenu.OnEventRaised += OnGoToMenu;
        assets.Channels.DayChanged.OnEventRaised += OnGoToMenu;
    }

    protected override void OnDisable()
    {
        assets.Channels.GoToMenu.OnEventRaised -= OnGoToMenu;
        assets.Channels.DayChanged.OnEventRaised -= OnGoToMenu;
    }
}
