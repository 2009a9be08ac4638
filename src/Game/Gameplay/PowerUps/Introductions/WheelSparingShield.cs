namespace Novaquill.Game.Gameplay.PowerUps.Introductions;

/// <summary>Stops the pointer everywhere but on the wheel, so that a player may simply play on.</summary>
internal sealed class WheelSparingShield(ISceneNode wheel) : Component, IHitArea
{
    public bool Hits(Vector2 localPoint) => !wheel.Object.ScreenRect.Contains(Object.ToScreen(localPoint));
}
