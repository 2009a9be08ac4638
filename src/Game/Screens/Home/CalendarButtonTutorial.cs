/*
 * Decides, at the start and at each raise of goToMenu, whether home's calendar button is visible
 * and whether its one-time explanation is due. A stored flag remembers that the explanation was
 * given. While it shows, the button is sorted over a dark overlay, and a click on that button ends
 * it through Dismiss, which undoes what SetShowing switched on.
 */
using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.Home;

/// <summary>Shows home's calendar button once the player has come far enough, and points it out the first time.</summary>
internal sealed class CalendarButtonTutorial(Button dailyMenuButton, VoidEventChannelSO goToMenu) : Component
{
    private const string ShownKey = "ShowCalendarButtonFirstTime";
    private const float OverlayAlpha = 0.6f;

    /// <summary>Holds the button, and lifts it over the overlay.</summary>
    public required Canvas DailyButtonContainer { get; init; }

    /// <summary>The overlay and the explanation.</summary>
    public required SceneObject Explanation { get; init; }

    public required Graphic DarkOverlay { get; init; }

    public required SceneObject Hand { get; init; }

    public bool IsShowing => Explanation.Active;

    public required CalendarRewardConfiguration Configuration { private get; init; }

    private int LevelAfterWhichWeShowCalendar => Configuration.LevelAfterWhichWeShowCalendar;

    public void ShowCalendarTutorial()
    {
        var progress = LevelsDatabaseController.Required;
        var shown = StoredSettings.GetInt(ShownKey);
        // Indexes count from zero: with a threshold of 10, a furthest index of 9 shows the button
        // and 8 hides it. Once the explanation has been given, the button stays whatever the
        // progress.
        DailyButtonContainer.SetActive(progress.MaxLevelReachedIndex + 1 >= LevelAfterWhichWeShowCalendar || shown == 1);
        // The explanation goes by the current level, not the furthest one, so the button can be
        // visible before it is explained.
        if (progress.CurrentLevelIndex + 1 < LevelAfterWhichWeShowCalendar || shown != 0) return;

        // Stored before anything shows, so a later raise of goToMenu returns above instead of
        // subscribing Dismiss a second time.
        StoredSettings.SetInt(ShownKey, 1);
        DarkOverlay.Alpha = 0;
        DarkOverlay.FadeTo(OverlayAlpha, 0.5f);
        SetShowing(true);
        dailyMenuButton.Clicked += Dismiss;
    }

    protected override void OnStart() => RunAfter(Wait.NextFrame, () =>
    {
        ShowCalendarTutorial();
        goToMenu.OnEventRaised += ShowCalendarTutorial;
    });

    protected override void OnDisable() => goToMenu.OnEventRaised -= ShowCalendarTutorial;

    private void Dismiss()
    {
        // Ends with the first click, so that later clicks on the calendar button leave the sorting
        // and the top HUD's camera alone.
        dailyMenuButton.Clicked -= Dismiss;
        SetShowing(false);
    }

    private void SetShowing(bool showing)
    {
        Explanation.Active = Hand.Active = showing;
        DailyButtonContainer.OverridesSorting = showing;
        TopHudController.Required.SetCanvasCamera(showing ? TopHudCamera.Main : TopHudCamera.AboveUi);
    }
}
