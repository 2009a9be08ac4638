namespace Novaquill.Engine.Tweens;

/// <summary>
/// Tweens and callbacks on one timeline. A nested tween follows the sequence's clock, and is no longer found by its target:
/// give the sequence one with <c>For</c>.
/// </summary>
public sealed class Sequence : Tween
{
    // By start time; steps that start together keep the order in which they were added.
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _shownTime;

    internal Sequence() : base(null, 0, Ease.Linear) { }

    /// <summary>Adds a tween after everything that is there so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts together with the step last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        if (tween.Parent is not null || tween == this) throw new ArgumentException("The tween is already in a sequence.");
        if (float.IsInfinity(tween.TotalDuration)) throw new ArgumentException("An endless tween cannot be in a sequence.");

        var start = Math.Max(0, seconds);
        tween.Parent = this;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? action) => Append(Cue(action));

    public Sequence InsertCallback(float seconds, Action? action) => Insert(seconds, Cue(action));

    private protected override void Show(float progress)
    {
        var time = Math.Clamp(progress, 0, 1) * Duration;
        var isBackwards = time < _shownTime;
        _shownTime = time;

        // Where two steps change one value, the one nearer to the new time has the last word.
        for (var i = 0; i < _steps.Count && _shownTime == time && !IsAbandoned(); i++)
        {
            var (start, tween) = _steps[isBackwards ? _steps.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }

    private protected override void ShowStart()
    {
        _shownTime = float.NegativeInfinity;
        for (var i = _steps.Count - 1; i >= 0; i--) _steps[i].Tween.Rewind();
    }

    private static Sequence Cue(Action? action) => new Sequence().OnComplete(action);

    private bool IsAbandoned() => IsCancelled || Parent?.IsAbandoned() == true;
}
