namespace Novaquill.Engine.Tweens;

/// <summary>A named, keyframed animation of several values, for a <see cref="ClipPlayer"/>. Its times are in seconds.</summary>
public sealed class Clip(string name, float seconds)
{
    private readonly List<(Action<float> Apply, Curve Curve)> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    public string Name => name;

    public float Duration { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one completes. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    internal IReadOnlyList<(float Time, string Name)> Events => _events;

    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        _tracks.Add((apply, new Curve(keys)));
        return this;
    }

    public Clip MoveX(ISceneNode node, params Keyframe[] keys) =>
        Track(x => node.Object.AnchoredPosition = node.Object.AnchoredPosition with { X = x }, keys);

    public Clip MoveY(ISceneNode node, params Keyframe[] keys) =>
        Track(y => node.Object.AnchoredPosition = node.Object.AnchoredPosition with { Y = y }, keys);

    public Clip Scale(ISceneNode node, params Keyframe[] keys) => Track(scale => node.Scaled(scale), keys);

    public Clip Rotate(ISceneNode node, params Keyframe[] keys) => Track(degrees => node.Rotated(degrees), keys);

    /// <summary>Fades a graphic alone, and anything else by its object's group.</summary>
    public Clip Fade(ISceneNode node, params Keyframe[] keys) => Track(Motions.AlphaOf(node).Write, keys);

    /// <summary>Adds a frame event, raised whenever play passes that time.</summary>
    public Clip Event(float time, string eventName)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return this;
    }

    internal void Show(float time)
    {
        foreach (var (apply, curve) in _tracks) Guard.Run(apply, curve.At(time));
    }
}
