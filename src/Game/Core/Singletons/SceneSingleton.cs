namespace Novaquill.Game.Core.Singletons;

/// <summary>A component that exists once: the first to be created is registered, and later ones destroy themselves.</summary>
internal abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>None before the scene has created it, and after it has been destroyed.</summary>
    public static T? Instance { get; private set; }

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    public bool DontDestroyOnSceneLoad { get; init; }

    protected sealed override void OnCreate() => AttachInstance();

    protected sealed override void OnDestroy() => DetachInstance();

    protected virtual void AttachInstance()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = (T)this;
        if (DontDestroyOnSceneLoad) Object.KeepAcrossScenes();
        OnAwake();
    }

    /// <summary>The create hook of the registered instance; a duplicate never gets it.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The destroy hook of the registered instance, which is still registered while it runs.</summary>
    protected virtual void OnDestruction() { }

    protected virtual void DetachInstance()
    {
        if (Instance != this) return;

        try
        {
            OnDestruction();
        }
        finally
        {
            Instance = null;
        }
    }
}
