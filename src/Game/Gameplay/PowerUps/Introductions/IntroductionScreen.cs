namespace Novaquill.Game.Gameplay.PowerUps.Introductions;

/// <summary>Pops an introduction's card up, and keeps a ring around the feature's button and a hand tapping at it.</summary>
internal sealed class IntroductionScreen(ISceneNode card, Image hand, ISceneNode ring, ISceneNode button) : Component
{
    private const float PopSeconds = 0.3f;
    private const float TapsPerSecond = 1.1f;
    private const float NearestToCentre = 44;
    private const float Stroke = 26;

    private float _seconds;

    protected override void OnEnable()
    {
        _seconds = 0;
        card.Scaled(0.8f).ScaleTo(1, PopSeconds, Ease.OutBack);
        hand.Alpha = 0;
        hand.FadeTo(1, PopSeconds);
    }

    // Placed in every frame, because the button may still be sliding in.
    protected override void OnLateUpdate()
    {
        _seconds += Time.Delta;
        var target = button.Object.ScreenPosition;
        var inward = Math.Sign(Screen.Width / 2f - target.X);
        var distance = NearestToCentre + Stroke * (1 + MathF.Cos(_seconds * TapsPerSecond * MathF.Tau)) / 2;
        ring.Object.ScreenPosition = target;

        // Mirrored on the left, so that the thumb is up on either side.
        hand.Object.Scale = new Vector2(-inward, 1);
        hand.Rotated(inward * 90).Object.ScreenPosition = target + new Vector2(inward * distance, 0);
    }
}
