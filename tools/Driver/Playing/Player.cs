using Novaquill.Game.Hosting;
using SkiaSharp;

namespace Novaquill.Driver.Playing;

/// <summary>Plays the game in this process, by pointer and keys alone. Points are the engine's, y up.</summary>
internal sealed partial class Player
{
    private const double TapPatience = 10;
    private const double TextPatience = 30;

    private readonly List<Exception> _errors = [];
    private readonly List<string> _sounds = [];

    /// <summary>Starts the game.</summary>
    /// <exception cref="SaveFileException">Another copy has the profile, or its damaged save cannot be set aside.</exception>
    public Player(HostOptions options)
    {
        Guard.Caught += _errors.Add;
        Mixer.Played += clip => _sounds.Add(clip.Name);
        GameHost.Open(options with { Now = options.Now ?? Clock.Now });
        GameHost.Start();
    }

    /// <summary>Every exception that the frame loop has caught.</summary>
    public IReadOnlyList<Exception> Errors => _errors;

    /// <summary>Ends a run at the first exception that the game has thrown.</summary>
    /// <param name="place">Where the run was, as " at action 12".</param>
    /// <exception cref="PlayException">The game has thrown.</exception>
    public void ThrowIfTheGameThrew(string place = "")
    {
        if (Errors is [var error, ..]) throw new PlayException($"The game threw{place}: {error}");
    }

    /// <summary>Runs one frame. A benchmark replaces it with one that also draws, and measures.</summary>
    public Action FrameRunner { get; set; } = () => GameHost.RunFrame();

    /// <summary>The size of the pictures that <see cref="Shot"/> takes.</summary>
    public Viewport Viewport { get; init; } = new(Screen.Width, Screen.Height);

    public void Step()
    {
        if (App.QuitRequested) return;

        // Otherwise the speed of the disk would decide in which frame the game goes on, and runs would not repeat.
        if (StoredSettings.IsAwaited) StoredSettings.WaitForDisk();
        FrameRunner();
    }

    public void Wait(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--) Step();
    }

    /// <summary>Runs frames until the condition holds; false if it still does not after so many seconds.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0) return false;
            Step();
        }

        return true;
    }

    public void WaitForText(string text)
    {
        if (!WaitUntil(() => Sight.Shows(text), TextPatience))
            throw new PlayException($"No text containing '{text}' appeared within {TextPatience} s.");
    }

    /// <summary>Clicks a control, given by label or as <c>#Name</c>, as soon as a click would reach it.</summary>
    public void Tap(string target)
    {
        if (!WaitUntil(() => Sight.Find(target) is { } control && TryClick(control), TapPatience))
            throw new PlayException($"No click could reach '{target}' within {TapPatience} s.");
    }

    /// <summary>Presses and releases the control; false if it was covered or switched off in between.</summary>
    public bool TryClick(ReachableControl control)
    {
        Down(control.Point);

        // A control that is sliding in may have left the point.
        var hasStayed = HitTest.TargetAt<IClickTarget>(control.Point) == control.Target;
        var point = hasStayed ? control.Point : Sight.PointOn(control.Target);
        var isReached = point is not null && control.Target.TakesClicks;
        if (point is { } moved && moved != control.Point) Pointer.Move(moved);
        Up();
        return isReached;
    }

    public void Down(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Step();
    }

    public void Move(Vector2 point)
    {
        Pointer.Move(point);
        Step();
    }

    public void Up()
    {
        Pointer.Release();
        Step();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Pointer.Move(point);
        Pointer.Scroll(notches);
        Step();
    }

    /// <summary>Lets something happen outside the game, such as a key press, and runs the frame that hears of it.</summary>
    public void Cause(Action happening)
    {
        happening();
        Step();
    }

    /// <summary>The names of the sounds played since this was last asked.</summary>
    public IReadOnlyList<string> TakeSounds()
    {
        string[] sounds = [.. _sounds];
        _sounds.Clear();
        return sounds;
    }

    public void Shot(string file)
    {
        using var surface = Renderer.NewSurface(Viewport.WindowWidth, Viewport.WindowHeight);
        Renderer.Draw(surface, Viewport, still: true);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        File.WriteAllBytes(file, png is null ? throw new PlayException("The picture could not be encoded.") : png.AsSpan());
    }

    private static long FramesIn(double seconds) => (long)Math.Round(seconds * Time.FramesPerSecond);
}
