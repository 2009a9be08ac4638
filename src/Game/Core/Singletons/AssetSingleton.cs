namespace Novaquill.Game.Core.Singletons;

/// <summary>A tuning record that anyone may read. Making one registers it, and a run makes one.</summary>
internal abstract class AssetSingleton<T> where T : AssetSingleton<T>
{
    private static T? _instance;

    protected AssetSingleton() => _instance = (T)this;

    public static T Get() => _instance ?? throw new InvalidOperationException($"No {typeof(T).Name} has been loaded.");
}
