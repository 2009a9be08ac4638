namespace Novaquill.Engine.Scenes;

/// <summary>A scene: its name, and what fills its root. No hook runs until the whole of it is built.</summary>
public sealed record Scene(string Name, Action<SceneObject> Build);

/// <summary>The scene tree and the frame loop's order of work.</summary>
public static class Stage
{
    private static IReadOnlyList<Scene> _scenes = [];
    private static Scene? _requested;

    /// <summary>Raised after a scene's create hooks and before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Everything: search it to find an object or a component anywhere.</summary>
    public static SceneObject Root { get; } = SceneObject.NewRoot();

    /// <summary>The parent of the objects that outlive scene loads.</summary>
    public static SceneObject Persistent { get; } = Root.Add(new SceneObject("Persistent"));

    /// <summary>The root of the loaded scene.</summary>
    public static SceneObject Current { get; private set; } = Root.Add(new SceneObject("Empty"));

    /// <summary>Takes the calling thread as the main thread and loads the first scene between the two load hooks.</summary>
    public static void Boot(IReadOnlyList<Scene> scenes, Action? beforeFirstScene = null, Action? afterFirstScene = null)
    {
        MainThread.Claim();
        _scenes = scenes;
        Guard.RunEach(beforeFirstScene);
        Load(scenes[0]);
        Guard.RunEach(afterFirstScene);
    }

    /// <summary>Replaces the scene at the start of the next frame. An index that does not exist is logged.</summary>
    public static void LoadScene(int index)
    {
        if (index >= 0 && index < _scenes.Count) _requested = _scenes[index];
        else Log.Error($"There is no scene {index}.");
    }

    /// <summary>Runs one frame, in which so many real seconds have passed. It draws nothing.</summary>
    public static void RunFrame(double seconds = 1.0 / Time.FramesPerSecond)
    {
        Time.Advance(seconds);
        if (_requested is { } scene) Load(scene);

        Scheduler.RunStarts();
        MainThread.Pump();
        Clock.CompleteDelays();
        Keyboard.Dispatch();
        Pointer.Dispatch();

        Scheduler.RunStarts();
        Scheduler.RunUpdates();
        Routine.ResumeDue();
        Tween.UpdateAll();

        Scheduler.RunStarts();
        Scheduler.RunLateUpdates();
        Layout.RebuildDirty();
        Routine.ResumeAtEndOfFrame();
        Layout.RebuildDirty();
    }

    /// <summary>
    /// Empties the stage and the clocks, and takes the calling thread as the main thread, so that a test starts afresh.
    /// </summary>
    public static void Reset()
    {
        DestroyAll();
        Current = Root.Add(new SceneObject("Empty"));
        _requested = null;
        SceneLoaded = null;
        Routine.Reset();
        Tween.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        Button.Reset();
        App.Reset();
        Time.Reset();
        Clock.Reset();
        MainThread.Reset();
        MainThread.Claim();
    }

    internal static void DestroyAll()
    {
        Current.Destroy();
        Persistent.DestroyChildren();
    }

    private static void Load(Scene scene)
    {
        _requested = null;
        Current.Destroy();
        Current = new SceneObject(scene.Name);
        try
        {
            scene.Build(Current);
        }
        catch (Exception exception)
        {
            // Half a scene could load half the saved game, and then save it.
            Current.DestroyChildren();
            Guard.Report(exception);
        }

        Root.Add(Current);
        Guard.RunEach(SceneLoaded, scene);
    }
}
