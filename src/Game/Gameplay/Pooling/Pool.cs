namespace Novaquill.Game.Gameplay.Pooling;

/// <summary>Something that a pool keeps. Unless it says otherwise, it is parked by being deactivated.</summary>
internal interface IPoolable : ISceneNode
{
    void Park() => Object.Active = false;

    void Unpark() => Object.Active = true;
}

/// <summary>Keeps the objects of a much-repeated effect for the next time. It grows by one when it runs out.</summary>
internal sealed class Pool<T> where T : IPoolable
{
    private readonly Stack<T> _stack = new();
    private readonly HashSet<T> _allUnparkedItems = [];
    private readonly Func<T> _template;
    private readonly SceneObject _parent;
    private string _templateName = "";
    private int _counter = -1;

    public Pool(Func<T> template, int preallocationSize, SceneObject parent)
    {
        (_template, _parent) = (template, parent);
        for (var i = 0; i < preallocationSize; i++) _stack.Push(Make());
    }

    public T UnPark()
    {
        if (!_stack.TryPop(out var item))
        {
            item = Make();
            Log.Warning($"Increasing pool size for {_templateName}");
        }

        _allUnparkedItems.Add(item);
        item.Unpark();
        return item;
    }

    public void Park(T item)
    {
        item.Park();

        // Parked twice, it would be handed out twice.
        if (_allUnparkedItems.Remove(item)) _stack.Push(item);
    }

    public void ParkAllUnparked()
    {
        foreach (var item in _allUnparkedItems.ToArray()) Park(item);
    }

    private T Make()
    {
        var item = _parent.Add(_template());
        _templateName = item.Object.Name;
        item.Named($"Pooled {_templateName} #{++_counter}").Park();
        return item;
    }
}
