namespace Novaquill.Engine.Tweens;

/// <summary>
/// A change spread over time. It starts by itself at the next update, runs on inactive objects, and ends silently when its
/// target is destroyed. <see cref="Motions"/> makes the usual ones and <see cref="TweenOptions"/> adjusts them.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private const double NotYet = -1;

    private readonly ISceneNode? _subject;
    private double _elapsed;
    private double _position = NotYet;
    private int _loop;
    private bool _hasStarted;
    private bool _isComplete;
    private bool _isKilled;

    private protected Tween(ISceneNode? subject, float seconds, Ease ease)
    {
        (_subject, Duration, Ease) = (subject, Math.Max(0, seconds), ease);
        Enlist();
    }

    /// <summary>Neither complete nor killed. A tween that is paused or still waiting out its delay is active.</summary>
    public bool IsActive => !_isComplete && !IsCancelled && Parent?.IsActive != false;

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds that the delay and all the loops take.</summary>
    public float TotalDuration => DelaySeconds + Length;

    internal Sequence? Parent { get; set; }

    internal ISceneNode? Owner { get; set; }

    internal Ease Ease { get; set; }

    internal Curve? Curve { get; set; }

    internal float DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsPaused { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    private protected bool IsCancelled => _isKilled || _subject?.IsAlive == false || Owner?.IsAlive == false;

    private float Length => Duration == 0 ? 0 : Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>Stops where it is. No callback runs.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end and runs the remaining callbacks now. An endless tween ends with its current round.</summary>
    public void Complete()
    {
        if (!IsActive) return;

        if (Loops < 0) Loops = IsYoyo ? _loop / 2 * 2 + 2 : _loop + 1;
        Seek(double.PositiveInfinity);

        // Its sequence would otherwise pull it back.
        if (Parent is not null) Kill();
    }

    /// <summary>Plays again from the start values that it first read, even if it has ended.</summary>
    public void Restart()
    {
        _isKilled = IsPaused = false;
        Rewind();
        Enlist();
    }

    /// <summary>Shows the state so many seconds after the start of the delay, and runs the callbacks that are due.</summary>
    internal void Seek(double seconds)
    {
        var position = seconds - DelaySeconds;
        position = position < -Time.Tolerance ? NotYet : position + Time.Tolerance >= Length ? Length : Math.Max(0, position);
        if (IsCancelled || position == _position) return;

        _position = position;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Guard.RunEach(Started);
        }

        ShowLoops(position);
        if (!IsStillAt(position)) return;

        Guard.RunEach(Updated);
        if (!IsStillAt(position) || position < Length || _isComplete) return;

        _isComplete = true;
        Guard.RunEach(Completed);
    }

    /// <summary>Goes back to before the start, so that the callbacks will run again.</summary>
    internal void Rewind()
    {
        if (_hasStarted && !IsCancelled) Guard.Run(static tween => tween.ShowStart(), this);
        (_elapsed, _position, _loop) = (0, NotYet, 0);
        _hasStarted = _isComplete = false;
    }

    internal virtual void SwapEnds() => throw new InvalidOperationException("Only a tween of one value can run from its goal.");

    /// <param name="progress">Already eased, so it may lie outside 0 to 1.</param>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    // Any callback may kill, complete or restart the tween that called it.
    private bool IsStillAt(double position) => _position == position && !IsCancelled;

    private void ShowLoops(double position)
    {
        var last = Math.Max(0, Loops - 1);
        var (loop, share) = position == NotYet ? (0, 0)
            : position >= Length ? (last, 1)
            : ((int)(position / Duration), (float)(position / Duration % 1));

        // A long frame skips no loop's callbacks.
        while (_loop < loop && IsStillAt(position))
        {
            ShowShare(1);
            if (!IsStillAt(position)) return;

            _loop++;
            if (!IsYoyo || _loop % 2 == 0) Guard.Run(static tween => tween.ShowStart(), this);
        }

        if (!IsStillAt(position)) return;

        _loop = loop;
        ShowShare(share);
    }

    private void ShowShare(float share)
    {
        if (IsYoyo && _loop % 2 == 1) share = 1 - share;
        Guard.Run(static step => step.Tween.Show(step.Progress), (Tween: this, Progress: Curve?.At(share) ?? Ease.At(share)));
    }
}
