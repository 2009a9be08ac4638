namespace Novaquill.Engine.Scenes;

/// <summary>A piece of behaviour or of picture on a scene object. Its hooks wait until the object is active in a scene.</summary>
public abstract class Component : ISceneNode
{
    private SceneObject? _object;
    private bool _isCreated;
    private bool _hasRoutines;

    /// <summary>The object that it is attached to. A component that was attached to none gets one of its own.</summary>
    public SceneObject Object => _object ?? new SceneObject(GetType().Name).Attach(this).Object;

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Of the start hooks that are due together, lower numbers run first.</summary>
    public int StartOrder { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Starts a routine, which runs up to its first wait now. On an inactive object nothing runs.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        _hasRoutines = true;
        return Routine.Start(steps, this);
    }

    /// <summary>Runs an action after a wait, unless this component's routines end first.</summary>
    public Routine RunAfter(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        if (_hasRoutines) Routine.StopAllOf(this);
        _hasRoutines = false;
    }

    /// <summary>Destroys this component alone; its object stays.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;

        IsAlive = false;
        Refresh();
        if (_isCreated) Guard.Run(static component => component.OnDestroy(), this);
        _object?.Remove(this);
    }

    /// <summary>Once, when it gets its object, in a scene or not: the place to add the parts that it brings along.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The object's size changed. Called whether or not it is active.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>What a layout on this object depends on changed: its children, their sizes, or what it shows itself.</summary>
    protected internal virtual void OnContentChanged() { }

    /// <summary>Asks for a new picture, if the object is on screen.</summary>
    protected void Redraw() => _object?.Redraw();

    /// <summary>Stores a value that affects the picture. Returns whether it differs from the old one.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;

        field = value;
        Redraw();
        return true;
    }

    /// <summary>Tells the layouts around it that this component now wants another size.</summary>
    protected void InvalidateLayout() => _object?.InvalidateLayout();

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null) throw new InvalidOperationException($"{GetType().Name} is already on {_object.Name}.");
        _object = owner;
    }

    /// <summary>Runs whichever of the create, enable and disable hooks the flags now call for.</summary>
    internal void Refresh()
    {
        if (_object is null) return;

        if (IsAlive && _object.IsActiveInHierarchy && !_isCreated)
        {
            _isCreated = true;
            Guard.Run(static component => component.OnCreate(), this);
        }

        // The create hook may have destroyed or deactivated anything.
        var isActive = IsAlive && _object.IsActiveInHierarchy;
        if (IsRunning != (isActive && Enabled)) SetRunning(!IsRunning);
        if (!isActive) StopRoutines();
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning) return;

        HasStarted = true;
        Guard.Run(static component => component.OnStart(), this);
    }

    private void SetRunning(bool isRunning)
    {
        Redraw();
        IsRunning = isRunning;
        Redraw();
        if (isRunning)
        {
            Scheduler.Add(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Scheduler.Remove(this);
            Guard.Run(static component => component.OnDisable(), this);
        }
    }
}
