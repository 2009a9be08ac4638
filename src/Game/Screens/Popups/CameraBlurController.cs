namespace Novaquill.Game.Screens.Popups;

/// <summary>Keeps the blur's source running for the views that lie on frosted glass.</summary>
internal sealed class CameraBlurController : CountedSwitch<CameraBlurController>
{
    protected override void Switch(bool on) => Blur.SourceEnabled = on;
}
