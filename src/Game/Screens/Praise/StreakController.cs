/*
 * Counts the board words found in a row and turns the count into lights and praise. It listens to
 * the game's events only while enabled: a found word raises the count, while a wrong word, the
 * level's end or a new level resets it and puts the lights out. Each found word first updates the
 * wheel's lights and then earns one praise at most, shown by the feedback popup with a sound.
 */
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Screens.Praise;

/// <summary>Lights the wheel for board words found in a row, and praises a streak, the hardest word and the last word.</summary>
internal sealed class StreakController(
    SceneObject level2Particles, SceneObject level3Particles, ParticleEmitter burst, FeedbackPopup feedbackPopup) : Component
{
    private const float LightDelay = 0.2f;
    private const int PraisedStreak = 4;

    private static readonly FeedbackMessage[] LastWordMessages =
        [FeedbackMessage.Legendary, FeedbackMessage.Brilliant, FeedbackMessage.Awesome];

    /// <summary>
    /// Words found since the last break, including one found under the tutorial's guidance.
    /// </summary>
    private int _streakLevel;
    /// <summary>
    /// Set by praise of any kind and cleared by a new level. It holds back only the streak's
    /// praise; the hardest and the last word are praised regardless.
    /// </summary>
    private bool _hasFeedbackBeenShown;

    private static bool IsFirstWordGuided =>
        TutorialManager.Instance?.CurTutorialPhase == TutorialManager.TutorialPhase.OngoingFirstWordShow;

    protected override void OnEnable()
    {
        GameController.OnLevelWordFoundThroughDial += OnWordFound;
        GameController.OnLevelWordWrong += BreakStreak;
        GameController.OnLevelEnded += BreakStreak;
        GameController.OnNewLevelLoaded += OnNewLevel;
    }

    protected override void OnDisable()
    {
        GameController.OnLevelWordFoundThroughDial -= OnWordFound;
        GameController.OnLevelWordWrong -= BreakStreak;
        GameController.OnLevelEnded -= BreakStreak;
        GameController.OnNewLevelLoaded -= OnNewLevel;
    }

    private void OnNewLevel(GameLevelModel level, LevelProgressData? progress)
    {
        _hasFeedbackBeenShown = false;
        BreakStreak();
    }

    private void BreakStreak()
    {
        _streakLevel = 0;
        // Cancels a light still waiting for its delay, which would otherwise come on after the
        // streak has ended.
        StopRoutines();
        level2Particles.Active = level3Particles.Active = false;
    }

    private void OnWordFound(LevelWordModel word)
    {
        // Counted before the tutorial check, so a guided first word brings no light or praise
        // itself, but the next word already makes a streak of 2.
        _streakLevel++;
        if (IsFirstWordGuided) return;

        LightWheel();

        var game = GameController.Required;
        // The order sets the priority: a last word that is also the hardest gets the last word's
        // praise, and either one displaces the streak's.
        if (game.NumberOfWordsRemainingUnfound == 0) Praise(LastWordMessages[Chance.Range(0, LastWordMessages.Length)], sound: 2);
        else if (game.IsHardestWord(word.Word)) Praise(FeedbackMessage.Perfect, sound: 1);
        else if (_streakLevel == PraisedStreak && !_hasFeedbackBeenShown) Praise(FeedbackMessage.Amazing, sound: 0);
    }

    private void LightWheel()
    {
        if (_streakLevel == 2) RunAfter(Wait.Seconds(LightDelay), () => level2Particles.Active = true);
        if (_streakLevel != 3) return;

        // A third word found within 0.2 seconds of the second would meet the second light still
        // pending; stopping it keeps the two lights from burning together. From the fourth word
        // on, the third light simply stays.
        StopRoutines();
        level2Particles.Active = false;
        burst.Play();
        RunAfter(Wait.Seconds(LightDelay), () => level3Particles.Active = true);
    }

    private void Praise(FeedbackMessage message, int sound)
    {
        _hasFeedbackBeenShown = true;
        feedbackPopup.ProvideFeedback(message);
        AudioManager.Instance?.PlayGoodJobSound(sound);
    }
}
