using System.Diagnostics;
using Novaquill.Game.Hosting;
using SkiaSharp;

namespace Novaquill.Driver.Benchmarking;

/// <summary>What one drawn frame cost, update and drawing together.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>Runs frames as the window does, drawing those in which something changed, and notes what each costs.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const int Copies = 200;

    private static readonly Viewport Viewport = new(Screen.Width, Screen.Height);

    private readonly SKSurface _window = Renderer.NewSurface(Screen.Width, Screen.Height);
    private readonly List<FrameCost> _frames = [];

    public void RunFrame()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        GameHost.RunFrame();
        if (!Renderer.NeedsDraw) return;

        Renderer.Update(_window, Viewport);
        _frames.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    /// <summary>The frames that are drawn while something is played.</summary>
    public FrameCost[] Measure(Action play)
    {
        _frames.Clear();
        play();
        return [.. _frames];
    }

    /// <summary>The median milliseconds of copying a picture over the whole screen: a yardstick that suits any machine.</summary>
    public double MeasureCopy()
    {
        using var target = Renderer.NewSurface(Screen.Width, Screen.Height);
        using var picture = _window.Snapshot();
        var costs = new double[Copies];
        for (var i = 0; i < Copies; i++)
        {
            var start = Stopwatch.GetTimestamp();
            target.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            costs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return SceneReport.Percentile(costs, 50);
    }

    public void Dispose() => _window.Dispose();
}
