/*
 * Displays one dictionary entry at a time and reports presses on the arrows through two callbacks.
 * It keeps no list and no current index: the caller supplies the callbacks through
 * SetUIButtonActions and pushes an entry in with SetView. SetView must come before
 * InitializePopup, which reads the flag it sets to enable the arrows. While the popup is up, from
 * OnShow to OnFinishHiding, the camera blur is active and a ban on the medium-rectangle ad is in
 * force.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.LevelComplete;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.Definitions;

/// <summary>Shows one found word and its meaning, with arrows to the others.</summary>
internal sealed class InGameDictionaryPopup(PopupFrame frame) : Popup(frame)
{
    /// <summary>
    /// Kept in a field so that the ban removed on hiding is the very one added on showing.
    /// </summary>
    private readonly AdVisibilityBan _dictionaryMrecBan = new("dictionary popup");

    /// <summary>
    /// True when more than one word has been found. SetView writes it; InitializePopup and Browse
    /// read it.
    /// </summary>
    private bool _isPreviousNextButtonsActive;
    private Action? _onNextWordButtonPressed;
    private Action? _onPreviousWordButtonPressed;

    public required Label WordDisplay { private get; init; }

    public required ScrollView MeaningContainer { private get; init; }

    public required Label MeaningDisplay { private get; init; }

    public required Label CounterDisplay { private get; init; }

    public required SceneObject Divider { private get; init; }

    public required Label RefWordTitle { private get; init; }

    public required Label RefWordDescription { private get; init; }

    public required Button CloseButton { private get; init; }

    public required Button BackgroundCloseButton { private get; init; }

    public required Button PreviousButton { private get; init; }

    public required Button NextButton { private get; init; }

    /// <summary>
    /// The index counts from zero, and a null refWordDefinition means that the word has no base
    /// form to show.
    /// </summary>
    public void SetView(string word, string definition, int wordFoundAmount, int currentWordIndex, RefWordData? refWordDefinition)
    {
        // Whoever has found the dictionary need not have it pointed out.
        StoredSettings.SetInt(DictionaryTutorial.SeenKey, 1);

        Divider.Active = RefWordTitle.Object.Active = RefWordDescription.Object.Active = refWordDefinition is not null;
        // The pattern fails on null, so the old base-word texts then remain, but in labels that
        // were just made inactive.
        if (refWordDefinition is var (refWord, meaning)) (RefWordTitle.Text, RefWordDescription.Text) = (refWord, Flush(meaning));

        SetCounter(currentWordIndex, wordFoundAmount);
        // This alone does not change the arrows' look, which is set in InitializePopup. Browse
        // checks the flag again on a press.
        _isPreviousNextButtonsActive = wordFoundAmount > 1;
        WordDisplay.Text = word.ToUpperInvariant();
        // With Flush, " 1. a\n 2. b" becomes "1. a\n2. b".
        MeaningDisplay.Text = Flush(definition);
    }

    /// <summary>
    /// Index 0 of 5 words reads "1/5".
    /// </summary>
    public void SetCounter(int currentWordIndex, int amountOfWords) =>
        CounterDisplay.Text = $"{currentWordIndex + 1}/{amountOfWords}";

    /// <summary>
    /// Clears the main meaning only; the word, the counter and any base word stay.
    /// </summary>
    public void EraseDescription() => MeaningDisplay.Text = "";

    public void SetUIButtonActions(Action next, Action previous) =>
        (_onNextWordButtonPressed, _onPreviousWordButtonPressed) = (next, previous);

    public void ScrollToTop() => MeaningContainer.Offset = 0;

    public override void InitializePopup()
    {
        ScrollToTop();
        PreviousButton.Interactable = NextButton.Interactable = _isPreviousNextButtonsActive;
        // SetView may have changed text heights and hidden part of the column, so the layout is
        // recomputed now rather than left for later.
        Layout.RebuildNow(MeaningContainer.Content);
    }

    /// <summary>
    /// Covers the two ways of closing. The arrows are governed separately, by the number of found
    /// words.
    /// </summary>
    public override void SetPopupInteractivity(bool state) =>
        CloseButton.Interactable = BackgroundCloseButton.Interactable = state;

    public override void OnShow()
    {
        CameraBlurController.Required.Activate();
        AdVisibilityBanManager.AddBan(ZephAdType.MediumRect, _dictionaryMrecBan);
    }

    public override void OnFinishHiding()
    {
        CameraBlurController.Required.Deactivate();
        AdVisibilityBanManager.RemoveBan(ZephAdType.MediumRect, _dictionaryMrecBan);
    }

    protected override void OnStart()
    {
        // The lambdas read the callback fields at the time of the press, so SetUIButtonActions may
        // be called after this, or again with other actions.
        PreviousButton.SetListener(() => Browse(_onPreviousWordButtonPressed));
        NextButton.SetListener(() => Browse(_onNextWordButtonPressed));
        CloseButton.Bind(HideThisPopup);
        BackgroundCloseButton.Bind(HideThisPopup).Bind(() => AudioManager.Instance?.PlayButtonSound());
    }

    /// <summary>Drops the space before each meaning's number, which would set it off from its wrapped lines.</summary>
    private static string Flush(string definition) => definition.Replace("\n ", "\n", StringComparison.Ordinal).TrimStart();

    private void Browse(Action? step)
    {
        AudioManager.Instance?.PlayButtonSound();
        // The sound has already played by now, even if there is nowhere to go. A callback that was
        // never set is skipped.
        if (_isPreviousNextButtonsActive) step?.Invoke();
    }

    /// <summary>The base of a plural or a past tense, shown under the word itself.</summary>
    public readonly record struct RefWordData(string RefWord, string RefWordDefinition);
}
