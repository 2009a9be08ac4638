namespace Novaquill.Desktop;

/// <summary>Prints input as the game hears it, in the driver's words and coordinates, to check a real window by.</summary>
internal sealed class InputTrace : Component
{
    private bool _isReady;

    public static void Start() => Stage.Persistent.Add(new InputTrace());

    protected override void OnUpdate()
    {
        if (!_isReady) Console.WriteLine("ready");
        _isReady = true;

        if (Pointer.WasPressed) Print("down");
        if (Pointer.WasReleased) Print("up");
        if (Keyboard.WasPressed(Key.Escape)) Console.WriteLine("key escape");
    }

    protected override void OnPause(bool paused) => Console.WriteLine(paused ? "minimize on" : "minimize off");

    protected override void OnQuit() => Console.WriteLine("quit");

    private static void Print(string word) =>
        Console.WriteLine($"{word} {Pointer.Position.X:0} {Screen.Height - Pointer.Position.Y:0}");
}
