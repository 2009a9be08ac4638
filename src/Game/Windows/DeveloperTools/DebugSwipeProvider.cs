/*
 * Notes where and when the pointer goes down and, at its release, keeps the stroke's movement and
 * duration. SendSwipe turns the last movement into a direction and raises the static event.
 */
namespace Novaquill.Game.Windows.DeveloperTools;

internal enum SwipeDirection { Up, Down, Right, Left }

/// <summary>Measures the pointer's last stroke, and announces its direction on request.</summary>
internal sealed class DebugSwipeProvider : Component
{
    private (Vector2 Position, double Time) _start;
    private Vector2 _movement;

    public static event Action<SwipeDirection>? Swipe;

    public float SwipeDistance => _movement.Length();
    public double SwipeTime { get; private set; }

    /// <summary>
    /// The longer axis decides, and a tie counts as vertical: (30, -10) is Right, (10, 10) is Up,
    /// and no movement at all is Down.
    /// </summary>
    public void SendSwipe() => Swipe?.Invoke(Math.Abs(_movement.X) > Math.Abs(_movement.Y)
        ? _movement.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
        : _movement.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down);

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed) _start = (Pointer.Position, Time.Elapsed);
        if (Pointer.WasReleased) (_movement, SwipeTime) = (Pointer.Position - _start.Position, Time.Elapsed - _start.Time);
    }
}
