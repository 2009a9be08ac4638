/*
 * Polls the toggle each late update and moves a position between 0 for off and 1 for on toward its
 * value. Show turns that position into the thumb's place, the track's colour and the tick's
 * opacity together.
 */
namespace Novaquill.Game.Look;

/// <summary>Slides a switch's thumb after its toggle's value, however that was set.</summary>
internal sealed class SwitchView(Toggle toggle, Shape track, Shape thumb, Image tick) : Component
{
    private const float SlideSeconds = 0.14f;

    private float _position;

    private float Target => toggle.Value ? 1 : 0;

    protected override void OnEnable() => Show(Target);

    protected override void OnLateUpdate()
    {
        var step = Time.RealDelta / SlideSeconds;
        if (_position != Target) Show(_position + Math.Clamp(Target - _position, -step, step));
    }

    private void Show(float position)
    {
        _position = position;
        // A switch of 100 by 60 gives 20, so the thumb runs from -20 to 20 around the centre.
        var travel = (Object.Size.X - Object.Size.Y) / 2;
        thumb.Object.AnchoredPosition = new Vector2(float.Lerp(-travel, travel, position), 0);
        track.Color = Color.Lerp(Palette.Rule, Palette.GoDeep, position);
        tick.Alpha = position;
    }
}
