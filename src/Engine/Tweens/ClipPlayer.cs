namespace Novaquill.Engine.Tweens;

/// <summary>Plays one of its clips at a time. Unlike a tween, a clip waits while its object is inactive.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Clip? _clip;
    private string? _trigger;
    private float _time;
    private int _nextEvent;
    private int _roundsLeft;
    private int _playCount;

    /// <summary>Raised with the event's name.</summary>
    public event Action<string>? FrameEvent;

    /// <summary>Raised with the clip's name at the end of its last round.</summary>
    public event Action<string>? Completed;

    /// <summary>The name of the clip that is playing, or that played last.</summary>
    public string? Current => _clip?.Name;

    public bool IsPlaying { get; private set; }

    public bool Unscaled { get; init; }

    /// <summary>Plays the clip of that name from the next update. Of several triggers before it, the last counts.</summary>
    public void Trigger(string name) => _trigger = name;

    /// <summary>Shows a clip's pose at <paramref name="from"/> now and plays it on. A name that no clip has is logged.</summary>
    /// <param name="times">How many rounds, or <see cref="Tween.Forever"/>; by default, as the clip says.</param>
    /// <param name="from">Where in the clip the first round starts, in seconds. The events before it are not raised.</param>
    public void Play(string name, int? times = null, float from = 0)
    {
        _trigger = null;
        if (Find(name) is not { } clip)
        {
            Log.Error($"{Object} has no clip \"{name}\".");
            return;
        }

        (_clip, _time, IsPlaying) = (clip, from, true);
        _nextEvent = clip.Events.TakeWhile(frameEvent => frameEvent.Time < from).Count();
        _roundsLeft = times ?? (clip.Loops ? Tween.Forever : 1);
        _playCount++;
        clip.Show(from);
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => (IsPlaying, _trigger) = (false, null);

    /// <summary>Holds a clip's first pose.</summary>
    public void Rewind(string name)
    {
        Play(name);
        Stop();
    }

    protected internal override void OnUpdate()
    {
        if (_trigger is { } trigger) Play(trigger);
        if (!IsPlaying || _clip is not { } clip) return;

        var play = _playCount;
        _time += Unscaled ? Time.RealDelta : Time.Delta;
        while (IsStillIn(play))
        {
            var isOver = _time + Time.Tolerance >= clip.Duration;
            clip.Show(isOver ? clip.Duration : _time);
            while (IsStillIn(play) && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Time.Tolerance)
                Guard.RunEach(FrameEvent, clip.Events[_nextEvent++].Name);

            if (!isOver || !IsStillIn(play)) return;

            EndRound(clip);
        }
    }

    // A listener may stop the clip or start another.
    private bool IsStillIn(int play) => IsPlaying && IsAlive && _playCount == play;

    private Clip? Find(string name) => Array.Find(clips, clip => clip.Name == name);

    private void EndRound(Clip clip)
    {
        (_time, _nextEvent) = (_time - clip.Duration, 0);
        if (_roundsLeft <= 0 || --_roundsLeft > 0) return;

        IsPlaying = false;
        _trigger ??= clip.Next;
        Guard.RunEach(Completed, clip.Name);
    }
}
