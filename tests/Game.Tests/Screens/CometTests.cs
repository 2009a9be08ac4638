/*
 * Sends a comet along a Bézier curve and checks that finishing its tweens early leaves it at the
 * curve's end object.
 */
using Novaquill.Game.Look;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Meteors;

namespace Novaquill.Game.Tests.Screens;

public sealed class CometTests : GameTest
{
    [Fact]
    public void The_comet_lands_on_the_end_of_its_curve()
    {
        var (comet, start, end) = (new SceneObject("Comet"), new SceneObject("Start"), new SceneObject("End"));
        var trail = new Trail(width: 10, seconds: 1);
        Add(Canvases.Create(Depth.Popups).Holding(comet, start, end.Pinned(Anchor.TopLeft), trail));
        // The flight must finish at the curve's second argument, although start is given as both
        // the first and the third.
        var flight = comet.Attach(new CometRevealLettersAnimation(comet, start, trail, new BezierCurveUI(start, end, start)));

        flight.DoAnimation();
        flight.CompleteTweens();

        Assert.InRange(Vector2.Distance(comet.ScreenPosition, end.ScreenPosition), 0, 1);
    }
}
