/*
 * Drives the tweens. Each tween enlists itself in one shared list when it is made or restarted,
 * and UpdateAll adds the frame's time to its clock and seeks there. Tweens inside a sequence are
 * skipped, since their parent seeks them.
 */
namespace Novaquill.Engine.Tweens;

public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    private bool _isListed;

    public static Sequence Sequence() => new();

    /// <summary>Hands a changing number to an action at every update.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        new ValueTween<float>(null, () => from, apply, float.Lerp, to, seconds, ease);

    public static Tween After(float seconds, Action action) => Sequence().InsertCallback(seconds, action);

    internal static void UpdateAll()
    {
        // The count is taken beforehand, so a tween that a callback creates first moves at the
        // next update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.Parent is not null || !tween.IsPlaying) continue;

            tween._elapsed += tween.IsUnscaled ? Time.RealDelta : Time.Delta;
            tween.Seek(tween._elapsed);
        }

        // The predicate also clears the flag of what it drops, so that Restart can enlist an ended
        // tween again.
        Running.RemoveAll(static tween => !(tween._isListed = tween.Parent is null && tween.IsActive));
    }

    internal static List<Tween> AllOf(ISceneNode node) =>
        Running.FindAll(tween => tween.Parent is null && (Concerns(tween._subject, node) || Concerns(tween.Owner, node)));

    internal static void Reset()
    {
        foreach (var tween in Running) (tween._isKilled, tween._isListed) = (true, false);
        Running.Clear();
    }

    // Two components on one object leave each other's tweens alone.
    private static bool Concerns(ISceneNode? target, ISceneNode node) =>
        target == node || target == node.Object || target?.Object == node;

    private void Enlist()
    {
        // A second entry would advance the tween twice per update.
        if (!_isListed) Running.Add(this);
        _isListed = true;
    }
}
