using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Play;

namespace Novaquill.Game.Daily.Calendar.Cats;

/// <summary>Explains the cat, once for each installation: which word gathers it, and then what it is good for.</summary>
internal sealed class InGameCalendarTutorialManager(GameplayScreen play, GameAssets assets)
    : SceneSingleton<InGameCalendarTutorialManager>
{
    private const string ShownKey = "HasInGameCalendarTutorialBeenShown";
    private const string EndShownKey = "HasInGameCalendarTutorialEndMessageBeenShown";
    private const float OverlayAlpha = 0.6f;

    public required Graphic DarkOverlay { private get; init; }

    public required SceneObject Message { private get; init; }

    public required Label MessageText { private get; init; }

    public void ShowNextWordTutorial(string word) => Once(ShownKey, () =>
    {
        ShowMessage($"Form the word <color=#761DAD>{word.ToUpperInvariant()}</color>\nto collect the cat");
        DarkOverlay.Alpha = 0;
        DarkOverlay.FadeTo(OverlayAlpha, 0.5f);
        ToggleCanvasesOnTutorialRelatedObjects(true);
    });

    public void ShowEndMessage() => Once(EndShownKey, () => ShowMessage("CalendarFirstCat".L()));

    // It does not ask whether a daily puzzle is being played: on the way home, that has been forgotten already.
    public void HideTutorial()
    {
        if (!Message.Active) return;

        ToggleAllTutorialRelatedObjects(false);
        ToggleCanvasesOnTutorialRelatedObjects(false);
    }

    protected override void OnAwake()
    {
        assets.Channels.GoToMenu.OnEventRaised += HideTutorial;
        assets.Channels.SelectionChanged.OnEventRaised += _ => HideTutorial();
    }

    private void Once(string key, Action show)
    {
        if (StoredSettings.GetInt(key) > 0 || !assets.OwlSystemInfo.PlayingOwlLevel) return;

        StoredSettings.SetInt(key, 1);
        RunAfter(Wait.NextFrame, show);
    }

    private void ShowMessage(string text)
    {
        (MessageText.Text, DarkOverlay.Alpha) = (text, OverlayAlpha);
        ToggleAllTutorialRelatedObjects(true);
    }

    private void ToggleAllTutorialRelatedObjects(bool isShown) => DarkOverlay.Object.Active = Message.Active = isShown;

    // Just over the overlay, and so still under the pause window.
    private void ToggleCanvasesOnTutorialRelatedObjects(bool isLifted)
    {
        foreach (var canvas in (Canvas[])[play.BoardCanvas, play.WheelCanvas])
            (canvas.OverridesSorting, canvas.Order) = (isLifted, isLifted ? (int)Depth.Tutorial + 1 : 0);
    }
}
