namespace Novaquill.Engine.Tweens;

/// <summary>Takes one value from what it is when the tween starts to a goal.</summary>
internal sealed class ValueTween<T>(
    ISceneNode? subject, Func<T> read, Action<T> write, Blend<T> blend, T goal, float seconds, Ease ease)
    : Tween(subject, seconds, ease) where T : struct
{
    private T? _start;
    private T _goal = goal;

    internal override void SwapEnds()
    {
        (_start, _goal) = (_goal, read());
        write(_start.Value);
    }

    private protected override void Show(float progress) => write(blend(_start ??= read(), _goal, progress));
}
