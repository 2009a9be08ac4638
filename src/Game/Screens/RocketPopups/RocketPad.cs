/*
 * Draws the rocket with its flame and turning rays, and plays its two clips. Prepare comes first
 * at each opening and sets the fuelled or the cold look; Ignite and LiftOff then launch the
 * rocket, and Rest halts the motion when the popup closes. The clips move the hull inside the
 * rocket's node while the flight moves the node itself, so both can run at once.
 */
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.RocketPopups;

/// <summary>The rocket in its popup: cold without fuel, hovering with some, and then off the screen.</summary>
internal sealed class RocketPad : Component
{
    private const string Idle = "idle";
    private const string Liftoff = "liftoff";
    private const float FlightSeconds = 0.6f;
    private const float RaysSeconds = 0.2f;
    private const float Tilt = -30;

    private static readonly Vector2 OffScreen = new(725, 1050);

    private readonly Image _flame = new Image(Art.Drawing("rocket-flame")).Pivoted(new Vector2(0.5f, 0.33f)).Stretched();
    private readonly SceneObject _hull = new SceneObject("Hull").Sized(216, 378).Rotated(Tilt);
    private readonly SceneObject _rocket = new("AnimatedRocket");
    private readonly RotateImageForEver _rays;
    private readonly ClipPlayer _rig;

    public RocketPad()
    {
        var rays = Art.Picture("rays", 420).Tinted(Palette.Gold.WithAlpha(0.8f));
        _rays = rays.Attach(new RotateImageForEver(rays, degreesPerSecond: -14) { Enabled = false });
        // The idle loop ends on the values it starts with, -14 for the hull and 0.6 for the flame,
        // so it repeats without a jump.
        _rig = new ClipPlayer(
            new Clip(Idle, 1.6f) { Loops = true }
                .MoveY(_hull, (0, -14), (0.8f, 2), (1.6f, -14))
                .Track(StretchFlame, (0, 0.6f), (0.4f, 0.85f), (0.8f, 0.65f), (1.2f, 0.9f), (1.6f, 0.6f)),
            new Clip(Liftoff, 0.8f)
                .MoveY(_hull, (0, -8), (0.2f, -36), (0.8f, 0))
                .Track(StretchFlame, (0, 0.8f), (0.2f, 1.3f), (0.8f, 2.4f)));

        _hull.Holding(_flame, new Image(Art.Drawing("rocket-body")).Stretched());
        this.Holding(rays, _rocket.Holding(_hull)).With(_rig);
    }

    public void Prepare(bool isFueled)
    {
        // Undoes an earlier launch, which left the rocket off the screen and the rays at scale 0.
        _rocket.AnchoredPosition = Vector2.Zero;
        _flame.SetActive(isFueled);
        _rays.Scaled(1).SetActive(isFueled).Enable();
        if (isFueled) _rig.Play(Idle);
        else _rig.Rewind(Idle);
    }

    /// <summary>
    /// The clip lasts 0.8 seconds. Its hull dips lowest at 0.2, which is when the popup starts the
    /// flight, and the 0.6 seconds of flight end with the clip.
    /// </summary>
    public void Ignite() => _rig.Play(Liftoff, times: 1);

    /// <summary>
    /// The rays shrink alongside the flight but are gone after 0.2 of its 0.6 seconds. The sequence
    /// is returned so that the caller can place it in a longer one.
    /// </summary>
    public Sequence LiftOff() => Tween.Sequence()
        .Append(_rocket.MoveTo(OffScreen, FlightSeconds, Ease.InCubic))
        .Join(_rays.ScaleTo(0, RaysSeconds, Ease.InSine));

    public void Rest()
    {
        _rays.Disable();
        _rig.Stop();
    }

    /// <summary>
    /// Scales the length only, about the flame's off-centre pivot; the width stays 1.
    /// </summary>
    private void StretchFlame(float length) => _flame.Object.Scale = new Vector2(1, length);
}
