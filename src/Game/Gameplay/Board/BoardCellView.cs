namespace Novaquill.Game.Gameplay.Board;

/// <summary>Draws a cell: nothing, a blank tile, or a letter on a tile of the planet's colour.</summary>
internal sealed partial class BoardCellView : Component
{
    // With its shading and the sky showing through, white comes to the palette's tile colour.
    public static readonly Color BackgroundNormalColor = Color.White.WithAlpha(RestingAlpha);

    private const float RestingAlpha = 0.9f;
    private const float FillSeconds = 0.3f;
    private const float FlashSeconds = 0.3f;
    private const float LastWordHintAnimationPunchDuration = 0.317f;

    private Color _revealBackgroundColor;
    private bool _isRevealed;

    public required CellParts Parts { get; init; }

    /// <summary>The tile with its letter, without the coin and the cat that sit on it.</summary>
    public SceneObject ShakeRectTransform => Parts.Tile;

    public bool IsPartOfExtraWord { get; private set; }

    public int NumberOfWordsThisCellBelongsTo { get; private set; }

    public float FontSizeOfCellView => Parts.Letter.FontSize;

    private Color BaseColor => _isRevealed ? _revealBackgroundColor : BackgroundNormalColor;

    /// <param name="model">None for a square that no word crosses.</param>
    public void Init(BoardCellModel? model, Color highlightColor)
    {
        NumberOfWordsThisCellBelongsTo = model is null ? 0 : NumberOfWordsThisCellBelongsTo + 1;
        IsPartOfExtraWord = _isCoinOwed = _isCoinOnTile = model is { IsChallengeSquare: true };
        Parts.Coin.SetActive(IsPartOfExtraWord);
        Parts.Letter.Text = Parts.DebugText.Text = model?.CharacterToDisplay.ToString() ?? "";
        Parts.Border.OutlineColor = highlightColor;

        // The shading darkens the tile towards its foot; starting lighter keeps its middle at the planet's colour.
        _revealBackgroundColor = highlightColor.Lighter(0.1f);
        SetVisibilityOfBackgroundImages(model is not null);
    }

    /// <param name="isMeteorShower">The cell stays blank until its meteor hits it.</param>
    /// <param name="isInit">A saved board is being restored, whose coins are already paid.</param>
    public void RevealPosition(bool isFromSingleHint, bool isMeteorShower, bool isInit)
    {
        // A meteor's cell is the player's at once, with its coin, and shows when the meteor hits it.
        if (isMeteorShower) PayCoin();
        if (isMeteorShower || Parts.Letter.Text.Length == 0) return;

        Parts.Border.Inactive();
        ShowRevealedSquare();
        SetTextVisibility(true);
        TakeCoin(isRestored: isInit);
        if (isFromSingleHint) Sparkle();
    }

    public void SetTextVisibility(bool isVisible) => Parts.Letter.Enabled = isVisible;

    public void SetVisibilityOfBackgroundImages(bool isVisible) => Parts.Tile.Active = isVisible;

    /// <summary>Shows or hides the layer that floods the tile with colour.</summary>
    public void SetImagesForAnimationState(bool isAnimating) => Parts.Fill.SetActive(isAnimating);

    public void ToggleDebugText() => Parts.DebugText.Enabled = !Parts.DebugText.Enabled;

    /// <summary>Makes the blank tiles stand out while the player picks one.</summary>
    public void TogglePulse(bool isPicking) => Parts.Square.Alpha = isPicking && !_isRevealed ? 1 : RestingAlpha;

    public void ToggleVisibilityForTutorial(bool isHighlighted) =>
        Parts.Square.Color = BaseColor.WithAlpha(BaseColor.A * (isHighlighted ? 1 : 0.5f));

    /// <summary>Floods the tile with the planet's colour while its letter flies in.</summary>
    public void DoFade()
    {
        if (_isRevealed) return;

        SetImagesForAnimationState(true);
        Parts.Fill.Color = _revealBackgroundColor.WithAlpha(0);
        Parts.Fill.FadeTo(1, FillSeconds).OnComplete(ShowRevealedSquare);
    }

    public Sequence FadeIntoFullWhiteAndBack(float seconds) => Flash(seconds, _revealBackgroundColor);

    public Sequence DoFadeToWhiteAndBack() => Flash(FlashSeconds, BackgroundNormalColor);

    /// <summary>Marks the cell as one of the last word's.</summary>
    public void FadeInBorder()
    {
        Parts.Border.SetActive(true).Object.FadeTo(0, LastWordHintAnimationPunchDuration).From();
        Parts.Tile.PunchScale(0.4f, LastWordHintAnimationPunchDuration, vibrato: 0, elasticity: 0);
    }

    /// <summary>Makes the tile breathe for good, a little after the one before it.</summary>
    public void InitialPulse() => RunAfter(Wait.Seconds(Object.SiblingIndex * 0.1f), () => PulseCell(2));

    public void PulseCell(float seconds) => Tween.Sequence()
        .Append(Parts.Square.FadeTo(0.7f, seconds))
        .Append(Parts.Square.FadeTo(RestingAlpha, seconds))
        .For(this)
        .OnComplete(() => PulseCell(2));

    protected override void OnResized() => Parts.FitTo(Object.Size.X);

    private void ShowRevealedSquare()
    {
        _isRevealed = true;
        SetImagesForAnimationState(false);
        Parts.Square.Gradient = Parts.Fill.Gradient;
        Parts.Square.Color = _revealBackgroundColor;
    }

    private Sequence Flash(float seconds, Color backTo) => Tween.Sequence()
        .Append(Parts.Square.ColorTo(Color.White, seconds))
        .Append(Parts.Square.ColorTo(backTo, seconds));
}
