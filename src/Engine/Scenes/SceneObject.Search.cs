namespace Novaquill.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of that type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;

        return null;
    }

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of that type on this object or below it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of that type on this object and below it, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Branch(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>The first object of that name, from this one down.</summary>
    public SceneObject? Find(string name, bool includeInactive = false) =>
        Branch(includeInactive).FirstOrDefault(node => node.Name == name);

    private IEnumerable<SceneObject> Branch(bool includeInactive)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                if (includeInactive || node._children[i].Active) pending.Push(node._children[i]);
        }
    }
}
