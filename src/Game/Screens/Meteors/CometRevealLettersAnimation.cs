/*
 * Moves a comet along a Bezier curve for three seconds, then clears its trail; ResetAnimation puts
 * it back at the start.
 */
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.Meteors;

/// <summary>A single comet that draws a trail along a curve.</summary>
internal sealed class CometRevealLettersAnimation(
    SceneObject comet, SceneObject startingPosition, Trail trail, BezierCurveUI curve) : Component
{
    private const float MoveDuration = 3;

    public void DoAnimation() => Tween
        .Value(0, 1, MoveDuration, t => comet.WorldPosition = curve.CalculateBezier(t), Ease.OutSine)
        .For(this)
        .OnComplete(trail.Clear);

    public void ResetAnimation()
    {
        comet.ScreenPosition = startingPosition.ScreenPosition;
        // Cleared after the jump, so no trail is left from the old position.
        trail.Clear();
    }
}
