/*
 * Runs the guided start as a state machine whose phase and completion flag are stored at each
 * switch. Initialize reads both and listens to the game. A loaded level shows the first word, a
 * revealed word clears the guidance, and five idle seconds bring up a second word; another
 * revealed word, the level's end or the way to the menu completes the guide. After Initialize,
 * phases change only through SwitchPhase, which does the phase's work through the view and the
 * hand and then saves.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Daily.Tutorials;

/// <summary>Guides a new player through their first word, and through a second one if they then sit idle.</summary>
internal sealed class TutorialManager(GuidedWordView view, TutorialHand hand, VoidEventChannelSO onGoToMenu)
    : SceneSingleton<TutorialManager>
{
    private const string CompleteKey = "TutorialComplete";
    private const string PhaseKey = "CurrentTutorialPhase";
    private const float IdleInterval = 5;

    private bool _hasTutorialBeenComplete;
    /// <summary>
    /// The word picked last, kept so that the next pick is a different one.
    /// </summary>
    private string? _nextWordToBeFound;
    /// <summary>
    /// Null until a level has loaded, which OnUpdate and Complete both have to allow for.
    /// </summary>
    private GameLevelModel? _curLevel;
    private float _idleSeconds;

    /// <summary>Stored by number.</summary>
    public enum TutorialPhase { OngoingFirstWordShow = 0, Complete = 1, OngoingNothingShowing = 2, OngoingSecondWordShowing = 3 }

    public TutorialPhase CurTutorialPhase { get; private set; }

    public bool IsTutorialActive() => !_hasTutorialBeenComplete;

    public void Initialize()
    {
        _hasTutorialBeenComplete = StoredSettings.GetInt(CompleteKey) > 0;
        CurTutorialPhase = (TutorialPhase)StoredSettings.GetInt(PhaseKey);
        if (_hasTutorialBeenComplete)
        {
            // Brings the stored phase into line with the flag. Complete then removes handlers that
            // were not added, which does nothing.
            Finish();
            return;
        }

        GameController.OnNewLevelLoaded += OnNewLevelLoaded;
        GameController.OnLevelWordRevealed += OnWordRevealed;
        GameController.OnLevelEnded += Finish;
        onGoToMenu.OnEventRaised += Finish;
    }

    /// <summary>Does nothing unless a word is being shown.</summary>
    public void RestartHandAnimation() => hand.Restart();

    public void SwitchPhase(TutorialPhase phase)
    {
        CurTutorialPhase = phase;
        switch (phase)
        {
            case TutorialPhase.OngoingFirstWordShow: ShowWord("Swipe the word"); break;
            case TutorialPhase.OngoingNothingShowing: LetPlay(); break;
            case TutorialPhase.OngoingSecondWordShowing: ShowWord("Great! Now the word"); break;
            case TutorialPhase.Complete: Complete(); break;
        }

        // Must follow the switch, because Complete sets the flag that is stored here.
        StoredSettings.SetInt(CompleteKey, _hasTutorialBeenComplete ? 1 : 0);
        StoredSettings.SetInt(PhaseKey, (int)phase);
    }

    protected override void OnUpdate()
    {
        // The phase may be a stored one, from before there is a level to guide through.
        if (CurTutorialPhase != TutorialPhase.OngoingNothingShowing || _curLevel is null) return;

        // The level's timer stands still under any window.
        _idleSeconds = Pointer.IsHeld || !TimeController.Required.CanCountTime ? 0 : _idleSeconds + Time.Delta;
        // The count drops to 0 whenever the pointer is held or the timer stands still, so it takes
        // five unbroken seconds: a touch after four starts it over.
        if (_idleSeconds >= IdleInterval) SwitchPhase(TutorialPhase.OngoingSecondWordShowing);
    }

    protected override void OnDisable()
    {
        // Being disabled halfway counts as completion. It also takes the handlers off the static
        // events, which would otherwise keep calling this object.
        if (IsTutorialActive()) Finish();
    }

    private void OnNewLevelLoaded(GameLevelModel level, LevelProgressData? progress)
    {
        // Set before the switch, since showing a word searches this level.
        _curLevel = level;
        SwitchPhase(TutorialPhase.OngoingFirstWordShow);
    }

    /// <summary>
    /// Any revealed word counts, not just the one shown. A player who finds another word before the
    /// idle time is up goes straight to Complete and does not see the second instruction.
    /// </summary>
    private void OnWordRevealed(LevelWordModel word) => SwitchPhase(
        CurTutorialPhase == TutorialPhase.OngoingFirstWordShow ? TutorialPhase.OngoingNothingShowing : TutorialPhase.Complete);

    private void Finish() => SwitchPhase(TutorialPhase.Complete);

    private void ShowWord(string instruction)
    {
        ActivateNextWordOnBoard();
        if (_nextWordToBeFound is not { } word) return;

        view.Show($"{instruction} <color=#761DAD>{word}</color>");
        hand.Trace(word);
    }

    private void LetPlay()
    {
        StopShowingWord();
        _idleSeconds = 0;
        ActivateNextWordOnBoard();
    }

    private void Complete()
    {
        StopShowingWord();
        // There are no tiles to restore when the guide completes before a level has loaded, as it
        // does when Initialize finds it already done.
        if (_curLevel is not null) view.RestoreBoard();

        _hasTutorialBeenComplete = true;
        // With the handlers gone, later levels cannot start the guide again.
        GameController.OnNewLevelLoaded -= OnNewLevelLoaded;
        GameController.OnLevelWordRevealed -= OnWordRevealed;
        GameController.OnLevelEnded -= Finish;
        onGoToMenu.OnEventRaised -= Finish;
    }

    private void StopShowingWord()
    {
        hand.Stop();
        view.Hide();
    }

    private void ActivateNextWordOnBoard()
    {
        // Searches from the end of the level's list: with A, B and C all hidden, the first pick is
        // C; once C is revealed, the next is B.
        var next = _curLevel?.LevelWords.FindLast(word => !word.IsWordRevealed && word.Word != _nextWordToBeFound);
        // With no other hidden word left, the earlier pick stays, and ShowWord names that one.
        if (next is null) return;

        _nextWordToBeFound = next.Word;
        GameController.Required.ToggleCellsOnBoardForTutorial(next.Positions);
    }
}
