/*
 * Places a level's letters on the disc and reflects the state of the chain. RegisterModel swaps in
 * the new letters and starts a shuffle, and the last letter to arrive opens the wheel for input.
 * From then on the pointer handlers change the RadialInputModel, whose static event comes back to
 * OnSelectionChanged, which updates the channels, the sound, the line and the shuffle button. The
 * views array, the radius and the two input flags are shared with the pointer handlers.
 */
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>The letter wheel: lays a level's letters out on its disc, shuffles them, and shows which are chosen.</summary>
internal sealed partial class RadialInputView(
    SceneObject charactersParent, LinePointsController line, Button shuffle, GameChannels channels) : Component
{
    private const int MostLettersAtFullSize = 6;
    private const float CharacterRadiusPositionModifier = 0.68f;
    private const float ManyCharactersRadiusFactor = 1.04f;
    private const float ManyCharactersScale = 0.9f;
    private const float ShuffleSeconds = 0.4f;
    private const float ShuffleButtonFadeSeconds = 0.12f;

    private readonly CanvasGroup _shuffleGroup = shuffle.Object.GetOrAttach<CanvasGroup>();

    private RadialInputCharacterView[] _characters = [];
    private RadialInputModel? _radialInputModel;
    private float _radius;
    /// <summary>
    /// Cleared by a shuffle or a pause. While it is false no letter can be chained, and releasing
    /// the pointer cancels the word instead of submitting it.
    /// </summary>
    private bool _canStartWord;
    private bool _inputDisabled;
    private int _lettersAnimCompleted;
    /// <summary>
    /// The count at the previous selection event, kept to tell a growing chain from a shrinking
    /// one.
    /// </summary>
    private int _lastSelectedCharactersCount;
    private Tween? _shuffleFade;

    /// <summary>The letters in the order of their slots.</summary>
    public IReadOnlyList<RadialInputCharacterView> Characters => _characters;

    public Button ShuffleButton => shuffle;

    /// <summary>False while the letters move and while the wheel is paused.</summary>
    public bool TakesInput => _canStartWord && !_inputDisabled;

    /// <summary>The line ends at the pointer for as long as a letter is left to choose.</summary>
    public bool CanUpdateMousePosition => _lastSelectedCharactersCount < _characters.Length;

    public void RegisterModel(RadialInputModel model, SubgroupTheme theme)
    {
        // Must run before the model and the views are replaced: it empties the old chain, and with
        // it the static markers that would otherwise still point to letters of the old level.
        if (_lastSelectedCharactersCount > 0) _radialInputModel?.Reset(cancel: true);
        _radialInputModel = model;
        _wordStarted = false;
        charactersParent.DestroyChildren();

        var isMany = model.Characters.Count > MostLettersAtFullSize;
        // With a height of 600, up to six letters sit at 600 * 0.68 / 2 = 204 from the centre, and
        // seven or more at about 212.
        _radius = charactersParent.Size.Y * CharacterRadiusPositionModifier * (isMany ? ManyCharactersRadiusFactor : 1) / 2;
        _characters = [.. model.Characters.Select(character => charactersParent.Add(WheelLayout.Letter(character)))];
        foreach (var view in _characters)
            view.SetPrimaryColor(theme.PrimaryColor).SetCharacterScale(isMany ? ManyCharactersScale : 1);

        line.Color = theme.PrimaryColor;
        // Needs the new radius and letter count, but not the letters' arrival, because it measures
        // between slots.
        MeasureDistances();
        RandomizeCharacterPositions();
    }

    public void RandomizeCharacterPositions()
    {
        channels.PowerUpDisplayUpdated.RaiseEvent();
        _canStartWord = false;
        _lettersAnimCompleted = 0;
        // Reorders the array itself, as a letter's index is its slot; the angles stay the same and
        // only their occupants change.
        RandomExtensions.Shuffle(Chance.NewSource(), _characters);
        for (var slot = 0; slot < _characters.Length; slot++)
            _characters[slot].MoveToNewPosition(SlotPosition(slot), ShuffleSeconds, OnLetterArrived);
    }

    public void PauseInteractions() => (_inputDisabled, _canStartWord, shuffle.Interactable) = (true, false, false);

    public void UnpauseInteractions() => (_inputDisabled, _canStartWord, shuffle.Interactable) = (false, true, true);

    /// <summary>
    /// Unlike PauseInteractions, this leaves _canStartWord and the shuffle button alone: pointer
    /// moves are ignored, yet releasing the pointer still submits a word that is long enough.
    /// </summary>
    public void DisableInput() => _inputDisabled = true;

    public void EnableInput() => _inputDisabled = false;

    /// <summary>A developer's aid: shows or hides the letters' hit areas.</summary>
    public void TBDToggleGraphicColors()
    {
        foreach (var character in _characters) character.HitArea.IsVisible = !character.HitArea.IsVisible;
    }

    protected override void OnCreate() => shuffle.Bind(OnShuffleClicked);

    protected override void OnEnable() => RadialInputModel.OnCharacterSelectionChanged += OnSelectionChanged;

    protected override void OnDisable() => RadialInputModel.OnCharacterSelectionChanged -= OnSelectionChanged;

    private Vector2 SlotPosition(int slot) => LetterPositionsAngleCalculator.GetPosition(slot, _characters.Length, _radius);

    private void OnLetterArrived()
    {
        // Each shuffle restarts the count, so on a wheel of five letters the fifth arrival allows
        // words again.
        if (++_lettersAnimCompleted == _characters.Length) _canStartWord = true;
    }

    private void OnShuffleClicked()
    {
        RandomizeCharacterPositions();
        TutorialManager.Instance?.RestartHandAnimation();
        AudioManager.Instance?.PlayShuffleSound();
    }

    private void OnSelectionChanged(Stack<RadialInputCharacterModel> chosen, string word, bool isReset)
    {
        var count = chosen.Count;
        channels.UserInteractedWithGameplay.RaiseEvent();
        channels.SelectionChanged.RaiseEvent(count);
        // The second number is the change: a third letter gives (3, 1), stepping back gives (2,
        // -1), and a reset from four gives (0, -4). The old count has to be read before it is
        // overwritten.
        AudioManager.Instance?.PlaySelectedCharactersCountChanged(count, count - _lastSelectedCharactersCount);
        // Set before DrawLine, which decides through CanUpdateMousePosition whether the line gets
        // a loose end.
        _lastSelectedCharactersCount = count;
        TutorialManager.Instance?.RestartHandAnimation();

        DrawLine(chosen);
        ShowShuffleButton(count == 0);
    }

    private void DrawLine(Stack<RadialInputCharacterModel> chosen)
    {
        // A stack enumerates from its top, so the last chosen letter comes first, right after the
        // loose end, as SetPositions expects. The buffer is no longer than the number of letters.
        Span<Vector2> points = stackalloc Vector2[chosen.Count];
        var index = 0;
        foreach (var character in chosen) points[index++] = PositionOf(character);

        // On a wheel of five, four chosen letters still trail to the pointer, and the fifth ends
        // the line on itself. An empty chain draws nothing.
        line.SetPositions(chosen.Count > 0 && CanUpdateMousePosition ? _pointer : null, points);
    }

    /// <summary>The wheel's centre stands in for no letter.</summary>
    private Vector2 PositionOf(RadialInputCharacterModel? character)
    {
        foreach (var view in _characters)
            if (view.CharacterModel == character) return view.Position;

        return Vector2.Zero;
    }

    private void ShowShuffleButton(bool isShown)
    {
        // BlocksInput doubles as the record of what is shown, so going from one chosen letter to
        // two does not restart the fade.
        if (_shuffleGroup.BlocksInput == isShown) return;

        _shuffleGroup.BlocksInput = isShown;
        _shuffleFade?.Kill();
        _shuffleFade = _shuffleGroup.FadeTo(isShown ? 1 : 0, ShuffleButtonFadeSeconds);
    }
}
