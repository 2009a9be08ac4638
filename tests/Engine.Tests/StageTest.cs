// There is one stage in a process.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Novaquill.Engine.Tests;

/// <summary>An empty stage on a stepped clock. An exception that the engine caught fails the test, unless it is taken.</summary>
public abstract class StageTest : IDisposable
{
    private readonly List<Exception> _caught = [];
    private SceneObject? _root;

    protected StageTest()
    {
        Stage.Reset();
        Guard.Caught += _caught.Add;
    }

    /// <summary>A canvas over the whole screen, whose units are screen pixels from the centre.</summary>
    protected SceneObject Root => _root ??= Stage.Current.Add(new Canvas()).Object;

    public virtual void Dispose()
    {
        Guard.Caught -= _caught.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(_caught);
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++) Stage.RunFrame();
    }

    protected static void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>The messages of the exceptions caught so far, which no longer fail the test.</summary>
    protected string[] TakeCaught()
    {
        string[] messages = [.. _caught.Select(exception => exception.Message)];
        _caught.Clear();
        return messages;
    }
}
