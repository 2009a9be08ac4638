/*
 * Keeps the button's fill in step with the bonus words found, reading their count again when the
 * component is enabled, a level loads or a bonus word result arrives. On request it also plays two
 * short animations, a punch of the picture and a fading notice, each after the same small delay.
 * Each keeps a handle, so that a new run can cancel the one before it.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Gameplay.Rocket;

/// <summary>The rocket button: lit while the level has bonus words to look at, and the way to the rocket's popup.</summary>
internal sealed class RocketActivationButtonDisplay(
    PolygonButton polygonButton, BonusWordsControllerSO bonusWords, BoolEventChannelSO bonusWordResult) : Component
{
    private const float ReactionDelay = 0.1f;

    private Routine? _punch;
    private Sequence? _notice;

    public Button DisplayButton => polygonButton.GetButton();

    public required SceneObject RocketPicture { get; init; }

    /// <summary>The pill behind <see cref="AlreadyFoundWord"/>.</summary>
    public required Graphic TextHolder { private get; init; }

    public required Label AlreadyFoundWord { private get; init; }

    public static void OpenRocketPopup()
    {
        MainPopupController.Required.ForceShowPopupOfType(PopupType.Rocket);
        AudioManager.Required.PlayButtonSound();
    }

    /// <summary>
    /// The fill is all or nothing: one found word gives 1, as ten would, and none gives 0, which
    /// brings the normal icon back.
    /// </summary>
    public void UpdateDisplay() => polygonButton.ChangeFillAmount(bonusWords.GetDiscoveredBonusWords().Count > 0 ? 1 : 0);

    public void DoPunchScale()
    {
        // Stopping the routine cancels a punch that is still waiting, and killing the tweens ends
        // one under way. The scale then returns to 1, or the next punch would start from a
        // half-grown picture.
        _punch?.Stop();
        RocketPicture.KillTweens();
        RocketPicture.Scaled(1);
        _punch = RunAfter(
            Wait.Seconds(ReactionDelay), () => RocketPicture.PunchScale(1.25f * Object.Scale, 0.5f, vibrato: 0, elasticity: 0));
    }

    public void ShowAlreadyFoundWord(string word) => RunAfter(Wait.Seconds(ReactionDelay), () =>
    {
        // This runs after the delay, so of two quick calls the later one ends the earlier one's
        // fade before its own word appears.
        _notice?.Kill();
        (AlreadyFoundWord.Text, AlreadyFoundWord.Alpha) = (word, 0);
        _notice = Tween.Sequence()
            .Append(TextHolder.FadeTo(1, 0.5f)).Join(AlreadyFoundWord.FadeTo(1, 0.5f))
            .Append(TextHolder.FadeTo(0, 2, Ease.InQuad)).Join(AlreadyFoundWord.FadeTo(0, 2, Ease.InQuad));
    });

    protected override void OnCreate() => TextHolder.Alpha = AlreadyFoundWord.Alpha = 0;

    protected override void OnStart() => DisplayButton.SetListener(OpenRocketPopup);

    protected override void OnEnable()
    {
        UpdateDisplay();
        GameController.OnNewLevelLoaded += OnNewLevel;
        bonusWordResult.OnEventRaised += OnBonusWord;
    }

    protected override void OnDisable()
    {
        GameController.OnNewLevelLoaded -= OnNewLevel;
        bonusWordResult.OnEventRaised -= OnBonusWord;
    }

    private void OnNewLevel(GameLevelModel level, LevelProgressData? progress) => UpdateDisplay();

    private void OnBonusWord(bool isNew) => UpdateDisplay();
}
