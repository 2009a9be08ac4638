namespace Novaquill.Game.Gameplay.Wheel;

// Every position here is measured from the disc's centre, as the letters' are.
internal sealed partial class RadialInputView : IHitArea, IPressTarget, IClickTarget
{
    /// <summary>From this share of the disc's radius outwards, the pointer snaps to the nearest letter.</summary>
    private const float EffectiveRingMinRadius = 0.8f;

    // A fast mouse jumps whole letters between two samples, so the way between them is walked in steps of this length.
    private const float LongestStep = 4;

    private bool _wordStarted;
    private bool _inEffectiveRing;
    private Vector2 _pointer;
    private float _minCharacterDistance;
    private float _maxCharacterDistance;

    public bool TakesClicks => TakesInput;

    /// <summary>The pointer is near the rim. Coming in picks up the nearest letter.</summary>
    public bool InEffectiveRing
    {
        get => _inEffectiveRing;
        private set
        {
            if (_inEffectiveRing == value) return;

            _inEffectiveRing = value;
            if (value) Enter(NearestTo(_pointer));
        }
    }

    private float DiscRadius => Object.Size.X / 2;

    // The last letter's neighbours get the small hit area, so that a stroke to a further letter passes them by.
    private (float Min, float Max) MinMaxHitAreas => _characters.Length switch
    {
        <= 3 => (1.35f, 1.35f),
        4 => (1.2f, 1.4f),
        5 => (1.05f, 1.25f),
        6 => (0.95f, 1.15f),
        _ => (0.8f, 1.1f),
    };

    public bool Hits(Vector2 localPoint) => Object.Rect.Contains(localPoint);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesInput || _characters.Length == 0) return;

        _wordStarted = true;
        _pointer = Object.FromScreen(pointer.Position);
        _inEffectiveRing = IsInRing(_pointer);
        if (_pointer.Length() < DiscRadius) _radialInputModel?.StartWord(NearestTo(_pointer).CharacterModel);
        Visit(_pointer);
    }

    public void OnPointerMove(PointerEvent pointer)
    {
        if (_inputDisabled || !_wordStarted) return;

        var (from, to) = (_pointer, Object.FromScreen(pointer.Position));
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestStep);
        for (var step = 1; step <= steps; step++) Visit(Vector2.Lerp(from, to, (float)step / steps));

        line.MoveLooseEnd(_pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => EndWord(cancel: false);

    // Only for the hand cursor: the press and the release have done everything.
    public void OnClick(PointerEvent pointer) { }

    protected override void OnFocus(bool focused)
    {
        Log.Info($"The letter wheel's focus is now {focused}");
        EndWord(cancel: true);
    }

    protected override void OnPause(bool paused) => Log.Info($"The letter wheel's pause is now {paused}");

    private void EndWord(bool cancel)
    {
        var wasStarted = _wordStarted;
        _wordStarted = false;

        // A word that a pause interrupted is dropped; left chosen, it would make the next one fail.
        if (_canStartWord || wasStarted) _radialInputModel?.Reset(cancel || !_canStartWord);
    }

    private void Visit(Vector2 point)
    {
        _pointer = point;
        InEffectiveRing = IsInRing(point);

        var reference = PositionOf(RadialInputModel.LastChainedCharacter);
        foreach (var character in _characters)
        {
            var scale = HitAreaScale(Vector2.Distance(reference, character.Position));
            if (character.HitArea.IsEnteredAt(point - character.Position, scale)) Enter(character);
        }
    }

    private void Enter(RadialInputCharacterView character)
    {
        if (!_canStartWord || !character.CanBeChainedOrUnchained) return;

        if (character.CharacterModel.IsLastNode) _radialInputModel?.UnchainLastCharacter();
        else _radialInputModel?.ChainCharacter(character.CharacterModel);
    }

    private bool IsInRing(Vector2 point) => point.Length() / DiscRadius is > EffectiveRingMinRadius and < 1;

    private RadialInputCharacterView NearestTo(Vector2 point)
    {
        var nearest = _characters[0];
        foreach (var character in _characters)
            if (Vector2.Distance(character.Position, point) < Vector2.Distance(nearest.Position, point)) nearest = character;

        return nearest;
    }

    private float HitAreaScale(float distance)
    {
        var range = _maxCharacterDistance - _minCharacterDistance;
        var farness = range < 1 ? 1 : Math.Clamp((distance - _minCharacterDistance) / range, 0, 1);
        return float.Lerp(MinMaxHitAreas.Min, MinMaxHitAreas.Max, farness);
    }

    private void MeasureDistances()
    {
        _minCharacterDistance = Vector2.Distance(SlotPosition(0), SlotPosition(1));
        _maxCharacterDistance = Vector2.Distance(SlotPosition(0), SlotPosition(_characters.Length / 2));
    }
}
