namespace Novaquill.Engine.Input;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Component, IHitArea
{
    public bool Hits(Vector2 localPoint) => Object.Rect.Contains(localPoint);
}
