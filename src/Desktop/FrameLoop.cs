using System.Diagnostics;
using Novaquill.Desktop.Sound;
using Novaquill.Desktop.Windowing;
using Novaquill.Game.Hosting;

namespace Novaquill.Desktop;

/// <summary>Runs frames in real time until the game is to close, sleeping between them.</summary>
internal sealed class FrameLoop(GameWindow window, Speaker speaker, QuitSignals signals)
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly TimeSpan MinimizedFrameLength = TimeSpan.FromMilliseconds(100);

    public void Run()
    {
        using var events = new WindowEvents(window);
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!App.QuitRequested && !signals.HasArrived)
        {
            events.Pump();
            var now = clock.Elapsed;
            GameHost.RunFrame((now - last).TotalSeconds);
            last = now;

            speaker.Update();
            if (!events.IsMinimized) window.Update();

            // Counted from when the frame was due, so that oversleeping does not add up; a stall is not caught up on.
            due += events.IsMinimized ? MinimizedFrameLength : FrameLength;
            var rest = due - clock.Elapsed;
            if (rest > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
            else due = clock.Elapsed;
        }
    }
}
