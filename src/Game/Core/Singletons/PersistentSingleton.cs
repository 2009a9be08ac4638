namespace Novaquill.Game.Core.Singletons;

/// <summary>A component that is found or made when it is first asked for, and then outlives every scene.</summary>
internal abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    /// <summary>Can be none only once the app is quitting, because nothing new is made then.</summary>
    public static T? Instance
    {
        get
        {
            Create();
            return UnsafeInstance;
        }
    }

    /// <summary>The instance, for callers that never run while the app is quitting.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"{typeof(T).Name} is gone: the app is quitting.");

    /// <summary>The instance if there is one already.</summary>
    public static T? UnsafeInstance { get; private set; }

    public static void Create()
    {
        if (UnsafeInstance is not null || App.IsQuitting) return;

        var instance = Stage.Root.Find<T>() ?? new T().Named(typeof(T).ToString());
        UnsafeInstance = instance;
        instance.Object.KeepAcrossScenes();
        instance.OnAwake();
    }

    protected sealed override void OnCreate() => AttachInstance();

    protected sealed override void OnDestroy() => DetachInstance();

    protected virtual void AttachInstance()
    {
        if (UnsafeInstance is not null && UnsafeInstance != this) Object.Destroy();
    }

    /// <summary>Runs once it has been registered.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The destroy hook of the registered instance, which is still registered while it runs.</summary>
    protected virtual void OnDestruction() { }

    protected virtual void DetachInstance()
    {
        if (UnsafeInstance != this) return;

        try
        {
            OnDestruction();
        }
        finally
        {
            UnsafeInstance = null;
        }
    }
}
