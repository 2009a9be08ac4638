/*
 * Listens to the toggle and tweens the thumb, tick and track to the state it asks for. Enabling
 * and silent changes go through Snap, which sets the same targets at once. Both paths stop running
 * tweens first, so an older slide cannot overwrite the newer state.
 */
namespace Novaquill.Game.Look;

/// <summary>Slides a switch's thumb after its toggle's value, however that was set.</summary>
internal sealed class ZephToggleSwitch(Toggle toggle, Shape switchTrack, Shape thumbBall, Image tick) : Component
{
    private const float AnimDuration = 0.14f;
    private const float ColorLag = 0.25f;

    private float Offset => (Object.Size.X - Object.Size.Y) / 2;
    private float ThumbX => toggle.Value ? Offset : -Offset;
    private Color TrackColor => toggle.Value ? Palette.GoDeep : Palette.Rule;
    private float TickAlpha => toggle.Value ? 1 : 0;

    /// <summary>Sets the toggle silently, and shows its value without the slide.</summary>
    public void SetIsOnWithoutNotify(bool isOn)
    {
        // The value must change first, because Snap reads its targets from the toggle.
        toggle.SetSilently(isOn);
        Snap();
    }

    protected override void OnCreate() => toggle.ShowWith(_ => OnValueChanged());

    protected override void OnEnable() => Snap();

    private void OnValueChanged()
    {
        if (!IsRunning) return;

        // Time shrinks with the distance left: a thumb turned back halfway takes 0.07 of the 0.14
        // seconds.
        var seconds = AnimDuration * Math.Abs(ThumbX - thumbBall.Object.AnchoredPosition.X) / (2 * Offset);
        StopSliding();
        thumbBall.MoveXTo(ThumbX, seconds).Unscaled();
        tick.FadeTo(TickAlpha, seconds).Unscaled();
        switchTrack.ColorTo(TrackColor, seconds).Delay(ColorLag * seconds).Unscaled();
    }

    private void Snap()
    {
        StopSliding();
        thumbBall.Object.AnchoredPosition = new Vector2(ThumbX, 0);
        (switchTrack.Color, tick.Alpha) = (TrackColor, TickAlpha);
    }

    private void StopSliding()
    {
        thumbBall.KillTweens();
        tick.KillTweens();
        switchTrack.KillTweens();
    }
}
