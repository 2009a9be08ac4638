namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>The circle around a letter that picks it up. It reports only the moment at which the pointer comes in.</summary>
internal sealed class RadialInputCharacterClickableAreaHandler(Shape overlay) : Component
{
    private bool _inEffectiveArea;
    private float _scale = 1;

    public bool IsVisible
    {
        get => overlay.Enabled;
        set => overlay.Enabled = value;
    }

    /// <param name="offset">From the letter's centre to the pointer.</param>
    public bool IsEnteredAt(Vector2 offset, float scale)
    {
        var wasInside = _inEffectiveArea;
        _inEffectiveArea = offset.Length() < scale * Object.Size.X / 2;
        _scale = scale;
        return _inEffectiveArea && !wasInside;
    }

    protected override void OnLateUpdate()
    {
        if (IsVisible) overlay.Scaled(_scale);
    }
}
