/*
 * Records lifecycle hooks so that tests can compare their order with an expected text. Each hook
 * passes its name to Note, which adds it to the test's list and may then fail on purpose.
 */
namespace Novaquill.Engine.Tests;

/// <summary>Writes each of its hooks to a list, after its prefix.</summary>
internal sealed class Probe(List<string> heard, string prefix = "") : Component
{
    public string? FailsIn { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected internal override void OnUpdate() => Note("update");

    protected internal override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected internal override void OnFocus(bool focused) => Note(focused ? "focus" : "unfocus");

    protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected internal override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        heard.Add(prefix + hook);
        // The hook is noted before it throws, and its bare name, without the prefix, becomes the
        // message that tests look for.
        if (hook == FailsIn) throw new InvalidOperationException(hook);
    }
}
