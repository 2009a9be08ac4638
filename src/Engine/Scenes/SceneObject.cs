namespace Novaquill.Engine.Scenes;

/// <summary>
/// A named rectangle in the scene tree that carries components. A new object is in no scene, so a whole branch can be built and
/// wired before any of its hooks run.
/// </summary>
public sealed partial class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> _children = [];

    // Replaced and never changed in place, so that hooks may attach and destroy components while it is walked.
    private Component[] _components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own flag, whatever its parents' say.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            RefreshActivity();
            Parent?.NotifyContentChanged();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.NotifyContentChanged();
            Redraw();
        }
    }

    SceneObject ISceneNode.Object => this;

    internal ReadOnlySpan<Component> Components => _components;

    /// <summary>Adds a child on top of the others. It keeps its anchors, position and size.</summary>
    public T Add<T>(T child) where T : ISceneNode
    {
        child.Object.SetParent(this, keepPlace: false);
        return child;
    }

    /// <summary>Puts a component on this object; if that is active in a scene, its create and enable hooks run now.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        CacheDrawingComponents();
        component.OnAttached();
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object on top of another parent's children, by default keeping its place and size on screen.</summary>
    public void SetParent(SceneObject parent, bool keepPlace = true)
    {
        if (!IsAlive) return;
        if (parent.IsInside(this)) throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        var place = keepPlace ? CapturePlace() : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        if (keepPlace) RestorePlace(place);

        RefreshSize();
        RefreshActivity();
        parent.NotifyContentChanged();
        Redraw();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is that object, or lies anywhere below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Moves the object out of its scene, so that it outlives the next scene load.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Persistent, keepPlace: false);

    /// <summary>Disables and destroys the object and all below it, at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;

        IsAlive = false;
        RefreshActivity();
        foreach (var component in _components) component.Destroy();
        DestroyChildren();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray()) child.Destroy();
    }

    /// <summary>Tells the layouts on this object and on its parent that what it shows wants another size.</summary>
    public void InvalidateLayout()
    {
        NotifyContentChanged();
        Parent?.NotifyContentChanged();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        _components = Array.FindAll(_components, other => other != component);
        CacheDrawingComponents();
    }

    private void Detach()
    {
        if (Parent is not { } parent) return;

        Redraw();
        parent._children.Remove(this);
        Parent = null;
        parent.NotifyContentChanged();
    }

    private void NotifyContentChanged()
    {
        foreach (var component in _components) component.OnContentChanged();
    }

    private void RefreshActivity()
    {
        var isActive = IsAlive && Active && (Parent?.IsActiveInHierarchy ?? this == Stage.Root);
        if (isActive == IsActiveInHierarchy) return;

        // Every flag is set before any hook runs, so that a hook sees the whole branch in its new state.
        List<Component> affected = [];
        Redraw();
        SetActiveInHierarchy(isActive, affected);
        foreach (var component in affected) component.Refresh();
    }

    private void SetActiveInHierarchy(bool isActive, List<Component> affected)
    {
        IsActiveInHierarchy = isActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            if (child.Active) child.SetActiveInHierarchy(isActive, affected);
    }

    internal static SceneObject NewRoot() => new("") { IsActiveInHierarchy = true };
}
