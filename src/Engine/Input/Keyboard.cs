namespace Novaquill.Engine.Input;

/// <summary>The keys that the game knows. Escape is the phone's back key.</summary>
public enum Key { Escape, Enter, Backspace, Space, D }

/// <summary>Something that takes all keys for itself while it is on top, as a dialog or a text field does.</summary>
public interface IKeyTarget
{
    void OnKey(Key key);

    void OnText(string text) { }
}

/// <summary>Key presses and typed text. The host queues them; the game polls, unless a target has captured the keys.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, string? Text)> Queued = new();
    private static readonly List<IKeyTarget> Captors = [];
    private static Key? _pressed;

    public static bool IsCaptured => Captors.Count > 0;

    public static bool WasPressed(Key key) => _pressed == key;

    public static void Press(Key key) => Queued.Enqueue((key, null));

    public static void Type(string text) => Queued.Enqueue((default, text));

    /// <summary>Sends every key to the target, and none to the game, until it is released or another captures them.</summary>
    public static void Capture(IKeyTarget target)
    {
        Release(target);
        Captors.Add(target);
    }

    public static void Release(IKeyTarget target) => Captors.Remove(target);

    internal static void Dispatch()
    {
        _pressed = null;
        while (_pressed is null && Queued.TryDequeue(out var input)) Guard.Run(Handle, input);
    }

    internal static void Reset()
    {
        Queued.Clear();
        Captors.Clear();
        _pressed = null;
    }

    private static void Handle((Key Key, string? Text) input)
    {
        var captor = Captors.LastOrDefault();
        if (input.Text is not null) captor?.OnText(input.Text);
        else if (captor is not null) captor.OnKey(input.Key);
        else _pressed = input.Key;
    }
}
