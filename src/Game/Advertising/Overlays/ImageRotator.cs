namespace Novaquill.Game.Advertising.Overlays;

/// <summary>Turns its object in real time.</summary>
internal sealed class ImageRotator : Component
{
    /// <summary>In degrees a second; below 0 is clockwise.</summary>
    public float Speed { get; init; } = -120;

    protected override void OnUpdate() => Object.Rotation = (Object.Rotation + Speed * Time.RealDelta) % 360;
}
