namespace Novaquill.Game.Screens.Helpers;

/// <summary>Turns an image while it is enabled. That redraws every frame, so disable it with its screen.</summary>
internal sealed class RotateImageForEver(Image image, float degreesPerSecond) : Component
{
    public Image ImageRotating => image;

    public void SetRotationSpeed(float speed) => degreesPerSecond = speed;

    protected override void OnUpdate() => image.Object.Rotation += degreesPerSecond * Time.Delta;
}
